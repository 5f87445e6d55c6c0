/*
 * Models the metal detector and assembles the held one together with its screen and its ring on
 * the ground. The body and the coil are separate meshes so that the coil can move on its own in
 * the hand; Mesh joins them for display. Hold hangs the model, hand, head and coil from the item,
 * but puts the search point under the player's body, outside the sweeping model. Detector takes
 * the search point, the trigger collider and a DetectorView, which in turn holds the DetectorUI
 * made by Screen. SearchSpot is added last, because it needs the finished Detector.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.Ui;

namespace Paydirt.Content.Player.Tools;

/// <summary>The metal detector. Its origin is the foot of its grip, and its shaft runs along Z.</summary>
internal static class DetectorTool
{
    private const int AntennaBars = 10;
    private const float SweepTime = 2.6f;
    private const float ShaftLength = 1.15f;
    /// <summary>
    /// Used twice, for SearchSpot's limit and for the size of the trigger collider, so that the two
    /// agree.
    /// </summary>
    private const float FarthestSpot = 2.8f;

    /// <summary>
    /// Position and tilt serve both the housing in the body mesh and the Head object, so the screen
    /// and the lit lamp, which are placed in the head's own space, line up with the housing.
    /// </summary>
    private static readonly Vector3 s_head = new(0, 0.2f, 0.06f);
    private static readonly Vector3 s_headTilt = new(14, 20, 0);
    private static readonly Vector3 s_lamp = new(0.062f, 0.088f, 0);
    private static readonly Color s_screenGreen = Color.Hex(0x7CF29A);

    private static readonly Mesh s_body = new MeshBuilder()
        .Cylinder(new Vector3(0, 0, -0.32f), new Vector3(0, 0, 0.6f), 0.015f, Palette.DarkIron, sides: 8)
        .Cylinder(new Vector3(0, 0, 0.56f), new Vector3(0, 0, 0.62f), 0.022f, Palette.YellowPaint, sides: 8)
        .Cylinder(default, new Vector3(0, 0.15f, 0.05f), 0.019f, Palette.Rubber, sides: 8)
        .BevelledBox(new Vector3(0, 0.01f, -0.27f), new Vector3(0.11f, 0.04f, 0.1f), 0.012f, Palette.Rubber)
        .At(s_head, s_headTilt, head => head
            .BevelledBox(default, new Vector3(0.19f, 0.15f, 0.045f), 0.012f, Palette.YellowPaint)
            .Box(new Vector3(0, 0, -0.021f), new Vector3(0.164f, 0.124f, 0.006f), Palette.Rubber)
            .Cylinder(s_lamp with { Y = 0.07f }, s_lamp with { Y = 0.082f }, 0.018f, Palette.DarkIron, sides: 8)
            .Sphere(s_lamp, 0.014f, Palette.RedPaint.Shaded(0.55f))
            .Cylinder(new Vector3(-0.06f, 0.07f, 0), new Vector3(-0.06f, 0.092f, 0), 0.013f, Palette.Rubber, sides: 7))
        .Tube([.. Enumerable.Range(0, 34).Select(Cable)], 0.004f, Palette.Rubber, sides: 4)
        .Build();

    /// <summary>
    /// The shaft starts at 0.45, inside the body's shaft, which ends at 0.6. Slid out by 0.14, the
    /// top of _movingPartRange, it would start at 0.59 and still overlap, so a longer range needs a
    /// longer shaft here.
    /// </summary>
    private static readonly Mesh s_coil = new MeshBuilder()
        .Cylinder(new Vector3(0, 0, 0.45f), new Vector3(0, 0, ShaftLength), 0.011f, Palette.Steel, sides: 8)
        .At(new Vector3(0, -0.02f, ShaftLength + 0.02f), new Vector3(-32, 0, 0), new Vector3(1, 1, 1.2f), coil => coil
            .Ring(default, 0.135f, 0.034f, Palette.YellowPaint, sides: 16)
            .Ring(default, 0.062f, 0.022f, Palette.Rubber, sides: 12)
            .Around(4, spoke => spoke
                .Beam(new Vector3(0.04f, 0, 0.04f), new Vector3(0.09f, 0, 0.09f), 0.018f, Palette.Rubber))
            .BevelledBox(new Vector3(0, 0.015f, -0.02f), new Vector3(0.05f, 0.04f, 0.1f), 0.008f, Palette.DarkIron))
        .Build();

    /// <summary>
    /// Slightly larger than the dull lamp in the body mesh (0.018 against 0.014) and at the same
    /// place, so it covers that lamp when shown.
    /// </summary>
    private static readonly Mesh s_litLamp = new MeshBuilder().Sphere(s_lamp, 0.018f, Color.Hex(0xFF5038)).Build();

    private static readonly Mesh s_spotRing = new MeshBuilder(variation: 0)
        .At(new Vector3(0, 0, -0.06f), new Vector3(90, 0, 0), ring => ring.Around(16, dash => dash
            .Beam(new Vector3(-0.035f, 0, 0.3f), new Vector3(0.035f, 0, 0.3f), 0.016f, Palette.Cream)))
        .Build();

    private static readonly Mesh s_hand = new MeshBuilder()
        .Fist(new Vector3(0, 0.068f, 0.022f), handle: new Vector3(0, 3, 1), elbow: new Vector3(0.05f, -0.2f, -0.4f))
        .Build();

    /// <summary>
    /// The detector in one piece, with the coil drawn in, as the tool bench shows it. Hold uses the
    /// two halves instead.
    /// </summary>
    public static Mesh Mesh { get; } = new MeshBuilder(variation: 0).Append(s_body).Append(s_coil).Build();

    public static Detector Hold(Hands hands)
    {
        var settings = ToolSettings.Loaded.Detector;
        var item = hands.Container.Child("Detector");
        item.Layer = Layers.Sensor;
        var model = item.Model("Model", s_body, null, new Vector3(0.27f, -0.33f, 0.64f), new Vector3(1, -11, 0));
        model.Object.Model("Hand", s_hand);
        var head = model.Object.Child("Head", s_head, s_headTilt);
        // The sweep goes from -3.5 to 3.5 degrees and back. It ends on the angle it began with, so
        // the loop has no jump.
        var swing = new Vector3(0, 3.5f, 0);
        var sweep = Gloves.Breathing(model.Transform, SweepTime)
            .Turn(model.Transform, (0, -swing), (SweepTime / 2, swing), (SweepTime, -swing));
        var spot = hands.Body.Child("Search point");
        // SquaredReachCoefs scale a squared distance, so the collider's radius takes the root of
        // the last one before multiplying by Reach. FarthestSpot is added because the search point
        // can lie away from the item that carries the collider. With a Reach of 2 and a last
        // coefficient of 2.25, the radius is 2 * 1.5 + 2.8 = 5.8. This covers every level only if
        // the last coefficient is the largest, and an empty array throws here.
        var detector = item.Add(new Detector
        {
            _animator = item.Add(new Animator(sweep)),
            _searchPoint = spot.Transform,
            _searcherCollider = item.Add(new SphereCollider
            {
                Radius = settings.Reach * MathF.Sqrt(settings.SquaredReachCoefs[^1]) + FarthestSpot,
                IsTrigger = true,
                Detects = Layers.Treasure,
                Enabled = false,
            }),
            _maxDistance = settings.Reach * settings.Reach,
            _searchUpdateTime = 0.08f,
            _signalFrequencyRange = new Vector2(0.14f, 1.5f),
            _view = item.Add(new DetectorView
            {
                _detectorUI = Screen(head),
                _lamp = head.Model("Lamp", s_litLamp, Materials.Glow).Object,
                _movingPart = model.Object.Model("Coil", s_coil).Transform,
                _movingPartRange = new Vector2(0, 0.14f),
            }),
            _source = item.Add(new AudioSource()),
            _beep = ToolSounds.Beep,
            _maxDistanceCoefs = settings.SquaredReachCoefs,
            _frequencyCoefs = settings.FrequencyCoefs,
            _minLevelToOpenIndicator = 0,
            _minLevelToOpenFiller = settings.FillerLevel,
            _minLevelToOpenPercent = settings.PercentLevel,
        });

        // The ring hangs from the search point and so goes where that goes. It starts inactive and
        // is handed to SearchSpot.
        var ring = spot.Model("Ring", s_spotRing, Materials.Glow);
        ring.CastsShadow = false;
        spot.Add(new SearchSpot
        {
            _detector = detector,
            _cameraTransform = hands.View,
            _layer = Layers.Ground,
            _ring = ring.Object.SetActive(false),
            _eyeHeight = PlayerRig.EyeHeight,
            _farthest = FarthestSpot,
        });
        return detector;
    }

    private static DetectorUI Screen(SceneObject head)
    {
        // At 2000 units per metre the canvas measures 300 by 220 units, and the sizes below are in
        // those units. It sits at Z -0.027, just in front of the rubber face, whose surface is at
        // -0.024; any deeper and the face would hide it.
        var canvas = head.WorldCanvas(new Vector2(0.15f, 0.11f), new Vector3(0, 0, -0.027f), unitsPerMetre: 2000);
        var glass = canvas.Picture(null, "Glass").Tinted(Color.Hex(0x10261B));
        var antenna = glass.Group("Antenna");
        var filler = glass.Picture(null, "Filler").Tinted(s_screenGreen.WithAlpha(0.12f))
            .AlongBottom(12, 26, margin: 14);
        // The bars are listed from the shortest to the tallest, so an index in the array is also a
        // step of signal strength.
        return canvas.Object.Add(new DetectorUI
        {
            _useAntenna = true,
            _antenna = antenna.Object,
            _progessAntennaParts = [.. Enumerable.Range(0, AntennaBars).Select(index => Bar(antenna, index))],
            _filler = filler.Object,
            _progressFiller = filler.Picture(null),
            _fillerColors = [s_screenGreen, s_screenGreen, Palette.Gold, Palette.Flame, Palette.Ember],
            _progressText = glass.Number(size: 72).Tinted(s_screenGreen).Aligned(Anchor.Left)
                .At(Anchor.TopLeft, 12, -2, 196, 84),
        });
    }

    /// <summary>One bar of a rising staircase, over its own unlit ghost.</summary>
    private static Image Bar(UiComponent antenna, int index)
    {
        // Runs from 0 to 1 and is squared for the height: bar 0 is 18 units high, bar 5 about 61
        // and bar 9 158. The last bar ends at about 285 across and 206 up, inside the 300 by 220
        // canvas, so more bars need a smaller step. A single bar would divide zero by zero.
        float strength = index / (AntennaBars - 1f);
        var ghost = antenna.Picture(null, "Bar").Tinted(s_screenGreen.WithAlpha(0.12f))
            .At(Anchor.BottomLeft, 14 + index * 27.6f, 48, 23, 18 + 140 * strength * strength);
        // The lit bar is a child of its ghost, so it can be changed while the ghost keeps marking
        // the full height. The last bar is gold.
        return ghost.Picture(null).Tinted(index == AntennaBars - 1 ? Palette.Gold : s_screenGreen);
    }

    /// <summary>
    /// A coil of radius 0.02 around the shaft, whose radius is 0.015. At 0.9 radians a step, a turn
    /// takes about 7 steps, and the 34 points run from Z 0.06 to 0.555, short of the shaft's end at
    /// 0.6.
    /// </summary>
    private static Vector3 Cable(int step) =>
        new(0.02f * MathF.Cos(step * 0.9f), 0.02f * MathF.Sin(step * 0.9f), 0.06f + step * 0.015f);
}
