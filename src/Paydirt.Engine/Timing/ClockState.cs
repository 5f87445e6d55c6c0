namespace Paydirt.Engine.Timing;

/// <summary>What <see cref="Clock"/> reads. Doubles keep the third hour as exact as the first.</summary>
internal sealed class ClockState
{
    /// <summary>Absorbs the rounding of summed frame lengths: twelve sixtieths of a second reach 0.2 s.</summary>
    public const double Tolerance = 1e-5;

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public long FrameNumber { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float TimeScale { get; set; } = 1;

    public float FixedStep { get; set; } = 0.02f;

    public bool IsInPhysicsStep { get; set; }

    public void Advance(float seconds)
    {
        FrameNumber++;
        UnscaledDelta = seconds;
        UnscaledTime += seconds;
        Delta = seconds * TimeScale;
        Time += Delta;
    }
}
