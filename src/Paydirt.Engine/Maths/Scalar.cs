namespace Paydirt.Engine.Maths;

/// <summary>Blending of plain numbers. Unlike the standard library's, these clamp their ratio.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float ratio) => from + (to - from) * Clamp01(ratio);

    /// <summary>How far <paramref name="value"/> lies on the way between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float ratio)
    {
        float x = Clamp01(ratio);
        return x * x * (3 - 2 * x);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);
}
