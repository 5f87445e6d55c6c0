/*
 * Plays tweens from VeloLibrary on spawned graphics and compares the values they pass through,
 * frame by frame. The tests mostly go through Watch, which starts a task on the owner image, then
 * plays frames of one Tick and reads a value after each step until the task ends. xUnit builds a
 * new instance for each test, so the playthrough and both images are fresh each time, and Dispose
 * closes the playthrough.
 */
namespace Paydirt.Tests.Game.Frame.Animation;

public sealed class VeloLibraryTests : IDisposable
{
    // A power of two, so that ratios land exactly on their marks.
    private const float Tick = 1 / 16f;

    /// <summary>
    /// Fields are initialised in the order written, so the playthrough exists before the two images
    /// are spawned.
    /// </summary>
    private readonly Playthrough _game = Playthrough.Empty();
    private readonly Image _owner = Spawn(new Image());
    private readonly Image _image = Spawn(new Image());

    /// <summary>
    /// A task takes its first step inside StartTask, with the time of the current frame. This frame
    /// makes that time one Tick, and without it the first values below would not fall on their
    /// marks.
    /// </summary>
    public VeloLibraryTests() => _game.Frame(Tick);

    private Transform Target => _image.Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_movement_reads_its_start_when_started_and_moves_in_that_same_frame()
    {
        var task = VeloLibrary.LocalLinearMovement(Target, new Vector3(8, 0, 0), 4 * Tick);
        Target.LocalPosition = new Vector3(4, 0, 0);

        // The start is read as 4, set after the task was made, so four steps cover 4 units: 5, 6,
        // 7, 8. The fifth value comes from the step that finds the time used up and ends the task.
        Assert.Equal([5, 6, 7, 8, 8], Watch(task, () => Target.LocalPosition.X));
        // A duration of zero arrives in the first step and ends in the second, with no division by
        // zero showing in the value.
        Assert.Equal([0, 0], Watch(VeloLibrary.LinearMovement(Target, Vector3.Zero, 0), () => Target.Position.X));
        Assert.Equal(
            [0.0656f, 0.5f, 0.9344f, 1, 1],
            Watch(VeloLibrary.LocalSmoothMovement(Target, Vector3.UnitX, 4 * Tick), () => Target.LocalPosition.X));
    }

    /// <summary>
    /// The peak is 1.1 times the normal scale, reached halfway: 2 goes to 2.2 and back. "Pop from
    /// one" ignores the scale of 2 and uses 1. Growing from zero returns to the scale it finds, 0.5
    /// in the last row, but a scale as tiny as 0.05 is not taken for the normal one and gives way
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData("pop", 2, new[] { 2.1f, 2.2f, 2.1f, 2, 2 })]
    [InlineData("pop from one", 2, new[] { 1.05f, 1.1f, 1.05f, 1, 1 })]
    [InlineData("to zero", 2, new[] { 2.1f, 2.2f, 1.1f, 0, 0 })]
    [InlineData("from zero", 0.05f, new[] { 0.55f, 1.1f, 1.05f, 1, 1 })]
    [InlineData("from zero", 0.5f, new[] { 0.275f, 0.55f, 0.525f, 0.5f, 0.5f })]
    public void A_pop_overshoots_and_turns_back_without_an_idle_frame(string kind, float scale, float[] expected)
    {
        Target.LocalScale = new Vector3(scale);
        var pop = kind switch
        {
            "to zero" => VeloLibrary.PopScaleToZero(Target, 4 * Tick),
            "from zero" => VeloLibrary.PopScaleFromZero(Target, 4 * Tick),
            _ => VeloLibrary.PopScale(Target, 4 * Tick, oneAsNormal: kind == "pop from one"),
        };

        Assert.Equal(expected, Watch(pop, () => Target.LocalScale.X));
    }

    [Fact]
    public void A_delayed_fade_starts_from_the_colour_that_it_finds_after_its_wait()
    {
        var fade = _owner.StartTask(VeloLibrary.ImageAlphaToZero(_image, 2 * Tick, delay: 0));
        // Even with a delay of zero the colour is read only in the next frame, so this change
        // counts: half of the two ticks takes the alpha from 0.5 to 0.25.
        _image.Color = new Color(1, 0, 0, 0.5f);
        _game.Frame(Tick);
        Assert.Equal(new Color(1, 0, 0, 0.25f), _image.Color);

        _image.Alpha = 0;
        _game.Frame(Tick);
        Assert.True(fade.IsFinished);
    }

    [Fact]
    public void Tasks_end_quietly_when_their_target_is_destroyed()
    {
        // The durations of 9 far exceed the wait of 0.2 s, so those tasks can finish only by
        // noticing that the target is gone. The change of active state comes due at 0.1 s, after
        // the destruction, and the last task has no target from the start. They run on the owner
        // image, which survives.
        TimedTask[] tasks =
        [
            VeloLibrary.ColorToColor(_image, Color.Black, Color.White, 9, delay: 0),
            VeloLibrary.PopScaleFromZero(Target, 9),
            VeloLibrary.ChangeActiveState(_image.Object, 0.1f, true),
            VeloLibrary.SmoothFillerAmount(null!, 0, 1, 9),
        ];
        foreach (var task in tasks)
            _owner.StartTask(task);

        _image.Object.Destroy();
        _game.Wait(0.2f);

        Assert.All(tasks, task => Assert.True(task.IsFinished));
    }

    [Fact]
    public void Turns_take_the_short_way_and_a_somersault_ends_upright()
    {
        Target.LocalEulerAngles = new Vector3(0, 340, 0);
        var turn = VeloLibrary.RotateLocalEuler(Target, new Vector3(0, 40, 0), 2 * Tick);
        // From 340 to 40 the short way is 60 degrees, so the first of two steps lands on 370,
        // which reads as 10. The long way round would give 190.
        Assert.Equal(10, Watch(turn, () => Target.LocalEulerAngles.Y)[0], 0.01f);

        // Quarter turns take the height of the up vector through 0, -1, 0 and 1, one full circle.
        // The next turn then starts from the 40 degrees left by the first, and 40 + 90 = 130.
        Assert.Equal([0, -1, 0, 1, 1], Watch(VeloLibrary.Rotate(Target, 4 * Tick), () => Target.Up.Y));
        Assert.Equal(130, Watch(VeloLibrary.RotateAroundY(Target, 90, 2), () => Target.LocalEulerAngles.Y)[^1], 0.01f);
    }

    [Fact]
    public void A_thrown_body_follows_its_arc_and_then_falls_from_the_end_of_it()
    {
        var piece = new SceneObject("Piece");
        piece.Add(new SphereCollider { Radius = 0.05f });
        var body = Scene.Spawn(piece.Add(new RigidBody()));
        var flight = VeloLibrary.ParabolaMovement(body, Vector3.Zero, new Vector3(4, 0, 0), height: 2, 4 * Tick);

        // At a quarter of the way the height is 4 * 2 * 0.25 * 0.75 = 1.5, and the peak of 2 comes
        // at half.
        Assert.Equal([1.5f, 2, 1.5f, 0, 0], Watch(flight, () => piece.Transform.Position.Y));

        // Half a second of free fall under ordinary gravity is about 1.2 m. X staying at 4 shows
        // that no sideways speed is left over from the flight.
        _game.Wait(0.5f);
        Assert.Equal(4, piece.Transform.Position.X, 0.01f);
        Assert.InRange(piece.Transform.Position.Y, -1.5f, -0.9f);
    }

    [Fact]
    public void Slow_motion_gives_the_clock_back_whether_it_ends_or_is_stopped()
    {
        var scales = Watch(VeloLibrary.SlowMotion(1, limit: 0.3f), () => Clock.TimeScale);
        Assert.InRange(scales.Min(), 0.28f, 0.3f);
        Assert.Equal((1, 0.02f), (Clock.TimeScale, Clock.FixedStep));

        // The first step has already run inside StartTask when Dispose is called, so stopping the
        // task has to restore both the time scale and the fixed step.
        _owner.StartTask(VeloLibrary.SlowMotion(1, limit: 0.3f)).Dispose();
        Assert.Equal((1, 0.02f), (Clock.TimeScale, Clock.FixedStep));
    }

    [Fact]
    public void A_counted_number_slows_down_and_arrives_exactly()
    {
        var text = Spawn(new Text());

        var shown = Watch(VeloLibrary.ChangeNumberSmooth(text.Object, 0, 100, 10), () => float.Parse(text.Value));

        // The first gains are 11, 9 and 9, and the last value must be 100 exactly, not a rounded
        // neighbour.
        Assert.Equal([11, 20, 29, 100], [.. shown[..3], shown[^1]]);
    }

    /// <summary>
    /// The limit is strict: 1000 stays whole and 1001 is the first to be shortened. Q stands at
    /// 10^15, so 320e15 reads as 320.0Q.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1.0K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(320e15, "320.0Q")]
    [InlineData(1e18, "1.0")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void Only_finite_numbers_above_a_thousand_are_shortened(double number, string expected) =>
        Assert.Equal(expected, VeloLibrary.NumberToExponent(number));

    [Fact]
    public void A_delayed_action_runs_once_unless_it_is_stopped_first()
    {
        // Appending to a string shows repeats as well: a second run within the last second of
        // waiting would leave "keptkept".
        string ran = "";
        _owner.StartTask(_owner.DoAfterSeconds(() => ran += "kept", 0.5f));
        var stopped = _owner.StartTask(_owner.DoAfterSeconds(() => ran += "stopped", 0.5f));
        _game.Wait(0.4f);
        Assert.Equal("", ran);

        stopped.Dispose();
        _game.Wait(1);
        Assert.Equal("kept", ran);
    }

    private static T Spawn<T>(T graphic) where T : Graphic =>
        Scene.Spawn(new SceneObject("Graphic", new RectTransform()).Add(graphic));

    /// <summary>The value after each step of a task, the one that ends it included.</summary>
    private List<float> Watch(TimedTask task, Func<float> read)
    {
        _owner.StartTask(task);
        // Rounding to four digits lets the lists be compared for equality. This first reading is
        // taken before any frame is played, because StartTask has already made a step.
        List<float> seen = [MathF.Round(read(), 4)];
        // The cap of 500 readings, about 31 seconds of play, turns a task that never ends into a
        // failed comparison instead of a hang.
        while (!task.IsFinished && seen.Count < 500)
        {
            _game.Frame(Tick);
            seen.Add(MathF.Round(read(), 4));
        }

        return seen;
    }
}
