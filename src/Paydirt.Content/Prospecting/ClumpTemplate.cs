using Paydirt.Content.Effects;
using Paydirt.Content.Kit;

namespace Paydirt.Content.Prospecting;

/// <summary>A clump of pay dirt, about half a metre across, before anything is in it.</summary>
internal static class ClumpTemplate
{
    private const float Spacing = 0.055f;

    // Over twice the clump's own, so that the bucket need not be aimed with care.
    private const float AimRadius = 0.6f;

    private static readonly Vector3 s_dirtRadii = new(0.215f, 0.125f, 0.215f);

    // Reaches just beyond the dirt's top, so that a few nuggets show.
    private static readonly Bounds s_scatterBox =
        new(new Vector3(-0.17f, -0.07f, -0.17f), new Vector3(0.17f, 0.125f, 0.17f));

    private static readonly Mesh s_marker = new MeshBuilder().Sphere(default, 0.12f, Palette.Ruby).Build();

    // Saved clumps refer to these by index.
    private static readonly Func<DirtModel>[] s_dirtTemplates =
        [.. Enumerable.Range(1, 3).Select(Lump).Select(lump => (Func<DirtModel>)(() => Dirt(lump)))];

    private static readonly Dictionary<TreasureKind, PieceSettings> s_pieces = TreasureKinds.All.ToDictionary(
        kind => kind, kind => new PieceSettings(PieceTemplates.Of(kind), Spacing * Spacing, ScaleFactor: 1));

    public static GoldenOre Make()
    {
        var clump = new SceneObject("Golden ore") { Layer = Layers.Treasure };
        var marker = clump.Model("Marker", s_marker, Materials.Glow, new Vector3(0, 1.2f, 0));
        var ore = clump.Add(new GoldenOre
        {
            _testSphere = marker.Object.SetActive(false),
            _cleanLayerMask = Layers.Ground,
            _cleanLength = 3,
            _collider = clump.Add(new SphereCollider { Radius = AimRadius }),
            _outline = clump.Add(new Outline()),
            _dirtTemplates = s_dirtTemplates,
            _piecesContainer = clump.Child("Pieces").Transform,
            _pieceSettings = s_pieces,
        });
        var glints = clump.Emit(Particles.GoldSparkle, new Vector3(0, s_dirtRadii.Y + 0.03f, 0), scale: 1.5f);
        clump.Add(new OreGlints { _ore = ore, _glints = glints });
        return ore;
    }

    private static DirtModel Dirt(Mesh lump)
    {
        var dirt = new SceneObject("Dirt") { Layer = Layers.Unwashed };
        dirt.Add(new WashableMesh());
        return dirt.Add(new DirtModel
        {
            _renderer = dirt.Add(new MeshRenderer { Mesh = lump }),
            _collider = dirt.Add(new SurfaceCollider { Enabled = false }),
            _scatterBox = s_scatterBox,
            _pointsToCheck = [dirt.Child("Check point", new Vector3(0, 0.02f, 0)).Transform],
        });
    }

    /// <summary>A rough ball, squared off to fill the corners of the box that the pieces are scattered in.</summary>
    private static Mesh Lump(int seed)
    {
        var earth = Color.Lerp(Palette.Mud, Palette.Clay, 0.25f * seed);
        var lump = new MeshBuilder(variation: 0.12f)
            .Blob(default, Vector3.One, earth, seed, roughness: 0.11f, detail: 2)
            .Build();
        foreach (ref var corner in lump.Positions.AsSpan())
        {
            var direction = Vector3.Abs(corner.Normalized());
            float toCube = 1 / MathF.Max(direction.X, MathF.Max(direction.Y, direction.Z));
            corner *= s_dirtRadii * float.Lerp(1, toCube, 0.4f);
        }

        lump.Refresh();
        return lump;
    }
}
