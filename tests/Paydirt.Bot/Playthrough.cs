using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Paydirt.Bot.Fakes;
using Paydirt.Content;

namespace Paydirt.Bot;

/// <summary>A game on a hand-stepped clock, with one mouse. The bot and every test play through one of these.</summary>
internal sealed class Playthrough : IDisposable
{
    private readonly Func<Host, Runtime> _launch;
    private string _step = "launch";
    private float _earlierRunsTime;

    private Playthrough(PlaythroughOptions options, Func<Host, Runtime> launch)
    {
        Options = options;
        DataFolder = options.DataFolder ?? new MemoryFolder();
        Device = options.Device ?? new FakeDevice();
        _launch = launch;
        Mouse = new Mouse(this);
        Runtime = _launch(NewHost());
    }

    public PlaythroughOptions Options { get; }

    public Runtime Runtime { get; private set; }

    public Mouse Mouse { get; }

    public IDataFolder DataFolder { get; }

    public FakeDevice Device { get; }

    public RecordedAudio Audio { get; } = new();

    public RecordedLog Log { get; } = new();

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2030, 6, 1, 16, 0, 0, TimeSpan.Zero));

    /// <summary>Above zero, the game runs on a machine that needs this many seconds for a frame.</summary>
    public float Lag { get; set; }

    /// <summary>Runs after every frame, and may cut short whatever the bot is doing by throwing.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Seconds played, across restarts.</summary>
    public float Time => _earlierRunsTime + Clock.Time;

    /// <summary>The real time that the game has taken over its frames, without the bot's thinking.</summary>
    public TimeSpan FrameWork { get; private set; }

    /// <summary>Launches the real game, at its boot scene.</summary>
    public static Playthrough Launch(PlaythroughOptions? options = null)
    {
        options ??= new PlaythroughOptions();
        return new Playthrough(options, host => PaydirtGame.Launch(host, options.IsTestBuild));
    }

    /// <summary>The bare engine with an empty scene, for a test that spawns what it needs.</summary>
    public static Playthrough Empty(PlaythroughOptions? options = null) =>
        new(options ?? new PlaythroughOptions(), host => new Runtime(host, new Dictionary<string, SceneBuilder>()));

    /// <summary>Runs one frame, as long as the game's target frame rate asks unless told otherwise.</summary>
    public void Frame(float? seconds = null)
    {
        if (Time >= Options.KillAt)
            throw new PowerCutException();

        float elapsed = seconds ?? MathF.Max(1f / Runtime.TargetFrameRate, Lag);
        WallClock.Advance(TimeSpan.FromSeconds(elapsed));
        long start = Stopwatch.GetTimestamp();
        Runtime.RunFrame(elapsed);
        FrameWork += Stopwatch.GetElapsedTime(start);
        if (Log.Errors.Count > 0)
            throw Stuck($"the game logged an error: {Log.Errors[0]}");
        AfterFrame?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (float end = Time + seconds; Time < end - 1e-3f;)
            Frame();
    }

    /// <param name="what">Completes "waited in vain until ...".</param>
    public void WaitUntil(string what, Func<bool> condition, float timeout = 10)
    {
        if (!TryWaitUntil(condition, timeout))
            throw Stuck($"waited {timeout} s in vain until {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (float end = Time + timeout; !condition(); Frame())
        {
            if (Time >= end)
                return false;
        }

        return true;
    }

    /// <summary>A named step of a scenario: a failure inside it is reported under its name.</summary>
    public void Step(string name, Action play)
    {
        string outer = _step;
        _step = name;
        try
        {
            play();
            Shot(name);
        }
        finally
        {
            _step = outer;
        }
    }

    /// <summary>Marks a moment inside a step that is worth a picture.</summary>
    public void Shot(string name)
    {
        Options.OnStepDone?.Invoke(name);
        if (Options.Proofreads && this.TextFaults() is [_, ..] faults)
            throw Stuck(string.Join('\n', faults));
    }

    public void Report(string name, double value, string unit) =>
        Options.OnReport?.Invoke(FormattableString.Invariant($"{name}: {value:0.#} {unit}"));

    public StuckException Stuck(string why) => new($"Stuck in step \"{_step}\" at {Time:F1} s: {why}");

    /// <summary>Ends this run, by quitting or as a power cut would, and launches again on the same data.</summary>
    public void Restart(bool quitFirst = false)
    {
        _earlierRunsTime = Time;
        if (quitFirst)
            Runtime.Quit();
        Runtime.Dispose();
        Mouse.Forget();
        Audio.Clear();
        Runtime = _launch(NewHost());
    }

    public void Dispose() => Runtime.Dispose();

    private Host NewHost() => Options.AdjustHost(new Host
    {
        Seed = Options.Seed + (int)_earlierRunsTime,
        Audio = Audio,
        Time = WallClock,
        Log = Log,
        DataFolder = DataFolder,
        Device = Device.Services(Options.IsTestBuild),
    });
}
