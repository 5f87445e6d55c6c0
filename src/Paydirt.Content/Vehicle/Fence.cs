/*
 * Build raises a fence at a site: a trigger that detects vehicles, loose timber, notices if asked
 * for, and an invisible border. Timber yields the posts and boards, and these and the notices pass
 * through Loose, which makes each a separate kinematic body. The DestroyableFence on the fence's
 * object receives the bodies, the border and the force that breaks it.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.World;

namespace Paydirt.Content.Vehicle;

/// <summary>A fence from wall to wall of the canyon, whose every post and board can fly on its own.</summary>
internal static class Fence
{
    /// <summary>
    /// Four bays make five posts and twelve boards.
    /// </summary>
    private const int Bays = 4;
    private const float BayWidth = Map.CanyonWidth / Bays;
    private const float Height = 1.9f;
    /// <summary>
    /// Reaches 2 metres past the canyon's width on either side.
    /// </summary>
    private const float BorderWidth = Map.CanyonWidth + 4;

    /// <summary>As high as the canyon's walls, so that no jump clears it.</summary>
    private const float BorderHeight = 36;

    /// <summary>
    /// The sizes must stay above the meshes, whose initializers read them.
    /// </summary>
    private static readonly Vector3 s_postSize = new(0.18f, Height, 0.18f);
    /// <summary>
    /// Boards are 0.3 longer than a bay, so each end reaches 0.15 past the middle of its post.
    /// </summary>
    private static readonly Vector3 s_boardSize = new(BayWidth + 0.3f, 0.26f, 0.06f);

    private static readonly Mesh s_post =
        new MeshBuilder().BevelledBox(default, s_postSize, 0.03f, Palette.DarkWood).Build();
    private static readonly Mesh[] s_boards = [Board(Palette.WeatheredWood), Board(Palette.Wood)];
    private static readonly Mesh s_stripedBoard = StripedBoard();

    /// <param name="name">The preference key that remembers it as broken.</param>
    /// <param name="isPosted">Carries the notice that says what it takes to get through.</param>
    public static DestroyableFence Build(string name, Site site, bool isPosted)
    {
        var fence = site.Place(name);
        fence.Layer = Layers.Sensor;
        fence.Add(new BoxCollider
        {
            Center = new Vector3(0, Height, 0),
            Size = new Vector3(BorderWidth, 2 * Height, 0.7f),
            IsTrigger = true,
            Detects = Layers.Vehicle,
        });

        // Timber creates its objects while it is being enumerated, so it is run just once, into
        // this list.
        List<RigidBody> parts = [.. Timber(fence)];
        if (isPosted)
        {
            // The notices join the parts, so they come loose with the timber.
            parts.Add(Notice(fence, "Sign_RoadClosed", new Vector3(0, 1.82f, -0.22f), width: 2.4f, height: 0.56f));
            parts.Add(Notice(fence, "Sign_TractorOnly", new Vector3(0, 1.28f, -0.22f), width: 2.9f, height: 0.4f));
        }

        return fence.Add(new DestroyableFence
        {
            _parts = [.. parts],
            _invisibleBorder = Border(fence),
            _destroyForce = 7,
        });
    }

    private static IEnumerable<RigidBody> Timber(SceneObject fence)
    {
        for (int bay = 0; bay <= Bays; bay++)
        {
            // Centres the posts: bay 0 stands at -2 bay widths, bay 2 at 0 and bay 4 at +2, which
            // together span the canyon.
            float x = (bay - Bays / 2f) * BayWidth;
            yield return Part(fence, s_post, s_postSize, new Vector3(x, Height / 2, 0), 2 * Noise.Signed(bay), mass: 2);
            // The last post has no bay to its right, hence the second test.
            for (int row = 0; row < 3 && bay < Bays; row++)
            {
                // Rows sit at 0.45, 0.97 and 1.49. The boards' backs touch the posts' front at
                // -0.09, and odd bays stand 0.04 further forward, so that overlapping ends do not
                // share a face.
                var middle = new Vector3(x + BayWidth / 2, 0.45f + row * 0.52f, -0.12f - bay % 2 * 0.04f);
                var mesh = row == 2 ? s_stripedBoard : s_boards[(bay + row) % 2];
                // One value sets both tilt and mass: 1 would give 3 degrees and 1.6, and -1 would
                // give -3 degrees and 0.9.
                float chance = Noise.Signed(bay, row, seed: 3);
                yield return Part(fence, mesh, s_boardSize, middle, 3 * chance, mass: 1.25f + 0.35f * chance);
            }
        }
    }

    private static RigidBody Part(SceneObject fence, Mesh mesh, Vector3 size, Vector3 middle, float tilt, float mass) =>
        Loose(fence.Model("Timber", mesh, null, middle, new Vector3(0, 0, tilt)).Object, size, mass);

    private static RigidBody Notice(SceneObject fence, string key, Vector3 middle, float width, float height) =>
        Loose(fence.Signboard(key, middle, width, height), new Vector3(width, height, 0.07f), mass: 1 + height);

    /// <summary>
    /// Kinematic at first, so neither gravity nor a bump moves a part until that is switched off.
    /// </summary>
    private static RigidBody Loose(SceneObject part, Vector3 size, float mass)
    {
        part.Layer = Layers.Wreckage;
        part.Add(new BoxCollider { Size = size });
        return part.Add(new RigidBody { Mass = mass, Drag = 0.2f, AngularDrag = 0.5f, IsKinematic = true });
    }

    private static SceneObject Border(SceneObject fence)
    {
        var border = fence.Child("Border");
        border.Layer = Layers.WalkerBarrier;
        border.Add(Wall(BorderHeight, depth: 0.4f));

        // It also holds a tractor that rolls on after its driver has left, and rocks that are shoved against it.
        var boards = border.Child("Boards");
        boards.Layer = Layers.Prop;
        boards.Add(Wall(Height, depth: 0.2f));
        return border;

        // The box runs from 1 metre below the fence's foot up to the given height, which leaves no
        // gap beneath it on uneven ground.
        static BoxCollider Wall(float height, float depth) =>
            new() { Center = new Vector3(0, height / 2 - 0.5f, 0), Size = new Vector3(BorderWidth, height + 1, depth) };
    }

    private static Mesh Board(Color wood) => Nailed(new MeshBuilder().BevelledBox(default, s_boardSize, 0.012f, wood));

    private static Mesh StripedBoard()
    {
        var board = new MeshBuilder().BevelledBox(default, s_boardSize, 0.012f, Palette.Cream);
        Vector2[] stripe = [new(-0.2f, -0.125f), new(0.06f, -0.125f), new(0.2f, 0.125f), new(-0.06f, 0.125f)];
        // Four stripes, at -0.78, -0.26, 0.26 and 0.78. The limit lies a little above the last
        // one, so rounding cannot drop it. The paint is deeper than the board, which keeps their
        // faces apart.
        for (float x = -0.78f; x < 0.8f; x += 0.52f)
            board.Extrude(new Vector3(x, 0, 0), stripe, s_boardSize.Z + 0.008f, Palette.RedPaint);
        return Nailed(board);
    }

    /// <summary>
    /// Mirrored, so one bolt lands at each end, half a bay from the middle, where the posts stand.
    /// </summary>
    private static Mesh Nailed(MeshBuilder board) =>
        board.BothSides(side => side.Bolt(new Vector3(BayWidth / 2, 0, -s_boardSize.Z / 2), -Vector3.UnitZ, 0.025f))
            .Build();
}
