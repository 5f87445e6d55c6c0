namespace Paydirt.Game.Frame.Animation;

/// <summary>A property that tasks can run from one value to another. They end quietly once it is gone.</summary>
internal sealed record Animated<T>(Func<bool> Exists, Func<T> Get, Action<T> Set, Func<T, T, float, T> Blend)
{
    /// <summary>Starts and ends at rest, and is steeper in the middle than one smooth step.</summary>
    public Animated<T> Smooth =>
        this with { Blend = (from, to, ratio) => Blend(from, to, Scalar.SmoothStep(Scalar.SmoothStep(ratio))) };

    /// <summary>Takes one more step when the ratio lands on 1 exactly.</summary>
    public Animated<T> Inclusive => this with { EndRatio = Steps.PastOne };

    /// <summary>No step is taken once the ratio has reached this.</summary>
    public float EndRatio { get; init; } = 1;

    private Func<T, bool> GoesOn { get; init; } = _ => true;

    /// <summary>Ends early at the first step that finds the value failing a test.</summary>
    public Animated<T> While(Func<T, bool> test) => this with { GoesOn = test };

    /// <summary>From the value that it has at the first step.</summary>
    public TimedTask To(T end, float time) => Towards(() => end, time);

    /// <summary>Like <see cref="To"/>, with an end that is read anew at each step.</summary>
    public TimedTask Towards(Func<T> end, float time) =>
        Steps.Begin(() => Exists() ? Run(Get(), end, time, startRatio: 0) : new TimedTask([]));

    public TimedTask Between(T start, T end, float time, float startRatio = 0) =>
        Run(start, () => end, time, startRatio);

    /// <summary>Covers a fixed share of the remaining way each frame, for as long as its test holds.</summary>
    public TimedTask Approach(T end, float share) =>
        Steps.While(CanGoOn, () => Set(Blend(Get(), end, Scalar.Clamp01(share))));

    private TimedTask Run(T start, Func<T> end, float time, float startRatio) =>
        Steps.Over(time, ratio => Set(Blend(start, end(), Scalar.Clamp01(ratio))), CanGoOn, EndRatio, startRatio);

    private bool CanGoOn() => Exists() && GoesOn(Get());
}

/// <summary>The properties that the library animates.</summary>
internal static class Animated
{
    public static Animated<float> Number(Func<float> get, Action<float> set, Component? owner) =>
        new(() => Steps.Exists(owner?.Object), get, set, float.Lerp);

    public static Animated<float> Number(Func<float> get, Action<float> set, IAnimationTarget? owner) =>
        new(() => owner is { IsDestroyed: false }, get, set, float.Lerp);

    public static Animated<Color> Tint(Func<Color> get, Action<Color> set, Component? owner) =>
        new(() => Steps.Exists(owner?.Object), get, set, Color.Lerp);

    public static Animated<Vector3> Position(Transform of) => Vector(() => of.Position, to => of.Position = to, of);

    public static Animated<Vector3> LocalPosition(Transform of) =>
        Vector(() => of.LocalPosition, to => of.LocalPosition = to, of);

    public static Animated<Vector3> Euler(Transform of) => Vector(() => of.EulerAngles, to => of.EulerAngles = to, of);

    public static Animated<Vector3> LocalEuler(Transform of) =>
        Vector(() => of.LocalEulerAngles, to => of.LocalEulerAngles = to, of);

    public static Animated<Vector3> Scale(Transform of) => Vector(() => of.LocalScale, to => of.LocalScale = to, of);

    public static Animated<float> Alpha(Graphic of) => Number(() => of.Alpha, to => of.Alpha = to, of);

    public static Animated<float> Fill(Image of) => Number(() => of.FillAmount, to => of.FillAmount = to, of);

    /// <summary>Ends early once within <paramref name="accuracy"/> of the end.</summary>
    public static TimedTask ToWithin(this Animated<float> value, float end, float time, float accuracy) =>
        value.While(now => MathF.Abs(now - end) > accuracy).To(end, time);

    public static TimedTask ToWithin(this Animated<Vector3> value, Vector3 end, float time, float accuracy) =>
        value.While(now => Vector3.Distance(now, end) > accuracy).To(end, time);

    private static Animated<Vector3> Vector(Func<Vector3> get, Action<Vector3> set, Transform? owner) =>
        new(() => Steps.Exists(owner?.Object), get, set, Vector3.Lerp);
}
