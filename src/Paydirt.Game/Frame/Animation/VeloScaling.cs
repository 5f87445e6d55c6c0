/*
 * Changes the scale of transforms, the width of rectangles and the size of navigation obstacles.
 * The pops run in two halves of equal time, first to a scale slightly above normal and then to the
 * end; PopScale spells out both halves, while the pops to and from zero share Pop. What counts as
 * normal is read once, when the task begins, because the animation itself then overwrites the
 * scale.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that change a scale or a size.</summary>
internal static class VeloScaling
{
    /// <summary>
    /// A normal scale of 2 peaks at 2.2.
    /// </summary>
    private const float PopOvershoot = 1.1f;
    /// <summary>
    /// Compared with a squared length, so the limit is a length of 0.1: a scale of 0.05 on all axes
    /// gives 0.0075 and counts as too small.
    /// </summary>
    private const float LeastVisibleScaleSquared = 0.01f;

    extension(VeloLibrary)
    {
        // With oneAsNormal the pop settles at 1 whatever the present scale. Without it, a pop
        // begun during another takes the enlarged scale as normal: 1.05 would peak at 1.155 and
        // return to 1.05.
        public static TimedTask PopScale(Transform transform, float time, bool oneAsNormal) => Steps.Begin(() =>
        {
            var normal = oneAsNormal ? Vector3.One : transform.LocalScale;
            var scale = Animated.Scale(transform);
            // Both halves name their start and end, so the second begins at the exact peak.
            return scale.Between(normal, normal * PopOvershoot, time / 2)
                .FollowedBy(() => scale.Between(normal * PopOvershoot, normal, time / 2));
        });

        public static TimedTask PopScaleDelay(Transform transform, float time, float delay, bool oneAsNormal) =>
            VeloLibrary.PopScale(transform, time, oneAsNormal).Delayed(delay);

        // Swells to 1.1 times the present scale before it shrinks, so the object is briefly larger
        // than it was.
        public static TimedTask PopScaleToZero(Transform transform, float time) =>
            Steps.Begin(() => Pop(transform, transform.LocalScale, transform.LocalScale, Vector3.Zero, time));

        public static TimedTask PopScaleToZeroDelay(Transform transform, float time, float delay) =>
            VeloLibrary.PopScaleToZero(transform, time).Delayed(delay);

        /// <summary>Ends at the scale that it finds, or at 1 when that is too small to see.</summary>
        public static TimedTask PopScaleFromZero(Transform transform, float time) => Steps.Begin(() =>
        {
            // Read before Pop starts from zero, after which the old scale could no longer be
            // found.
            bool isVisible = transform.LocalScale.LengthSquared() > LeastVisibleScaleSquared;
            var normal = isVisible ? transform.LocalScale : Vector3.One;
            // The closing assignment makes the end exact, so a later call finds the true scale and
            // not a near miss.
            return Pop(transform, Vector3.Zero, normal, normal, time)
                .Then(transform.Object, () => transform.LocalScale = normal);
        });

        // The object keeps its present scale during the wait and drops to zero only when the pop
        // begins.
        public static TimedTask PopScaleFromZeroDelay(Transform transform, float time, float delay) =>
            VeloLibrary.PopScaleFromZero(transform, time).Delayed(delay);

        public static TimedTask LocalScale(Transform transform, Vector3 to, float time) =>
            Animated.Scale(transform).To(to, time);

        // The delay is the first argument here but the last in the pops; both are floats beside a
        // transform.
        public static TimedTask LocalScaleWithDelay(float delayTime, Transform transform, Vector3 to, float time) =>
            VeloLibrary.LocalScale(transform, to, time).Delayed(delayTime);

        /// <summary>Takes up a change of scale that was cut off at the ratio <paramref name="done"/>.</summary>
        public static TimedTask LocalScaleContinueFrom(
            Transform transform, Vector3 from, Vector3 to, float time, float done) =>
            Animated.Scale(transform).Between(from, to, time, startRatio: done);

        public static TimedTask scaleByTime(Transform objectToScale, Vector3 targetScale, float time, float accuracy) =>
            Animated.Scale(objectToScale).ToWithin(targetScale, time, accuracy);

        // Starts from fromScale and not from the present scale, so the object jumps there if the
        // two differ.
        public static TimedTask ScaleFromToByTime(
            Transform objectToScale, Vector3 fromScale, Vector3 targetScale, float time) =>
            Animated.Scale(objectToScale).Inclusive.Between(fromScale, targetScale, time);

        /// <summary>Covers the share <paramref name="speed"/> of the way to a width each frame.</summary>
        public static TimedTask smoothChangeSizeDelta(RectTransform obj, float to, float speed, float accuracy) =>
            new Animated<float>(
                    () => Steps.Exists(obj.Object), () => obj.Size.X, x => obj.Size = new(x, obj.Size.Y), float.Lerp)
                .While(width => MathF.Abs(width - to) > accuracy).Approach(to, speed);

        public static TimedTask ChangeNavMeshObstacleRadius(
            INavigationObstacle obstacle, float targetRadius, float time) =>
            Animated.Number(() => obstacle.Radius, to => obstacle.Radius = to, obstacle).To(targetRadius, time);

        /// <summary>Grows it from nothing to the size that it has.</summary>
        public static TimedTask ScaleNavMeshObstacleSize(INavigationObstacle obstacle, float time) => Steps.Begin(() =>
            new Animated<Vector3>(
                    () => !obstacle.IsDestroyed, () => obstacle.Size, to => obstacle.Size = to, Vector3.Lerp)
                .Between(Vector3.Zero, obstacle.Size, time));
    }

    /// <summary>
    /// With a normal of 1 and a time of 0.4, takes 0.2 seconds to reach 1.1 and 0.2 more to reach
    /// the end. The second half names no start and goes on from the scale the first one left.
    /// </summary>
    private static TimedTask Pop(Transform transform, Vector3 from, Vector3 normal, Vector3 to, float time)
    {
        var scale = Animated.Scale(transform);
        return scale.Between(from, normal * PopOvershoot, time / 2).FollowedBy(() => scale.To(to, time / 2));
    }
}
