namespace Paydirt.Engine.Timing;

/// <summary>Curves from 0 to 1 for <see cref="Tween.WithEase"/>.</summary>
public static class Ease
{
    public static float Linear(float ratio) => ratio;

    public static float In(float ratio) => ratio * ratio;

    /// <summary>Starts fast and settles; what a tween does unless told otherwise.</summary>
    public static float Out(float ratio) => ratio * (2 - ratio);

    public static float InOut(float ratio) => Scalar.SmoothStep(ratio);
}
