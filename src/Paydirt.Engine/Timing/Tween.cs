namespace Paydirt.Engine.Timing;

/// <summary>
/// A change over time, or a delayed call. It runs from the moment it is made, whether or not its object is
/// active and whatever the time scale, and ends silently when its object is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Func<float, float> _ease = Ease.Out;
    private Action? _onComplete;
    private double _countsFrom = Runtime.Current.Time.UnscaledTime;

    // begin runs at the first step, so start values are read then, and returns what applies the eased ratio.
    private Tween(object target, SceneObject owner, float seconds, Func<Action<float>>? begin)
    {
        Target = target;
        Owner = owner;
        Duration = seconds;
        _begin = begin;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal object Target { get; }

    internal SceneObject Owner { get; }

    internal float Delay { get; private set; }

    internal float Duration { get; }

    /// <summary>Makes a delayed call come again and again.</summary>
    internal float? Interval { get; set; }

    /// <summary>Hands <paramref name="apply"/> a value that runs between two given ends.</summary>
    public static Tween Value(Component target, float from, float to, float seconds, Action<float> apply) =>
        To(target, () => from, apply, to, seconds);

    /// <summary>Runs a property from the value that it has when the tween begins.</summary>
    public static Tween To(Component target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, target.Object, seconds, () =>
        {
            float from = get();
            return ratio => set(float.Lerp(from, to, ratio));
        });

    public Tween WithEase(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay += seconds;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs what was to follow.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Apply(1);
        _onComplete?.Invoke();
    }

    internal static Tween Of(Transform target, float seconds, Func<Action<float>> begin) =>
        new(target, target.Object, seconds, begin);

    // Its target is its own action, so stopping a component's tweens leaves its delayed calls alone.
    internal static Tween Call(SceneObject owner, float seconds, Action action) =>
        new Tween(action, owner, seconds, begin: null).Then(action);

    internal void Step(double now)
    {
        double elapsed = now - _countsFrom - Delay;
        if (Owner.IsDestroyed)
            Kill();
        else if (elapsed + ClockState.Tolerance >= Duration)
            ComeDue(now);
        else if (elapsed > 0)
            Apply(_ease((float)(elapsed / Duration)));
    }

    private void ComeDue(double now)
    {
        if (Interval is not { } interval)
        {
            Complete();
            return;
        }

        // Counted from when the call was due, so that late frames do not slow the beat.
        _countsFrom = Math.Max(_countsFrom + interval, now - Duration - Delay);
        _onComplete?.Invoke();
    }

    private void Apply(float ratio) => (_apply ??= _begin?.Invoke())?.Invoke(ratio);
}
