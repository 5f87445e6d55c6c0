/*
 * Builds tweens whose target is the transform itself, which is how the kill and complete methods
 * find them again. The plain ones go through Blend, which pairs a getter and a setter with an
 * interpolation; PunchScale supplies its own curve. Making a tween does not stop earlier ones on
 * the same property: both run, and the later made writes last in each frame.
 */
namespace Paydirt.Engine.Timing;

/// <summary>Tweens of a transform. Each starts from what the transform holds when the tween begins.</summary>
public static class Tweening
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Blend(transform, () => transform.Position, value => transform.Position = value, to, seconds, Vector3.Lerp);

    /// <summary>
    /// Reads the whole position again at each step and replaces only Y, so other tweens may move X
    /// and Z meanwhile.
    /// </summary>
    public static Tween TweenY(this Transform transform, float to, float seconds) => Blend(
        transform, () => transform.Position.Y, y => transform.Position = transform.Position.WithY(y),
        to, seconds, float.Lerp);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) => Blend(
        transform, () => transform.LocalPosition, value => transform.LocalPosition = value,
        to, seconds, Vector3.Lerp);

    public static Tween TweenLocalX(this Transform transform, float to, float seconds) =>
        TweenLocalAxis(transform, axis: 0, to, seconds);

    public static Tween TweenLocalY(this Transform transform, float to, float seconds) =>
        TweenLocalAxis(transform, axis: 1, to, seconds);

    public static Tween TweenLocalZ(this Transform transform, float to, float seconds) =>
        TweenLocalAxis(transform, axis: 2, to, seconds);

    public static Tween TweenRotation(this Transform transform, Quaternion to, float seconds) =>
        Blend(transform, () => transform.Rotation, value => transform.Rotation = value, to, seconds, Rotations.Slerp);

    public static Tween TweenLocalRotation(this Transform transform, Quaternion to, float seconds) => Blend(
        transform, () => transform.LocalRotation, value => transform.LocalRotation = value,
        to, seconds, Rotations.Slerp);

    /// <summary>Takes a new parent at once, and travels to its place and its rotation.</summary>
    public static Tween TweenUnder(this Transform transform, Transform parent, float seconds)
    {
        // Older tweens hold end values meant for the former parent and would pull against the two
        // made below.
        transform.KillTweens();
        transform.SetParent(parent);
        transform.TweenLocalPosition(Vector3.Zero, seconds);
        // Only the rotation tween is returned, so a delay or kill by the caller leaves the move
        // alone. Undelayed, it finishes just after the move, which was made first.
        return transform.TweenLocalRotation(Quaternion.Identity, seconds);
    }

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) => Blend(
        transform, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds, Vector3.Lerp);

    /// <summary>
    /// Swells by <paramref name="amount"/> and comes back to rest, swinging <paramref name="vibrato"/> times a
    /// second. A punch that is still running is completed first, so the scale never creeps.
    /// </summary>
    public static Tween PunchScale(this Transform transform, float amount, float seconds, int vibrato = 0)
    {
        // Completes every tween of this transform, moves included, so those jump to their ends
        // too.
        transform.CompleteTweens();
        // Cut to whole swings, at least one: a vibrato of 10 over 0.35 s gives 3.
        int swings = Math.Max(1, (int)(vibrato * seconds));
        return Tween.Of(transform, seconds, () =>
        {
            var rest = transform.LocalScale;
            return ratio =>
            {
                // Each swing is half a sine wave, divided by a growing number. With 3 swings and
                // an amount of 0.2, the peaks are +0.2 at ratio 1/6, about -0.067 at 1/2 and +0.04
                // at 5/6. The last step adds exactly 0, free of the sine's rounding.
                float swing = ratio < 1 ? MathF.Sin(ratio * swings * MathF.PI) / MathF.Max(1, ratio * swings * 2) : 0;
                transform.LocalScale = rest + new Vector3(amount * swing);
            };
        }).WithEase(Ease.Linear);
    }

    public static void KillTweens(this Transform target) => Runtime.Current.Tweens.StopAll(target, complete: false);

    /// <summary>
    /// Reaches tweens made with the component as target, such as those of Tween.To, and not those
    /// of its transform.
    /// </summary>
    public static void KillTweens(this Component target) => Runtime.Current.Tweens.StopAll(target, complete: false);

    public static void CompleteTweens(this Transform target) => Runtime.Current.Tweens.StopAll(target, complete: true);

    public static void CompleteTweens(this Component target) => Runtime.Current.Tweens.StopAll(target, complete: true);

    private static Tween TweenLocalAxis(Transform transform, int axis, float to, float seconds) => Blend(
        transform, () => transform.LocalPosition[axis],
        value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
        to, seconds, float.Lerp);

    private static Tween Blend<T>(
        Transform transform, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        Tween.Of(transform, seconds, () =>
        {
            // Read once, at the first step after any delay. At ratio 1 the end value is set as
            // given, without interpolation error.
            var from = get();
            return ratio => set(ratio >= 1 ? to : lerp(from, to, ratio));
        });
}
