/*
 * Finds the first key at or after the time and blends from the key before it; past the last key,
 * that key's value holds.
 */
namespace Paydirt.Engine.Animation;

/// <summary>The keys of one part of one transform's pose.</summary>
internal sealed record AnimationTrack(Transform Target, PosePart Part, (float Time, Vector3 Value)[] Keys)
{
    /// <summary>
    /// With keys at 0, 1 and 3 seconds, time 2 skips the first pair and lies halfway through the
    /// second.
    /// </summary>
    public Vector3 Sample(float time, bool isLinear)
    {
        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time > to.Time)
                continue;

            float ratio = Scalar.InverseLerp(from.Time, to.Time, time);
            return Vector3.Lerp(from.Value, to.Value, isLinear ? ratio : Scalar.SmoothStep(ratio));
        }

        return Keys[^1].Value;
    }
}
