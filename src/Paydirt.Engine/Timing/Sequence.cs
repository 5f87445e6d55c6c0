namespace Paydirt.Engine.Timing;

/// <summary>Lines freshly made tweens up one after another.</summary>
public sealed class Sequence
{
    private float _lastStart;
    private float _end;

    public Sequence Append(Tween tween)
    {
        _lastStart = _end;
        return Join(tween);
    }

    /// <summary>Runs beside the tween that was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Delayed(_lastStart);
        _end = Math.Max(_end, tween.Delay + tween.Duration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _end += seconds;
        return this;
    }
}
