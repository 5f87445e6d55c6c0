/*
 * Drives the tractor over generated ground and checks its speed, turning, stability, placing,
 * parking and ladle. Each test makes its own TestTrack, with a height function where flat ground
 * won't do. Drive sets the inputs and lets time pass, after which the test reads the tractor or
 * its rig.
 */
namespace Paydirt.Tests.Game.Vehicle.Controller;

public sealed class DrivingTests
{
    /// <summary>
    /// The expected speed is 6 times motor times engine: 6 * 1 * 1.5 = 9, and 6 * -0.5 * 1 = -3. A
    /// slope of 15 degrees must not change it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 6)]
    [InlineData(15, 1, 1, 6)]
    [InlineData(0, 1, 1.5f, 9)]
    [InlineData(0, -0.5f, 1, -3)]
    public void From_a_standstill_it_drives_straight_up_to_speed_and_then_holds_still(
        float slope, float motor, float engine, float speed)
    {
        // The ground rises along Z, and the opposite pitch sets the tractor down parallel to it.
        using var track = new TestTrack((_, z) => z * MathF.Tan(float.DegreesToRadians(slope)), pitch: -slope);
        track.Drive(1, motor: 0);
        track.Drive(4, motor, engine: engine);

        Assert.Equal(speed, track.Tractor.getForwardVelocity(), 0.2f);
        Assert.Equal(0, track.Tractor.getPosition().X, 0.1f);
        Assert.True(track.Tractor.isFullyGrounded());

        track.Drive(3, motor: 0);
        Assert.Equal(0, track.Tractor.getForwardVelocity(), 0.05f);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, -1, -1)]
    [InlineData(-0.6f, 1, -1)]
    public void It_turns_the_way_a_tractor_would(float motor, float steering, int side)
    {
        using var track = new TestTrack();
        track.Drive(2.5f, motor, steering);

        // Multiplying by the side lets one range serve both directions. Steering right in reverse
        // swings the heading left, hence -1 in the last case.
        Assert.InRange(side * Angles.Signed(track.Tractor.getRotation().Y), 60, 160);
    }

    [Fact]
    public void Swerving_flat_out_over_rough_land_and_into_its_cliffs_neither_overturns_it_nor_gets_it_out()
    {
        // Bumps reach 0.3. Beyond 18 from the centre the ground climbs 3 per unit, so it is 6
        // higher at 20 and levels off 12 higher at 22.
        using var track = new TestTrack((x, z) => 0.3f * MathF.Sin(x * 0.8f) * MathF.Sin(z * 0.6f)
            + 3 * Math.Clamp(MathF.Sqrt(x * x + z * z) - 18, 0, 4));
        // The fixed seed repeats the same turns on each run. The upper bound of Next is exclusive,
        // so steering is -1, 0 or 1.
        var random = new Random(5);
        for (int turn = 0; turn < 24; turn++)
        {
            track.Drive(0, motor: turn % 3 == 2 ? -0.6f : 1, steering: random.Next(-1, 2), engine: 1.6f);
            // Also serves as the driving time of the turn. An Up.Y below 0.3 means a tilt of more
            // than about 72 degrees.
            bool isUpset = track.Game.TryWaitUntil(() => track.Rig.Chassis.Transform.Up.Y < 0.3f, timeout: 2.5f);

            Assert.False(isUpset, $"Overturned in turn {turn}.");
            Assert.InRange(track.Tractor.getPosition().Y, -0.6f, 3);
        }
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 30)]
    [InlineData(true, 0.2f)]
    public void It_is_placed_whole_and_drives_on_from_there(bool isDriven, float distance)
    {
        using var track = new TestTrack();
        if (isDriven)
            track.Drive(2);
        var (chassis, wheel) = (track.Rig.Chassis.Transform, track.Rig.Wheels[3].Transform);
        // The wheel's place relative to the chassis must be the same after the move, or the wheels
        // were left behind.
        var hub = chassis.InverseTransformPoint(wheel.Position);
        var place = chassis.Position + new Vector3(distance, 0.05f, 0);

        track.Tractor.immobilize();
        track.Tractor.setPosition(place);
        track.Tractor.setRotation(new Vector3(0, 270, 0));
        track.Game.Frame();
        Assert.InRange(Vector3.Distance(place, chassis.Position), 0, 0.03f);
        Assert.InRange(Vector3.Distance(hub, chassis.InverseTransformPoint(wheel.Position)), 0, 0.03f);

        track.Drive(3);
        // A heading of 270 faces negative X, so X falls as it drives; 3 seconds at a top speed of
        // 6 allow 18 at most.
        Assert.InRange(place.X - chassis.Position.X, 10, 18);
        Assert.Equal(place.Z, chassis.Position.Z, 0.3f);
    }

    [Fact]
    public void It_parks_a_second_after_the_driver_leaves_unless_they_are_back_by_then()
    {
        using var track = new TestTrack();
        track.Drive(2);
        track.Tractor.Exit();
        track.Game.Wait(0.5f);
        // Driving again after half a second must cancel the parking, or the speed would not reach
        // 6.
        track.Drive(3);
        Assert.Equal(6, track.Tractor.getForwardVelocity(), 0.2f);

        track.Tractor.Exit();
        track.Game.Wait(1.1f);
        var parked = track.Tractor.getPosition();
        track.Game.Wait(2);
        // Compared exactly, so even a slight creep fails.
        Assert.Equal(parked, track.Tractor.getPosition());
    }

    [Fact]
    public void The_ladle_rises_in_three_seconds_and_no_further()
    {
        using var track = new TestTrack();
        track.Drive(0.1f, motor: 0);

        // The ladle turns 50 degrees in 3 seconds, so 1.5 gives 25. The 9 stops at 50 and its
        // excess is not kept, as lowering for 1.5 leads straight back to 25.
        foreach (var (seconds, angle) in new[] { (1.5f, -25f), (9, -50), (-1.5f, -25) })
        {
            TransportControllerUI.OnRotateLadle.Raise(seconds);
            track.Game.Wait(0.1f);
            Assert.Equal(angle, Angles.Signed(track.Rig.Ladle.Transform.LocalEulerAngles.X), 0.5f);
        }
    }
}
