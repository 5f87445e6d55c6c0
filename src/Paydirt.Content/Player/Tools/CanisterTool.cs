/*
 * Models the fuel canister and assembles the held one. Hold nests a grip inside the posed item and
 * lets the breathing animation move the grip, so canister and hand drift together while the item
 * keeps its pose. Both models start inactive and are handed to FuelCanister as separate objects.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Player.Tools;

/// <summary>The fuel canister. Its origin is its middle, and its spout points along Z.</summary>
internal static class CanisterTool
{
    public const float HalfHeight = 0.21f;

    /// <summary>
    /// The last point of the yellow tube in the mesh, so moving it reshapes the drawn spout too.
    /// </summary>
    public static readonly Vector3 Spout = new(0, 0.33f, 0.28f);

    /// <summary>
    /// Shared by the fist and the handle's tube, so the hand stays closed on it. The tube's level
    /// stretch runs from Z -0.13 to 0.03, with this point in its middle.
    /// </summary>
    private static readonly Vector3 s_handle = new(0, 0.28f, -0.05f);

    private static readonly Mesh s_hand = new MeshBuilder()
        .Fist(s_handle, handle: Vector3.UnitZ, elbow: new Vector3(0.42f, 0.16f, -0.5f))
        .Build();

    public static Mesh Mesh { get; } = new MeshBuilder()
        .BevelledBox(default, new(0.18f, 2 * HalfHeight, 0.36f), 0.035f, Palette.RedPaint)
        .Box(default, new(0.02f, 2 * HalfHeight + 0.008f, 0.368f), Palette.RedPaint.Shaded(0.75f))
        .Box(default, new(0.19f, 0.36f, 0.035f), Palette.RedPaint.Shaded(0.8f), new(38, 0, 0))
        .Box(default, new(0.19f, 0.36f, 0.035f), Palette.RedPaint.Shaded(0.8f), new(-38, 0, 0))
        .Cylinder(new(-0.098f, -0.01f, 0), new(0.098f, -0.01f, 0), 0.045f, Palette.Cream)
        .Extrude(default, [new(-0.039f, 0.012f), new(0, 0.08f), new(0.039f, 0.012f)], 0.196f, Palette.Cream,
            new(0, 90, 0))
        .Tube([new(0, 0.2f, -0.15f), s_handle.WithZ(-0.13f), s_handle.WithZ(0.03f), new(0, 0.2f, 0.06f)], 0.016f,
            Palette.RedPaint.Shaded(0.75f))
        .Cylinder(new(0, 0.19f, 0.12f), new(0, 0.25f, 0.15f), 0.038f, Palette.Brass, sides: 8)
        .Tube([new(0, 0.24f, 0.145f), new(0, 0.3f, 0.19f), Spout], 0.018f, Palette.YellowPaint)
        .Build();

    public static FuelCanister Hold(Hands hands)
    {
        var item = hands.Container.Child("Canister", new Vector3(0.4f, -0.44f, 1), new Vector3(-6, -38, 3));
        var grip = item.Child("Grip");
        // The Animator has one looping state and no transitions, unlike those of the bucket and
        // the shovel.
        return item.Add(new FuelCanister
        {
            _animator = item.Add(new Animator(Gloves.Breathing(grip.Transform))),
            _canister = grip.Model("Model", Mesh, Materials.Metal).Object.SetActive(false),
            _hand = grip.Model("Hand", s_hand).Object.SetActive(false),
            _interactionHandler = hands.Interaction,
            _cameraTransform = hands.View,
            _layer = Layers.FuelFiller,
            _visionMaxLength = PlayerRig.Reach,
        });
    }
}
