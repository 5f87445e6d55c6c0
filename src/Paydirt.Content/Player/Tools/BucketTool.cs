/*
 * Models the bucket and, through Hold, assembles the one a player carries. Hold nests grip, item,
 * arm, wrist and model so that each level has its own job: the grip tilts, the arm pushes, the
 * wrist tips, and the model carries the ore and the pieces. Two animation states pass control
 * between them: idle goes to the scoop when HandItem.ActionState is true, and the scoop returns to
 * idle at its end. Partway through, the scoop signals a handler that holds the finished Bucket, so
 * the states, the Bucket and the handler are made in that order.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;

namespace Paydirt.Content.Player.Tools;

/// <summary>The bucket. Its origin is its middle, and it opens along Y.</summary>
internal static class BucketTool
{
    /// <summary>
    /// Half the height, because the origin is the middle: the tool bench raises the bucket by this
    /// much to stand it on its base.
    /// </summary>
    public const float HalfHeight = 0.18f;

    private const float RimRadius = 0.235f;
    private const float BaseRadius = 0.18f;
    private const float ScoopTime = 0.95f;
    /// <summary>
    /// Must fall within ScoopTime. It is both the key at which the arm is farthest forward and the
    /// time at which the gather signal fires, so the two move together.
    /// </summary>
    private const float GatherTime = 0.45f;

    // A clump is wider than the bucket, so it is carried a little smaller.
    private const float CarriedScale = 0.78f;

    private static readonly Color s_zinc = Color.Hex(0x8E9AA3);

    /// <summary>
    /// Level with the rim, which is at HalfHeight. The arm is placed here and the model is moved
    /// back by the same vector, so the bucket still rests centred on its item while it turns about
    /// this point.
    /// </summary>
    private static readonly Vector3 s_heldAt = new(0.2f, HalfHeight, -0.125f);

    private static readonly Mesh s_hand = new MeshBuilder()
        .Fist(default, handle: new Vector3(0.55f, 0, 0.85f), elbow: new Vector3(0.2f, -0.13f, -0.475f))
        .Build();

    /// <summary>
    /// The first profile runs up the outside from the middle of the base to the rim, then down the
    /// inside to a raised floor at -0.05. The wire is drawn through Bail(0) to Bail(12), and its
    /// wooden grip is centred on Bail(6), the top of the arc.
    /// </summary>
    public static Mesh Mesh { get; } = new MeshBuilder(variation: 0.05f)
        .Lathe(default,
        [
            new(0, -HalfHeight), new(BaseRadius, -HalfHeight), new(RimRadius, HalfHeight),
            new(RimRadius - 0.012f, HalfHeight), new(BaseRadius + 0.005f, -0.05f), new(0, -0.05f),
        ], s_zinc, sides: 16)
        .Ring(new Vector3(0, HalfHeight, 0), RimRadius - 0.003f, 0.022f, Palette.Steel, sides: 16)
        .Ring(new Vector3(0, -HalfHeight + 0.012f, 0), BaseRadius + 0.002f, 0.02f, Palette.Iron, sides: 16)
        .Lathe(default, [new(0.213f, 0.02f), new(0.223f, 0.085f)], Palette.BluePaint, sides: 16)
        .BothSides(side => side
            .Cylinder(new Vector3(0.22f, 0.13f, 0), new Vector3(0.255f, 0.13f, 0), 0.022f, Palette.Iron, 6))
        .Tube([.. Enumerable.Range(0, 13).Select(Bail)], 0.006f, Palette.DarkIron, sides: 5)
        .Cylinder(Bail(6) - Vector3.UnitX * 0.06f, Bail(6) + Vector3.UnitX * 0.06f, 0.016f, Palette.Wood, sides: 7)
        .Build();

    public static Bucket Hold(Hands hands)
    {
        var settings = ToolSettings.Loaded.Bucket;

        // The tilt that shows the load is the grip's, so that the bucket itself can fly to the table and tip true.
        var grip = hands.Container.Child("Bucket grip", new Vector3(0.44f, -0.46f, 1.15f), new Vector3(-16, 0, 4));
        var item = grip.Child("Bucket");
        item.Layer = Layers.Vessel;

        // The bucket tips about the fist, which the arm only carries.
        var arm = item.Child("Arm", s_heldAt);
        var wrist = arm.Child("Wrist");
        var model = wrist.Model("Model", Mesh, Materials.Metal, -s_heldAt).Object;
        var orePlace = model.Child("Ore place", new Vector3(0, 0.11f, 0)).Transform;
        orePlace.LocalScale = new Vector3(CarriedScale);

        // The scoop comes first because idle names it as its target; the way back needs idle's
        // name, so it is added when the Animator is made.
        var scoop = Scoop(arm.Transform, wrist.Transform);
        var idle = Gloves.Breathing(arm.Transform).When(HandItem.ActionState, true, goTo: scoop.Name);
        var bucket = item.Add(new Bucket
        {
            _animator = item.Add(new Animator(idle, scoop.AtEnd(idle.Name))),
            _hand = arm.Model("Hand", s_hand).Object,
            _orePlacePoint = orePlace,
            _piecesPlacePoint = model.Child("Pieces place", new Vector3(0, 0.03f, 0)).Transform,
            _bucketCollider = item.Add(new BoxCollider
            {
                Center = new Vector3(0, -0.12f, 0),
                Size = new Vector3(2 * BaseRadius, 0.1f, 2 * BaseRadius),
                Enabled = false,
            }),
            _interactionHandler = hands.Interaction,
            _cameraTransform = hands.View,
            _layer = Layers.Treasure,
            _visionMaxLength = PlayerRig.Reach,
            _source = item.Add(new AudioSource()),
            _gatherOre = ToolSounds.GatherOre,
            _gatherPiece = ToolSounds.GatherPiece,
            _oreWeightCoefs = settings.OreWeightCoefs,
            _piecesWeightCoefs = settings.PiecesWeightCoefs,
        });
        scoop.At(GatherTime, model.Add(new BucketAnimationHandler { _bucket = bucket }).EmptyBucketSignal);
        return bucket;
    }

    /// <summary>Tips its mouth away, sweeps forward, and comes back up with a small heavy dip.</summary>
    private static AnimationState Scoop(Transform arm, Transform wrist) => new AnimationState("Scoop", ScoopTime)
        .Move(arm, (0, default), (0.22f, new(-0.24f, 0, 0.22f)), (GatherTime, new(-0.42f, 0.14f, 0.48f)),
            (0.75f, new(-0.04f, -0.05f, 0.04f)), (ScoopTime, default))
        .Turn(wrist, (0, default), (0.22f, new(75, 0, 0)), (GatherTime, new(62, 0, 0)), (0.75f, new(-8, 0, 0)),
            (ScoopTime, default));

    /// <summary>The wire handle, which has fallen to the far side.</summary>
    private static Vector3 Bail(int step)
    {
        // Steps 0 to 12 cover half a turn. Step 0 gives (0.25, 0.13, 0), at one side lug; step 6
        // gives about (0, 0.26, 0.25); step 12 gives (-0.25, 0.13, 0), at the other lug.
        var (sin, cos) = MathF.SinCos(step / 12f * MathF.PI);
        return new Vector3(0.25f * cos, 0.13f + 0.13f * sin, 0.25f * sin);
    }
}
