namespace Paydirt.Engine.Timing;

/// <summary>What a <see cref="TimedTask"/> waits for before its next step.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float duration) => new(duration);
}
