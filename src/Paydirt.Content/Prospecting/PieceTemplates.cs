/*
 * Makes the meshes of all seven kinds once, when the table is first needed, and hands out
 * functions that turn them into pieces. Variants ties a mesh to its kind and material, and Make
 * runs only when such a function is called, so pieces of one shape share one mesh while their
 * objects are new. Callers take the whole list from Of, or a function from AnyOf that picks afresh
 * at each call. A kind without an entry in the table makes Of throw.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Prospecting;

/// <summary>Stones, nuggets and gems, at the size that they have on a table. Each kind has its own shape.</summary>
internal static class PieceTemplates
{
    /// <summary>
    /// Shared by all kinds and sizes, so to the physics a large stone weighs the same as a small
    /// gem.
    /// </summary>
    private const float PieceMass = 0.05f;

    /// <summary>
    /// The ranges set how many shapes a pick chooses from: five stones, four nuggets, three shards,
    /// and one for each gem.
    /// </summary>
    private static readonly Dictionary<TreasureKind, Func<Piece>[]> s_templates = new()
    {
        [TreasureKind.Stone] = Variants(TreasureKind.Stone, Materials.Matte, [.. Enumerable.Range(0, 5).Select(Stone)]),
        [TreasureKind.Gold] = Variants(TreasureKind.Gold, Materials.Gold, [.. Enumerable.Range(0, 4).Select(Nugget)]),
        [TreasureKind.Silver] =
            Variants(TreasureKind.Silver, Materials.Silver, [.. Enumerable.Range(0, 3).Select(Shard)]),
        [TreasureKind.Diamond] = Variants(TreasureKind.Diamond, Materials.Gem, Cut(Palette.Diamond, sides: 8,
            new(0, -0.024f), new(0.03f, 0.006f), new(0.018f, 0.018f), new(0, 0.018f))),
        [TreasureKind.Emerald] = Variants(TreasureKind.Emerald, Materials.Gem, new MeshBuilder(variation: 0.12f)
            .BevelledBox(default, new Vector3(0.04f, 0.026f, 0.06f), bevel: 0.009f, Palette.Emerald).Build()),
        [TreasureKind.Sapphire] = Variants(TreasureKind.Sapphire, Materials.Gem, Cut(Palette.Sapphire, sides: 4,
            new(0, -0.036f), new(0.026f, 0), new(0, 0.036f))),
        [TreasureKind.Ruby] = Variants(TreasureKind.Ruby, Materials.Gem, Cut(Palette.Ruby, sides: 6,
            new(0, -0.014f), new(0.017f, -0.014f), new(0.03f, 0), new(0.017f, 0.014f), new(0, 0.014f))),
    };

    /// <summary>Each makes a frozen piece, tagged with its kind, on the layer that the water hits.</summary>
    public static IReadOnlyList<Func<Piece>> Of(TreasureKind kind) => s_templates[kind];

    /// <summary>For stations that make their own pieces: draws one of the kind's shapes each time.</summary>
    public static Func<Piece> AnyOf(TreasureKind kind) => () => Dice.Pick(Of(kind))();

    /// <summary>
    /// Each function captures its own shape, so it goes on making that one however often it is
    /// called.
    /// </summary>
    private static Func<Piece>[] Variants(TreasureKind kind, Material material, params Mesh[] shapes) =>
        [.. shapes.Select(shape => (Func<Piece>)(() => Make(kind, shape, material)))];

    /// <summary>
    /// The piece starts inert: kinematic, without gravity and with its collider off, so it stays
    /// where it is put until something switches these on.
    /// </summary>
    private static Piece Make(TreasureKind kind, Mesh shape, Material material)
    {
        var root = new SceneObject($"{kind} piece");
        var model = root.Child("Holder").Model("Body", shape, material);
        model.CastsShadow = false;
        // Tag, layer, physics and the Piece itself sit on the body, two levels below the root.
        // Code that moves or removes the whole piece must go through Root.
        var body = model.Object;
        (body.Tag, body.Layer) = (kind.Tag(), Layers.Unwashed);
        return body.Add(new Piece
        {
            Kind = kind,
            Root = root.Transform,
            Body = body.Add(new RigidBody { Mass = PieceMass, IsKinematic = true, UseGravity = false, IsSmall = true }),
            Collider = body.Add(new MeshCollider { Mesh = shape, Enabled = false }),
        });
    }

    /// <summary>
    /// Size grows from 0.85 at variant 0 to 1.13 at variant 4, while the colour goes from dark to
    /// light. The division by 4 fits five variants; a sixth would ask for a blend of 1.25.
    /// </summary>
    private static Mesh Stone(int variant) => new MeshBuilder()
        .Blob(default, new Vector3(0.034f, 0.028f, 0.03f) * (0.85f + 0.07f * variant),
            Color.Lerp(Palette.DarkRock, Palette.Rock, variant / 4f), seed: variant, roughness: 0.14f)
        .Build();

    /// <summary>
    /// Scales run from 0.88 to 1.12. Seeds 20 to 23 keep clear of the stones' 0 to 4.
    /// </summary>
    private static Mesh Nugget(int variant) => new MeshBuilder(variation: 0.08f)
        .Blob(default, new Vector3(0.029f, 0.015f, 0.022f) * (0.88f + 0.08f * variant), Palette.Gold,
            seed: 20 + variant, roughness: 0.25f)
        .Build();

    private static Mesh Shard(int variant)
    {
        // Gives 0.028, 0.031 and 0.034; only the two end corners move with it.
        float length = 0.028f + 0.003f * variant;
        Vector2[] outline = [new(-length, -0.012f), new(-0.012f, 0.018f), new(length, 0.007f), new(0.014f, -0.017f)];
        return new MeshBuilder(variation: 0.1f)
            .Extrude(default, outline, depth: 0.018f, Palette.Silver, euler: new Vector3(90, 0, 0))
            .Build();
    }

    /// <summary>
    /// The profile runs from bottom to top as distance from the axis and height. It starts and ends
    /// at distance 0, which closes the gem at both ends.
    /// </summary>
    private static Mesh Cut(Color color, int sides, params Vector2[] profile) =>
        new MeshBuilder(variation: 0.12f).Lathe(default, profile, color, sides).Build();
}
