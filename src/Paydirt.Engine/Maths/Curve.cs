namespace Paydirt.Engine.Maths;

/// <summary>A designer's curve: straight between its keys, which ascend in time, and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time <= to.Time)
                return Scalar.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return keys[^1].Value;
    }
}
