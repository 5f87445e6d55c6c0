namespace Paydirt.Engine.Timing;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    /// <summary>Since the run began.</summary>
    public static float Time => (float)State.Time;

    /// <summary>The length of this frame, or of this physics step when inside one.</summary>
    public static float Delta => State.IsInPhysicsStep ? State.FixedStep : State.Delta;

    /// <summary>The length of this frame, whatever the <see cref="TimeScale"/>.</summary>
    public static float UnscaledDelta => State.UnscaledDelta;

    public static float FixedStep
    {
        get => State.FixedStep;
        set => State.FixedStep = value;
    }

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => Runtime.Current.Host.Time.GetLocalNow().DateTime;

    private static ClockState State => Runtime.Current.Time;
}
