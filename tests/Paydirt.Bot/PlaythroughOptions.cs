using Paydirt.Bot.Fakes;

namespace Paydirt.Bot;

internal sealed record PlaythroughOptions
{
    public int Seed { get; init; } = 1;

    public bool IsTestBuild { get; init; }

    /// <summary>Where the saves are; by default a new, empty <see cref="MemoryFolder"/>.</summary>
    public IDataFolder? DataFolder { get; init; }

    /// <summary>For a test that sets up the device's services before the launch.</summary>
    public FakeDevice? Device { get; init; }

    /// <summary>The game time at which the power goes.</summary>
    public float KillAt { get; init; } = float.PositiveInfinity;

    /// <summary>A text that cannot be read at the end of a step, or at a shot, stops the run.</summary>
    public bool Proofreads { get; init; }

    /// <summary>Lets a test swap parts of the host for its own.</summary>
    public Func<Host, Host> AdjustHost { get; init; } = host => host;

    /// <summary>Hears of each named step as it is completed; this is where pictures are taken.</summary>
    public Action<string>? OnStepDone { get; init; }

    /// <summary>Hears of each "name: value unit" line that a scenario measures.</summary>
    public Action<string>? OnReport { get; init; }
}
