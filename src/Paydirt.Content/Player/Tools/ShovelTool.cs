/*
 * Models the shovel and assembles the held one, with its load of earth and the mark that shows
 * where to dig. Hold hangs the model from an arm that the animation moves, while the mark hangs
 * from the item and so takes no part in the swing. Idle goes to the swing when
 * HandItem.ActionState is true, and the swing returns to idle at its end. At the bite, the swing
 * signals ShovelAnimationHandler, which holds the finished Shovel and is therefore made after it.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;

namespace Paydirt.Content.Player.Tools;

/// <summary>The shovel. Its origin is the middle of its shaft, which runs along Z to the blade.</summary>
internal static class ShovelTool
{
    private const float SwingTime = 1.1f;
    /// <summary>
    /// The key at which the blade is farthest forward, the time of the dig signal, and the moment
    /// the earth starts to grow on the blade. Changing it moves all three, but it must stay between
    /// the neighbouring keys at 0.28 and 0.56.
    /// </summary>
    private const float BiteTime = 0.48f;

    /// <summary>
    /// Too small to see, yet not zero, since a zero scale leaves a transform without an inverse.
    /// </summary>
    private static readonly Vector3 s_gone = new(0.001f);

    /// <summary>
    /// One side of the outline, from the middle line outwards. BothSides mirrors it, so the points
    /// with X at 0 are where the halves meet. The quarter turn in the mesh lays its Y along the
    /// shaft.
    /// </summary>
    private static readonly Vector2[] s_halfBlade =
        [new(0, 0), new(0, 0.34f), new(0.07f, 0.29f), new(0.115f, 0.19f), new(0.125f, 0)];

    private static readonly Mesh s_hand = new MeshBuilder()
        .Fist(new Vector3(0, 0, 0.05f), handle: Vector3.UnitZ, elbow: new Vector3(0.3f, -0.2f, -0.3f))
        .Build();

    private static readonly Mesh s_spadeful = new MeshBuilder(variation: 0.12f)
        .Blob(default, new Vector3(0.095f, 0.055f, 0.115f), Palette.DugEarth, seed: 4, roughness: 0.2f)
        .Blob(new Vector3(0.04f, 0.035f, -0.05f), new Vector3(0.04f), Palette.Mud, seed: 5, roughness: 0.2f)
        .Build();

    /// <summary>
    /// The four ticks run from 0.2 to 0.39 and so cross the ring at 0.3. The whole is turned a
    /// quarter about X, so that it faces along Z instead of Y.
    /// </summary>
    private static readonly Mesh s_mark = new MeshBuilder(variation: 0)
        .At(new Vector3(0, 0, -0.08f), new Vector3(90, 0, 0), mark => mark
            .Ring(default, 0.3f, 0.025f, Palette.Cream, sides: 20)
            .Around(4, tick => tick
                .Beam(new Vector3(0, 0, 0.2f), new Vector3(0, 0, 0.39f), 0.03f, 0.015f, Palette.Cream)))
        .Build();

    public static Mesh Mesh { get; } = new MeshBuilder()
        .Cylinder(new Vector3(0, 0, -0.45f), new Vector3(0, 0, 0.42f), 0.019f, Palette.PaleWood, sides: 8)
        .Frustum(new Vector3(0, 0, 0.33f), new Vector3(0, 0, 0.5f), 0.022f, 0.029f, Palette.RedPaint, sides: 8)
        .Frustum(new Vector3(0, 0, 0.5f), new Vector3(0, -0.006f, 0.68f), 0.029f, 0.004f, Palette.Iron, sides: 8)
        .Bolt(new Vector3(0, 0.021f, 0.38f), Vector3.UnitY, radius: 0.008f)
        .Cylinder(new Vector3(-0.06f, 0, -0.58f), new Vector3(0.06f, 0, -0.58f), 0.018f, Palette.PaleWood, sides: 8)
        .BothSides(side => side
            .Beam(new Vector3(0.01f, 0, -0.44f), new Vector3(0.065f, 0, -0.59f), 0.018f, Palette.RedPaint)
            .At(new Vector3(0, -0.012f, 0.48f), new Vector3(-10, 0, 16), blade => blade
                .Extrude(default, s_halfBlade, 0.008f, Palette.Steel, euler: new Vector3(90, 0, 0))
                .Beam(new Vector3(0.02f, 0.008f, 0), new Vector3(0.125f, 0.008f, 0), 0.02f, Palette.Iron)))
        .Build();

    public static Shovel Hold(Hands hands)
    {
        var settings = ToolSettings.Loaded.Shovel;
        var item = hands.Container.Child("Shovel");
        var arm = item.Child("Arm", new Vector3(0.3f, -0.31f, 0.62f));
        var model = arm.Model("Model", Mesh, Materials.Metal, euler: new Vector3(-8, -9, 12)).Object;
        model.Model("Hand", s_hand);
        var spadeful = model.Model("Spadeful", s_spadeful, position: new Vector3(0, 0.05f, 0.64f)).Transform;
        var mark = item.Model("Dig mark", s_mark, Materials.Glow);
        mark.CastsShadow = false;

        // Made before idle, which names it as its target. In the swing the earth stays tiny until
        // 0.48, is full size from 0.56 to 0.8, and shrinks away by 0.9 while it flies up off the
        // blade.
        var swing = Swing(arm.Transform, spadeful);
        // The single scale key keeps the earth hidden between swings.
        var idle = Gloves.Breathing(arm.Transform).Scale(spadeful, (0, s_gone))
            .When(HandItem.ActionState, true, goTo: swing.Name);
        // _digAnimationTime comes to 1.1 * 0.85 = 0.935 seconds, just after the earth has vanished
        // at 0.9 and before the arm is back at rest at 1.1. It follows SwingTime, but the inner
        // keys of the swing are fixed and need checking if that changes.
        var shovel = item.Add(new Shovel
        {
            _animator = item.Add(new Animator(idle, swing.AtEnd(idle.Name))),
            _interactionHandler = hands.Interaction,
            _cameraTransform = hands.View,
            _layer = Layers.Ground,
            _digMark = mark.Object.SetActive(false),
            _visionMaxLength = PlayerRig.Reach,
            _radius = settings.Radius,
            _force = settings.Force,
            _digAnimationTime = SwingTime * 0.85f,
            _source = item.Add(new AudioSource()),
            _digSound = ToolSounds.Digs,
            _digRadiusCoefs = settings.RadiusCoefs,
            _digForceCoefs = settings.ForceCoefs,
            _digSpeedCoefs = settings.SpeedCoefs,
        });
        swing.At(BiteTime, model.Add(new ShovelAnimationHandler { _shovel = shovel }).DigSignal);
        item.Add(new DigDebris { _dirtTemplate = Particles.FlyingDirt });
        return shovel;
    }

    /// <summary>Draws back, stabs at the mark, levers, and tosses the earth aside.</summary>
    private static AnimationState Swing(Transform arm, Transform spadeful) =>
        new AnimationState("Swing", SwingTime) { SpeedParameter = Shovel.DigSpeedCoef }
            .Move(arm, (0, default), (0.28f, new(0.08f, 0.04f, -0.14f)), (BiteTime, new(-0.1f, 0.06f, 0.5f)),
                (0.64f, new(-0.1f, -0.07f, 0.36f)), (0.84f, new(0.06f, 0.04f, 0.12f)), (SwingTime, default))
            .Turn(arm, (0, default), (0.28f, new(-9, -4, 6)), (BiteTime, new(-4, -6, -10)),
                (0.64f, new(-8, -4, -10)), (0.84f, new(-18, 24, -50)), (SwingTime, default))
            .Scale(spadeful, (0, s_gone), (BiteTime, s_gone), (0.56f, Vector3.One), (0.8f, Vector3.One), (0.9f, s_gone))
            .Move(spadeful, (0, default), (0.78f, default), (0.9f, new(0.05f, 0.3f, 0.1f)));
}
