/*
 * Appends low-polygon plants to a MeshBuilder and hands the builder back, so that calls can be
 * chained. Stems and needles are Lathe profiles, lists of radius and height turned about the
 * upright axis, while leaf masses are overlapping Blobs in slightly different shades. Where a
 * plant takes a seed, its irregularities are keyed on it, and extra arguments to Noise.Signed or
 * offsets such as seed + 1 keep one choice from echoing another. Apart from DistantTree, which is
 * given a foot, placing and scaling are left to the caller's transform, and stems start below zero
 * so that they still meet uneven ground.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>The plants of gold country, each rooted at the origin and made different by its seed.</summary>
internal static class Flora
{
    private static readonly Color s_birchBark = Color.Hex(0xE4DCC8);
    private static readonly Color s_cactus = Color.Hex(0x5F8A55);

    public static MeshBuilder Pine(this MeshBuilder mesh, int seed)
    {
        var needles = Palette.Pine.Shaded(1 + 0.12f * Noise.Signed(seed));
        // The trunk can stop at 2.2 because the lowest tier's hollow underside meets the axis
        // there (1.9 + 0.3).
        mesh.Lathe(default, [new(0.32f, -0.4f), new(0.17f, 2.2f)], Palette.Bark, sides: 5);
        for (int tier = 0; tier < 5; tier++)
        {
            // Radii shrink from 2.1 to 0.7 while the tiers climb by 1.15 and stand over 2 tall, so
            // each cone overlaps the next and no bare axis shows.
            float radius = 2.1f - 0.35f * tier;
            mesh.Lathe(new Vector3(0, 1.9f + 1.15f * tier, 0),
                [new(0, 0.3f), new(radius, 0), new(0, 2.5f - 0.12f * tier)],
                needles.Shaded(0.9f + 0.06f * tier), sides: 7, new Vector3(4 * Noise.Signed(seed, tier), tier * 77, 0));
        }

        return mesh;
    }

    public static MeshBuilder Oak(this MeshBuilder mesh, int seed, Color leaves)
    {
        mesh.Lathe(default, [new(0.48f, -0.4f), new(0.27f, 0.5f), new(0.2f, 3.4f)], Palette.Bark, sides: 5)
            .Blob(new Vector3(0, 4.6f, 0), new Vector3(2.1f, 1.6f, 2.1f), leaves.Shaded(1.05f), seed, 0.13f, detail: 1);
        for (int i = 0; i < 3; i++)
        {
            // With noise from -1 to 1, boughs 120 degrees apart that stray by up to 30 still keep
            // 60 degrees between neighbours. The limb and its leaves share this point, so the
            // leaves hide the limb's end.
            var bough = Rotations.Euler(0, i * 120 + 30 * Noise.Signed(seed, i), 0)
                .Rotate(new Vector3(0, 3.5f + 0.45f * Noise.Signed(seed, i, 1), 1.75f));
            mesh.Tube([new Vector3(0, 1.7f + 0.2f * i, 0), bough], 0.11f, Palette.Bark, sides: 3)
                .Blob(bough, new Vector3(1.45f, 1.1f, 1.45f), leaves.Shaded(0.9f + 0.06f * i), seed + i, 0.14f);
        }

        return mesh;
    }

    /// <summary>
    /// The dark band is a second lathe just outside the bark: at height 1.1 the trunk has tapered
    /// to about 0.156 and the band is 0.165 wide, so the two surfaces do not coincide and flicker.
    /// </summary>
    public static MeshBuilder Aspen(this MeshBuilder mesh, int seed, Color leaves) => mesh
        .Lathe(default, [new(0.19f, -0.4f), new(0.1f, 3.6f)], s_birchBark, sides: 5)
        .Lathe(default, [new(0.165f, 1.1f), new(0.16f, 1.2f)], Palette.DarkRock, sides: 5)
        .Blob(new Vector3(0, 4.9f, 0), new Vector3(1.3f, 2.2f, 1.3f), leaves, seed, 0.13f, detail: 1)
        .Blob(new Vector3(0.75f, 3.4f, 0.2f), new Vector3(0.9f, 1, 0.9f), leaves.Shaded(0.92f), seed + 1, 0.15f);

    /// <summary>A few faces that read as a tree from across the valley.</summary>
    public static MeshBuilder DistantTree(this MeshBuilder mesh, Vector3 foot, int seed) =>
        mesh.At(foot, new Vector3(0, seed % 360, 0), new Vector3(1.05f + 0.35f * Noise.Signed(seed, 1)), tree =>
        {
            // Returning leaves only the lambda: a broadleaf skips the needles below, and At still
            // hands back the builder.
            if (Noise.Signed(seed, 2) > 0.65f)
            {
                var leaves = seed % 2 == 0 ? Palette.Autumn : Palette.Oak;
                tree.Lathe(default, [new(0.35f, -0.6f), new(0.2f, 2.5f)], Palette.Bark, sides: 3)
                    .Blob(new Vector3(0, 3.4f, 0), new Vector3(2, 1.7f, 2), leaves, seed)
                    .Blob(new Vector3(1.4f, 2.5f, 0), new Vector3(1.5f, 1.1f, 1.5f), leaves.Shaded(0.9f), seed + 1);
                return;
            }

            var needles = Palette.Pine.Shaded(1 + 0.15f * Noise.Signed(seed, 3));
            for (int tier = 0; tier < 3; tier++)
            {
                // There is no trunk to save faces, so the lowest cone starts at -0.4, under the
                // ground.
                tree.Lathe(new Vector3(0, tier * 2 - 0.4f, 0), [new(2.1f - 0.5f * tier, 0), new(0, 4.2f - 0.4f * tier)],
                    needles, 5);
            }
        });

    public static MeshBuilder Bush(this MeshBuilder mesh, int seed, Color leaves) => mesh
        .Blob(new Vector3(0, 0.35f, 0), new Vector3(0.75f, 0.6f, 0.75f), leaves, seed)
        .Blob(new Vector3(0.65f, 0.2f, 0.25f), new Vector3(0.5f, 0.42f, 0.5f), leaves.Shaded(1.1f), seed + 1)
        .Blob(new Vector3(-0.45f, 0.15f, 0.5f), new Vector3(0.45f, 0.36f, 0.45f), leaves.Shaded(0.9f), seed + 2);

    public static MeshBuilder Cactus(this MeshBuilder mesh, int seed)
    {
        mesh.Lathe(default, [new(0.22f, -0.2f), new(0.27f, 2.2f), new(0.19f, 2.9f), new(0, 3.05f)], s_cactus, sides: 7);
        for (int side = -1; side <= 1; side += 2)
        {
            // Arms leave the column between 0.95 and 1.65 and end 1 higher, so they stay below its
            // tip at 3.05.
            float y = 1.3f + 0.35f * Noise.Signed(seed, side);
            mesh.Tube([new(0, y, 0), new(side * 0.55f, y, 0), new(side * 0.75f, y + 0.25f, 0),
                new(side * 0.75f, y + 1, 0)],
                0.16f, s_cactus, sides: 5);
        }

        return mesh.Sphere(new Vector3(0.05f, 3.05f, 0), 0.09f, Palette.Ruby, detail: 0);
    }

    public static MeshBuilder Tuft(this MeshBuilder mesh, int seed, Color root, Color tip, float height)
    {
        for (int i = 0; i < 4; i++)
        {
            // Blades a quarter turn apart stray by up to 40 degrees, which leaves at least 10
            // between neighbours.
            var turn = Rotations.Euler(0, i * 90 + 40 * Noise.Signed(seed, i), 0);
            var top = turn.Rotate(new Vector3(0, height * (1 + 0.35f * Noise.Signed(seed, i, 1)), 0.16f));
            var (left, right) = (turn.Rotate(new(-0.05f, -0.03f, 0.04f)), turn.Rotate(new(0.05f, -0.03f, 0.04f)));
            // The second triangle is the first with its winding reversed, so that a blade shows
            // from both sides. Colours follow the corners, with the tip in the middle.
            mesh.Triangle(left, top, right, root, tip, root).Triangle(right, top, left, root, tip, root);
        }

        return mesh;
    }

    public static MeshBuilder Flower(this MeshBuilder mesh, Color petals)
    {
        var (left, right, head) =
            (new Vector3(-0.014f, -0.03f, 0), new Vector3(0.014f, -0.03f, 0), new Vector3(0, 0.3f, 0));
        // The stem is two-sided like a blade of Tuft. The two cones of the head share the rim of
        // radius 0.065 at height 0, so they close without a gap.
        return mesh.Triangle(left, head, right, Palette.Pine).Triangle(right, head, left, Palette.Pine)
            .Lathe(head, [new(0, -0.06f), new(0.065f, 0)], petals.Shaded(0.85f), sides: 5)
            .Lathe(head, [new(0.065f, 0), new(0, 0.025f)], petals, sides: 5);
    }
}
