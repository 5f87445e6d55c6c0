namespace Paydirt.Engine;

/// <summary>Everything that the outside world hands to one run of the engine.</summary>
public sealed record Host
{
    /// <summary>Seeds <see cref="Dice"/>: the same seed and input give the same game.</summary>
    public required int Seed { get; init; }

    public required TimeProvider Time { get; init; }

    /// <summary>Without one, the game plays in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    public required ILogSink Log { get; init; }

    public required IDataFolder DataFolder { get; init; }

    public required Device Device { get; init; }
}
