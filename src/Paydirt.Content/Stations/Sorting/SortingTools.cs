/*
 * Makes the magnet, the forceps and the open cans as children of the tray's object, and fills in
 * the components that run them. Magnet and Forceps each hang a model, a trigger from Reach and a
 * ring from Aim on a tool that hovers at HoverHeight, and both get their cans from OpenCan. The
 * cans belong to the tray and not to the tools, so they stay where they are when a tool moves. The
 * trigger's radius is left unset here, and the radii for the levels go to the tool's component.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using static Paydirt.Content.Stations.Sorting.SortingFurniture;

namespace Paydirt.Content.Stations.Sorting;

/// <summary>The magnet, the forceps and the cans that they fill, in the frame of the tray's floor.</summary>
internal static class SortingTools
{
    /// <summary>
    /// The tools' height above the tray's floor. Reach and Aim subtract it again to get back down
    /// to the floor, so the three must change together.
    /// </summary>
    private const float HoverHeight = 0.16f;

    // The share of a wide screen that one metre covers at that height, which keeps a tool under the pointer.
    private const float Sensitivity = 0.52f;
    private const float FollowRate = 20;

    /// <summary>
    /// Where the silver can stands, and where the magnet starts above it. Its X also sets how far
    /// the magnet may go sideways, so the magnet can just get back over the can's middle.
    /// </summary>
    private static readonly Vector3 s_silverCanPlace = new(-0.61f, 0, 0.05f);

    public static SortingMagnet Magnet(SceneObject top)
    {
        var magnet = top.Child("Magnet", s_silverCanPlace.WithY(HoverHeight));
        var model = magnet.Model("Model", SortingToolModels.Horseshoe, Materials.Metal, euler: new Vector3(-35, 0, 0));
        var can = OpenCan(top, TreasureKind.Silver, s_silverCanPlace);
        return magnet.Add(new SortingMagnet
        {
            _magnetCollider = Reach(magnet),
            _aim = Aim(magnet, Palette.Shallows),
            _magnetModel = model.Object,
            _magnetMesh = model,
            _upgradedMagnetMesh = SortingToolModels.Electromagnet,
            _collectingCan = can,
            _safetyTrigger = SafetyNet(can),
            _magnetPoints =
            [
                .. from x in new[] { -0.045f, 0.045f }
                   from z in new[] { -0.012f, 0.03f }
                   select magnet.Child("Pole", new Vector3(x, -0.015f, z)).Transform,
            ],
            _offsetFromCollectPoint = new Vector3(0.022f, 0.016f, 0.02f),
            _collectTime = 0.2f,
            _movingRange = new Vector2(-s_silverCanPlace.X, TrayReach.Y),
            _moveSensitivity = Sensitivity,
            _moveLerp = FollowRate,
            _moveToFinishPointTime = 0.45f,
            _colliderRadius = SortingSettings.Loaded.MagnetRadius,
        });
    }

    public static SortingForceps Forceps(SceneObject top)
    {
        var forceps = top.Child("Forceps", new Vector3(0, HoverHeight, TrayReach.Y));
        // The tilt turns the model about its origin, where the working end is, so the tips stay by
        // the collect point, which hangs on the untilted tool.
        var model = forceps.Child("Model", eulerAngles: new Vector3(-22, 0, 32));
        var gilt = Jaws(model, SortingToolModels.GiltForceps);
        // Both pairs of jaws hang on the same model and take its tilt together. The gilt pair is
        // hidden by its renderer alone and keeps its object active.
        gilt.Renderer.Enabled = false;
        return forceps.Add(new SortingForceps
        {
            _collectCollider = Reach(forceps),
            _aim = Aim(forceps, Palette.Cream),
            _forcepsModel = model,
            _forcepsMesh = Jaws(model, SortingToolModels.SteelForceps),
            _upgradedSkinMesh = gilt,
            _targetShapeValue = 30,
            _collectPoint = forceps.Child("Tips").Transform,
            _collectingCans =
            [
                .. TreasureKinds.Gems.Select((kind, index) =>
                    OpenCan(top, kind, new Vector3(0.3f - 0.2f * index, 0, TrayReach.Y + 0.13f))),
            ],
            _dropFx = top.Emit(Particles.Sparks, scale: 0.3f),
            _moveToPieceXZTime = 0.13f,
            _moveToPieceYTime = 0.16f,
            _collectTime = 0.1f,
            _riseWithPieceYTime = 0.16f,
            _moveWithPieceToCanTime = 0.3f,
            _letGoTime = 0.23f,
            _returnToCollectingTime = 0.2f,
            _movingRange = TrayReach,
            _moveSensitivity = Sensitivity,
            _moveLerp = FollowRate,
            _moveToFinishPointTime = 0.25f,
            _colliderRadius = SortingSettings.Loaded.ForcepsRadius,
        });
    }

    /// <summary>A tin in its kind's colour, whose walls rise unseen up to the tools.</summary>
    public static SceneObject OpenCan(SceneObject top, TreasureKind kind, Vector3 place)
    {
        var can = top.Model($"{kind} can", SortingToolModels.Tin(kind), Materials.Metal, place).Object;
        // The collider's radius is 8 mm less than the tin's, whose wall is 6 mm thick, so pieces
        // stop 2 mm before the metal. The unseen wall ends 0.122 above the can's foot, over the
        // gold tin's rim at 0.088 and under the tools at 0.16.
        can.Child("Inside", new Vector3(0, SortingToolModels.TinFloor, 0))
            .Basin(SortingToolModels.TinRadius(kind) - 0.008f, wallHeight: 0.11f);
        return can;
    }

    /// <summary>
    /// The mesh is the shut shape and the blend target the open one, so a weight of 100 starts the
    /// jaws fully open. Both shapes come from the same building steps, which keeps their vertices
    /// matched for blending.
    /// </summary>
    private static BlendShape Jaws(SceneObject model, (Mesh Shut, Mesh Open) shapes)
    {
        var jaws = model.Model("Jaws", shapes.Shut, Materials.Silver);
        return jaws.Object.Add(new BlendShape(jaws, shapes.Open) { Weight = 100 });
    }

    /// <summary>So tall that only its radius matters.</summary>
    private static CapsuleCollider Reach(SceneObject tool)
    {
        // Lowering the centre by HoverHeight puts it on the tray's floor, and the capsule then
        // spans 0.4 above and below it. It starts disabled, so nothing is detected until the tool
        // switches it on.
        tool.Layer = Layers.Vessel;
        return tool.Add(new CapsuleCollider
        {
            Center = new Vector3(0, -HoverHeight, 0),
            Height = 0.8f,
            IsTrigger = true,
            Detects = Layers.BulkPiece,
            Enabled = false,
        });
    }

    private static MeshRenderer Aim(SceneObject tool, Color color)
    {
        const float AboveHeap = 0.038f;
        var glow = Materials.Glow with { Color = color.WithAlpha(0.8f) };
        // Hung from the tool at 0.038 - 0.16 = -0.122, the ring lies 3.8 cm above the tray's
        // floor.
        var ring = tool.Model("Aim", SortingToolModels.AimRing, glow, new Vector3(0, AboveHeap - HoverHeight, 0));
        ring.CastsShadow = false;
        return ring;
    }

    private static SceneObject SafetyNet(SceneObject can)
    {
        // The box is 0.3 tall, so it spans from 0.1 to 0.4 below the can's foot, starting level
        // with the underside of the tray's floor slab. It is there for silver that has dropped out
        // below, whose way back is the can's mouth, and it starts inactive.
        var net = can.Child("Safety net", new Vector3(0, -0.25f, 0)).SetActive(false);
        net.Layer = Layers.Vessel;
        net.Add(new BoxCollider { Size = new Vector3(1.2f, 0.3f, 1.2f), IsTrigger = true, Detects = Layers.BulkPiece });
        return net.Add(new SortingSilverSafetyTrigger
        {
            _teleportPoint = can.Child("Mouth", new Vector3(0, 0.1f, 0)).Transform,
            _randomRange = new Vector3(0.03f, 0.01f, 0.03f),
        }).Object;
    }
}
