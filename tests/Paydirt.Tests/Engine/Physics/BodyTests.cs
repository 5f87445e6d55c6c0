/*
 * Drops, pours, tweens and teleports bodies in a bare scene and checks where they come to rest.
 * Each test builds its scene from PhysicsFixture, lets the game's clock run until things have
 * settled, makes one change and waits again before it measures. The tolerances allow for the small
 * play in resting contacts, except where two runs must agree exactly.
 */
using static Paydirt.Tests.Engine.Physics.PhysicsFixture;

namespace Paydirt.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(40, true)]
    [InlineData(300, false)]
    public void No_nugget_is_lost_when_a_can_is_carried_and_poured_into_a_tray(int count, bool piecesCollide)
    {
        // The larger pour runs with nuggets passing through one another, so only the tray and the
        // can hold them.
        if (!piecesCollide)
            At(0, 0, 0).Add(new LayerCollisions().Ignore(Pieces, Pieces));

        var nuggets = Pour(count);

        Assert.All(nuggets, nugget =>
        {
            var position = nugget.Transform.Position;
            Assert.InRange(position.Y, 0, 0.15f);
            // The tray is 1.6 wide, so 0.8 is the middle of its walls. A nugget that leaked
            // through the floor or over the side falls outside one of the ranges.
            Assert.InRange(MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)), 0, 0.8f);
        });
    }

    [Fact]
    public void The_same_pour_ends_the_same_way_in_another_run()
    {
        var first = Pour(25).ConvertAll(nugget => nugget.Transform.Position);
        _game.Restart();

        // Compared without a tolerance: the restarted game must repeat every position exactly.
        Assert.Equal(first, Pour(25).ConvertAll(nugget => nugget.Transform.Position));
    }

    [Fact]
    public void Nuggets_hurled_at_rough_ground_or_buried_in_it_end_up_on_it()
    {
        var grid = Ground((x, z) => 0.1f * MathF.Sin(3 * x) * MathF.Cos(2 * z)).Grid;
        // Heights start between -0.5 and 1.5 while the ground stays within 0.1 of zero, so some
        // nuggets begin below it.
        var nuggets = Nuggets(60, new Vector3(0, 0.5f, 0), spread: 1);
        nuggets.ForEach(nugget => nugget.Velocity = new Vector3(1, -15, 0));
        _game.Wait(3);

        Assert.All(nuggets, nugget =>
            Assert.InRange(nugget.Transform.Position.Y - grid.HeightAt(nugget.Transform.Position), 0, 0.08f));
    }

    [Fact]
    public void A_tweened_plate_carries_what_lies_on_it_even_when_that_is_its_child()
    {
        // Walls a millimetre high leave a flat plate, so nothing but its motion carries the pieces
        // along.
        var plate = Tray(default, width: 1, height: 0.001f).Transform;
        var (loose, child) = (Nugget(new Vector3(0.1f, 0.02f, 0)), Nugget(new Vector3(-0.1f, 0.02f, 0)));
        child.Transform.SetParent(plate);
        _game.Wait(3);

        plate.TweenLocalPosition(new Vector3(1, 0.3f, 0), 3);
        _game.Wait(4);

        // Both pieces shift by the plate's (1, 0.3, 0) and keep their own 0.1 to either side. A
        // child moved by its parent and by contact too would end up too far along.
        AssertNear(new Vector3(1.1f, 0.31f, 0), loose.Transform.Position, 0.06f);
        AssertNear(new Vector3(0.9f, 0.31f, 0), child.Transform.Position, 0.06f);
    }

    [Fact]
    public void A_plate_turned_by_its_angular_velocity_sheds_slippery_pieces_first()
    {
        var plate = Tray(default, width: 1, height: 0.3f);
        var (rough, slippery) = (Crate(0.2f, 0.03f, 0, size: 0.06f), Crate(-0.2f, 0.03f, 0, size: 0.06f));
        _game.Wait(2);
        // Made slippery only after both crates have settled. The tilt's slope, tan 15° = 0.27, is
        // far more than a friction of 0.02 can hold.
        slippery.Object.Get<Collider>()!.Material = new PhysicsMaterial(Friction: 0.02f);

        plate.AngularVelocity = new Vector3(float.DegreesToRadians(15), 0, 0);
        _game.Wait(1);
        // Stops the turn after one second at 15 degrees a second; the angular velocity is left as
        // it was.
        plate.FreezeRotation = true;
        _game.Wait(2);

        Assert.Equal(15, plate.Transform.EulerAngles.X, 0.5f);
        Assert.InRange(rough.Transform.Position.Z, -0.03f, 0.03f);
        // The wall stops the crate: 0.5 less half the wall, 0.01, and half the crate, 0.03, is
        // 0.46.
        Assert.InRange(slippery.Transform.Position.Z, 0.4f, 0.5f);
    }

    [Fact]
    public void An_upright_body_glides_evenly_between_steps_while_the_game_turns_it()
    {
        Ground();
        var walker = At(-3, 0.9f, 0);
        walker.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Material = new PhysicsMaterial(Friction: 0) });
        // An impulse of 30 on a mass of 10 gives 3 m/s, or 0.05 m in each frame below. Without
        // friction the ground takes none of it away.
        walker.Add(new RigidBody { Mass = 10, FreezeRotation = true }).AddImpulse(new Vector3(30, 0, 0));
        _game.Wait(0.2f);

        for (int frame = 1; frame <= 90; frame++)
        {
            var before = walker.Transform.Position;
            // Turning the body by hand every frame must not disturb its glide, even on frames that
            // fall between physics steps.
            walker.Transform.EulerAngles = new Vector3(0, frame, 0);
            _game.Frame(1 / 60f);
            AssertNear(before.WithY(0.9f) + new Vector3(3 / 60f, 0, 0), walker.Transform.Position, 0.003f);
        }

        Assert.Equal(90, walker.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_body_goes_where_it_or_its_parent_is_put_and_falls_from_there()
    {
        Ground();
        var (parent, crate) = (At(0, 0, 0), Crate(0, 0.25f, 0));
        crate.Transform.SetParent(parent.Transform);
        _game.Wait(3);

        crate.Transform.Position = new Vector3(0.2f, 0.5f, 0);
        _game.Wait(2);
        AssertNear(new Vector3(0.2f, 0.25f, 0), crate.Transform.Position, 0.03f);

        // The crate's local place (0.2, 0.25, 0) doubles with the scale and lands at (4.4, 0.7,
        // 0). The crate, now a metre wide, then falls until its centre is 0.5 above the ground.
        parent.Transform.Position = new Vector3(4, 0.2f, 0);
        parent.Transform.LocalScale = new Vector3(2);
        _game.Wait(2);
        AssertNear(new Vector3(4.4f, 0.5f, 0), crate.Transform.Position, 0.06f);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_shelf_is_switched_off_and_reports_the_landing()
    {
        var ground = Ground();
        var shelf = At(0, 1, 0).Add(new BoxCollider());
        var crate = Crate(0, 1.75f, 0);
        _game.Wait(4);
        // Added once the crate lies still, so the first collision noted is the landing and not the
        // contact with the shelf.
        var witness = crate.Object.Add(new Witness());

        shelf.Enabled = false;
        _game.Wait(2);

        var landing = witness.Collisions[0];
        Assert.Same(ground, landing.Collider);
        AssertNear(Vector3.UnitY, landing.Normal);
        // The crate drops 1.5 m, which makes about 5.4 m/s. The value is positive although the
        // crate moves down.
        Assert.InRange(landing.RelativeVelocity.Y, 5, 6);
        Assert.Equal(0.25f, crate.Transform.Position.Y, 0.005f);
    }

    [Fact]
    public void Bodies_at_rest_and_dormant_ones_allocate_nothing()
    {
        Ground();
        Crate(0, 0.25f, 0);
        At(0, 0, 0).Add(new SphereCollider { IsTrigger = true, Radius = 3 });
        var dormant = Nuggets(700, Vector3.UnitY, spread: 1);
        // Without their colliders the nuggets stay where they were put, which the last check
        // confirms.
        dormant.ForEach(nugget => nugget.Object.Get<Collider>()!.Enabled = false);
        var start = dormant[0].Transform.Position;
        // Gives the crate time to fall asleep before anything is measured.
        _game.Wait(3);

        int allocatingFrames = Enumerable.Range(0, 100).Count(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _game.Runtime.RunFrame(0.02f);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // The runtime allocates now and then of its own accord, as when it recompiles a method.
        Assert.InRange(allocatingFrames, 0, 3);
        Assert.Equal(start, dormant[0].Transform.Position);
    }

    private static RigidBody Crate(float x, float y, float z, float size = 0.5f) =>
        At(x, y, z).Add(new BoxCollider { Size = new Vector3(size) }).Object.Add(new RigidBody());

    private List<RigidBody> Pour(int count)
    {
        Tray(default, width: 1.6f, height: 0.5f);
        var can = Tray(new Vector3(-2, 0.6f, 0), width: 0.24f, height: 0.6f).Transform;
        var nuggets = Nuggets(count, can.Position + new Vector3(0, 0.12f, 0), spread: 0.07f);
        _game.Wait(1);
        // Lifts the can beside the tray's middle, then tips it towards +X so that its mouth ends
        // above the tray. The tweens take 2.7 s, which leaves 2.8 s of the wait for the nuggets to
        // settle.
        can.TweenLocalPosition(new Vector3(-0.4f, 1, 0), 1.2f)
            .Then(() => can.TweenLocalRotation(Rotations.Euler(0, 0, -150), 1.5f));
        _game.Wait(5.5f);
        return nuggets;
    }
}
