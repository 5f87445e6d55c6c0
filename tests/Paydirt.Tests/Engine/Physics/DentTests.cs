/*
 * Digs into ground and washes a lump away, comparing the mesh that is drawn with the shape that
 * physics feels. For DiggableGround the two part company: Dent changes the drawn mesh at once,
 * while bodies meet the new shape only after RefreshCollider. A washed lump needs no such call, as
 * each cast in the washing loop already meets the last dent.
 */
using static Paydirt.Tests.Engine.Physics.PhysicsFixture;

namespace Paydirt.Tests.Engine.Physics;

public sealed class DentTests : IDisposable
{
    private static readonly Vector3 s_down = -Vector3.UnitY;

    private readonly Playthrough _game = Playthrough.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pit_shows_at_once_and_takes_in_a_sleeping_nugget_after_the_refresh()
    {
        var field = Field();
        var nugget = Nugget(new Vector3(0.05f, 0.05f, 0.05f));
        _game.Wait(4);

        field.Dent(default, radius: 1, force: 0.3f, s_down);
        _game.Wait(1);
        var corners = Drawn(field).SelectMany(mesh => mesh.Positions.Zip(mesh.Colors)).ToList();
        var (deepest, color) = corners.MinBy(corner => corner.First.Y);
        AssertNear(new Vector3(0, -0.3f, 0), deepest);
        Assert.True(color.R < 128);
        // The pit is drawn, but the nugget still rests on the old collider.
        Assert.True(nugget.Transform.Position.Y > 0);

        field.RefreshCollider();
        _game.Wait(1);
        Assert.InRange(nugget.Transform.Position.Y, -0.3f, -0.25f);
    }

    [Fact]
    public void No_amount_of_digging_makes_a_pit_that_traps_the_player_or_opens_the_border()
    {
        var field = Field();
        // Ten dents fall on each of six spots, enough to reach the depth limit. Those at x = 7.8
        // overlap the border at 8, which must stay at height 0.
        for (int i = 0; i < 60; i++)
            field.Dent(new Vector3(i % 3 * 3.9f, 0, i % 2 * 0.3f), radius: 0.5f, force: 0.8f, s_down);
        field.RefreshCollider();

        var grid = field.Object.Get<GroundCollider>()!.Grid;
        var corners = Drawn(field).SelectMany(mesh => mesh.Positions).ToList();
        Assert.Equal(-field.MaxDepth, corners.Min(corner => corner.Y));

        // A pit's lip is drawn a little crisper than the grid can hold.
        Assert.All(corners, corner => Assert.InRange(corner.Y - grid.HeightAt(corner), -1e-4f, 0.07f));
        Assert.All(corners.Where(corner => corner.X == 8), corner => Assert.Equal(0, corner.Y));
        // No slope may be as steep as 45 degrees.
        Assert.True(corners.Min(corner => grid.NormalAt(corner).Y) > MathF.Cos(MathF.PI / 4));
    }

    [Fact]
    public void Water_wears_a_lump_down_to_the_nugget_inside_and_then_right_through()
    {
        var shared = new MeshBuilder().Blob(default, new Vector3(0.25f), Color.White, 1).Build();
        var lump = At(3, 1, 0);
        lump.Add(new MeshRenderer { Mesh = shared });
        lump.Add(new SurfaceCollider());
        var dirt = lump.Add(new WashableMesh());
        var nugget = Nugget(lump.Transform.Position);
        // Keeps the nugget hanging in the air once the dirt around it has gone.
        nugget.IsKinematic = true;

        Assert.InRange(WashUntilClear(), 4, 20);
        nugget.Object.SetActive(false);
        Assert.InRange(WashUntilClear(), 4, 40);
        Assert.False(Casts.Ray(new Vector3(3, 2, 0), s_down, 2, LayerMask.All, out _));
        // The washing must change the lump's own copy, never the mesh it was given.
        Assert.Equal(1, shared.Version);

        int WashUntilClear()
        {
            int dents = 0;
            // The lump has no body, so the loop ends when the cast meets the nugget or nothing at
            // all. The limit of 100 lies outside both expected ranges, so a lump that never clears
            // fails the test instead of hanging it.
            while (Casts.Sphere(new Vector3(3, 2, 0), 0.04f, s_down, 2, LayerMask.All, out var hit)
                && hit.Body is null && ++dents < 100)
            {
                dirt.Dent(hit.Point, radius: 0.08f, force: 0.04f, s_down);
            }

            return dents;
        }
    }

    private static DiggableGround Field() =>
        Ground().Object.Add(new DiggableGround { ColorAt = _ => Color.White, DugColor = Color.Hex(0x604020) });

    private static IEnumerable<Mesh> Drawn(DiggableGround field) =>
        field.Object.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh);
}
