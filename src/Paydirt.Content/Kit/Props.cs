/*
 * Appends camp props to a MeshBuilder and returns the builder, so that calls chain into one mesh.
 * Most props are modelled around their own foot inside At, which moves, turns and scales them into
 * place. Planks is the shared base: tables and decks lay it flat, and PlankWall tips it upright.
 * Crates, barrels and sacks are drawn about one unit high and scaled, so their numbers are ratios,
 * not metres. Rope runs a tube through seven points from Slack, a parabola that drops by the full
 * sag at the middle.
 */
namespace Paydirt.Content.Kit;

/// <summary>The carpentry and clutter of a mining camp. Each prop stands on the point that it is given.</summary>
internal static class Props
{
    /// <summary>
    /// In metres. The width is only a target, because Planks stretches or narrows its boards to
    /// fill the depth; the thickness also sets how far table legs and deck bearers stop below the
    /// surface.
    /// </summary>
    private const float PlankWidth = 0.2f, PlankThickness = 0.05f, PlankGap = 0.012f;

    /// <summary>Boards that run along X, with the middle of their upper face at <paramref name="top"/>.</summary>
    public static MeshBuilder Planks(this MeshBuilder mesh, Vector3 top, float width, float depth, Color? wood = null)
    {
        // A depth of 1 gives 5 boards, and 0.5 gives 2 boards with a pitch of 0.25. The floor of 1
        // keeps a strip under 0.1 deep from vanishing and the divisions by count from failing.
        int count = Math.Max(1, (int)MathF.Round(depth / PlankWidth));
        for (int i = 0; i < count; i++)
        {
            // Centres are spread evenly about the middle: with depth 1 and 5 boards they lie at
            // -0.4, -0.2, 0, 0.2 and 0.4. Half a thickness is taken off so that the upper face,
            // not the centre, meets top.
            var center = top + new Vector3(0, -PlankThickness / 2, depth * ((i + 0.5f) / count - 0.5f));
            // The noise makes the board ends uneven. The gap comes off each board's pitch, so the
            // outer boards stop 6 mm short of the given depth.
            var size = new Vector3(width + 0.025f * Noise.Signed(i, count), PlankThickness, depth / count - PlankGap);
            // The triangle count feeds the noise, so tints depend on what the mesh already holds,
            // and adding parts in another order can change them.
            mesh.Box(center, size, (wood ?? Palette.Wood).Shaded(1 + 0.09f * Noise.Signed(i, mesh.TriangleCount)));
        }

        return mesh;
    }

    /// <summary>An upright wall of boards that faces along Z.</summary>
    public static MeshBuilder PlankWall(
        this MeshBuilder mesh, Vector3 foot, float width, float height, Color? wood = null, float yaw = 0) =>
        mesh.At(foot + new Vector3(0, height / 2, 0), new Vector3(-90, yaw, 0),
            wall => wall.Planks(new Vector3(0, PlankThickness / 2, 0), width, height, wood));

    /// <summary>A plank top on four braced legs. Its surface is <c>size.Y</c> above the ground.</summary>
    public static MeshBuilder Table(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color? wood = null) =>
        mesh.At(foot, table =>
        {
            // Leg centres are set in from the edges, and y is the underside of the top, where the
            // legs end. A size of (1.6, 0.8, 0.7) gives 0.68, 0.75 and 0.26.
            var (x, y, z) = (size.X / 2 - 0.12f, size.Y - PlankThickness, size.Z / 2 - 0.09f);
            table.Planks(new Vector3(0, size.Y, 0), size.X, size.Z, wood)
                .Beam(new Vector3(-x, y * 0.3f, 0), new Vector3(x, y * 0.3f, 0), 0.05f, Palette.DarkWood);
            // One half holds a long rail, a cross brace and two legs, and the half turn supplies
            // the rest. Only the legs and bolts are mirrored; the beams would be doubled if they
            // were too.
            table.Around(2, half => half
                .Beam(new Vector3(-x, y - 0.05f, z), new Vector3(x, y - 0.05f, z), 0.04f, 0.1f, Palette.DarkWood)
                .Beam(new Vector3(x, y * 0.3f, -z), new Vector3(x, y * 0.3f, z), 0.05f, Palette.DarkWood)
                .BothSides(side => side
                    .Box(new Vector3(x, y / 2, z), new Vector3(0.09f, y, 0.09f), Palette.DarkWood)
                    .Bolt(new Vector3(x, y - 0.05f, z + 0.045f), Vector3.UnitZ)));
        });

    /// <summary>A floor of planks on two bearers, low enough to walk onto.</summary>
    public static MeshBuilder Deck(this MeshBuilder mesh, Vector3 foot, float width, float depth,
        float height = 0.07f) =>
        mesh.At(foot, deck => deck.Planks(new Vector3(0, height, 0), width, depth, Palette.WeatheredWood)
            .BothSides(side => side.Box(new Vector3(width / 2 - 0.2f, (height - PlankThickness) / 2, 0),
                new Vector3(0.12f, height - PlankThickness, depth), Palette.DarkWood)));

    /// <summary>
    /// The foot is the middle of the base, so the box is raised by half its height. The bevel grows
    /// with the thickness.
    /// </summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 foot, float height, float thickness = 0.11f) =>
        mesh.BevelledBox(foot + new Vector3(0, height / 2, 0), new Vector3(thickness, height, thickness),
            thickness * 0.15f, Palette.DarkWood);

    /// <summary>A striped canvas roof on four posts, <c>size.Y</c> high at its scalloped front edge (-Z).</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color stripe) =>
        mesh.At(foot, awning =>
        {
            // The roof rises 0.22 for each metre of depth: at a size of (3, 2.2, 2) the front is
            // 2.2 high and the back 2.64.
            var front = new Vector3(0, size.Y, -size.Z / 2);
            var back = new Vector3(0, size.Y + size.Z * 0.22f, size.Z / 2);
            // The middle is dropped 0.05 below the straight line so that the canvas sags, and the
            // edge is lowered 0.1 to keep the side rails under it.
            var (middle, edge) = ((front + back) / 2 - new Vector3(0, 0.05f, 0), new Vector3(size.X / 2, -0.1f, 0));
            awning.BothSides(side => side
                .Post((front + edge).WithY(0) + new Vector3(0, 0, 0.08f), front.Y - 0.02f)
                .Post((back + edge).WithY(0) - new Vector3(0, 0, 0.08f), back.Y - 0.05f)
                .Beam(front + edge + new Vector3(0, 0, 0.04f), back + edge, 0.06f, Palette.DarkWood));

            // Truncating before doubling makes the count odd, so both outer strips get the stripe
            // colour and one strip is centred. A width of 3 gives 4 * 2 + 1 = 9 strips of 0.36,
            // which overhang by 0.12 on each side.
            int count = (int)(size.X / 0.7f) * 2 + 1;
            float width = (size.X + 0.24f) / count, half = width / 2;
            Vector2[] scallop =
            [
                new(-half, 0), new(-half, -0.13f), new(-half / 2, -0.21f),
                new(half / 2, -0.21f), new(half, -0.13f), new(half, 0),
            ];
            for (int i = 0; i < count; i++)
            {
                var color = i % 2 == 0 ? stripe : Palette.Canvas;
                // The integer half of count centres the row: of 9 strips, the first is shifted by
                // -4 widths and the last by +4.
                awning.At(new Vector3(width * (i - count / 2), 0, 0), strip => strip
                    .Beam(front, middle, width, 0.015f, color).Beam(middle, back, width, 0.015f, color)
                    .Extrude(front, scallop, 0.015f, color));
            }
        });

    /// <summary>
    /// Each quarter turn adds one corner post, two rails and a diagonal brace, which together close
    /// all four sides.
    /// </summary>
    public static MeshBuilder Crate(this MeshBuilder mesh, Vector3 foot, float size = 0.6f, float yaw = 0) =>
        mesh.At(foot, new Vector3(0, yaw, 0), new Vector3(size), crate => crate
            .Box(new Vector3(0, 0.49f, 0), new Vector3(0.92f, 0.96f, 0.92f), Palette.PaleWood)
            .Around(4, side => side
                .Box(new Vector3(0.44f, 0.5f, 0.44f), new Vector3(0.13f, 1.01f, 0.13f), Palette.Wood)
                .Box(new Vector3(0, 0.06f, 0.45f), new Vector3(0.8f, 0.12f, 0.09f), Palette.Wood)
                .Box(new Vector3(0, 0.94f, 0.45f), new Vector3(0.8f, 0.12f, 0.09f), Palette.Wood)
                .Beam(new Vector3(-0.4f, 0.1f, 0.46f), new Vector3(0.4f, 0.9f, 0.46f), 0.05f, 0.11f, Palette.Wood)));

    /// <summary>
    /// Profile points are radius and height. The hoops follow the slope of the staves about 0.01
    /// outside them, so a change to the stave profile needs the same change in the hoops.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 foot, float height = 0.9f) =>
        mesh.At(foot, default, new Vector3(height), barrel => barrel
            .Lathe(default,
                [new(0.29f, 0), new(0.37f, 0.33f), new(0.37f, 0.67f), new(0.29f, 1), new(0.26f, 1), new(0.26f, 0.95f)],
                Palette.Wood, sides: 10)
            .Lathe(default, [new(0.26f, 0.95f), new(0, 0.95f)], Palette.PaleWood, sides: 10)
            .Lathe(default, [new(0.335f, 0.15f), new(0.355f, 0.23f)], Palette.DarkIron, sides: 10)
            .Lathe(default, [new(0.355f, 0.77f), new(0.335f, 0.85f), new(0.3f, 0.85f)], Palette.DarkIron, sides: 10));

    /// <summary>
    /// The sack leans 5 degrees, which lifts one side of its 0.3 base by about 0.026. Starting the
    /// profile at -0.03 keeps that side from showing a gap above the ground.
    /// </summary>
    public static MeshBuilder Sack(this MeshBuilder mesh, Vector3 foot, float height = 0.6f, float yaw = 0) =>
        mesh.At(foot, new Vector3(0, yaw, 5), new Vector3(height, height, height * 0.8f), sack => sack
            .Lathe(default,
                [
                    new(0.3f, -0.03f), new(0.42f, 0.16f), new(0.39f, 0.5f), new(0.24f, 0.73f), new(0.09f, 0.82f),
                    new(0.19f, 1), new(0, 0.93f),
                ],
                Palette.Burlap, sides: 7)
            .Cylinder(new Vector3(0, 0.79f, 0), new Vector3(0, 0.85f, 0), 0.125f, Palette.Leather, sides: 7));

    /// <summary>The head of a bolt on a surface that faces along <paramref name="normal"/>.</summary>
    public static MeshBuilder Bolt(this MeshBuilder mesh, Vector3 at, Vector3 normal, float radius = 0.016f) =>
        mesh.Cylinder(at, at + normal * radius * 0.7f, radius, Palette.DarkIron, sides: 5);

    /// <summary>A rope that hangs <paramref name="sag"/> metres slack between two points.</summary>
    public static MeshBuilder Rope(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag = 0.1f) =>
        mesh.Tube([.. Enumerable.Range(0, 7).Select(i => Slack(from, to, sag, i / 6f))], 0.012f, Palette.Rope,
            sides: 4);

    /// <summary>A point of a hanging rope, <paramref name="ratio"/> of the way along.</summary>
    public static Vector3 Slack(Vector3 from, Vector3 to, float sag, float ratio) =>
        Vector3.Lerp(from, to, ratio) - new Vector3(0, 4 * sag * ratio * (1 - ratio), 0);
}
