/*
 * Moves transforms in world space through Animated.Position or in parent space through
 * Animated.LocalPosition, so the choice of method is also a choice of space. Variants with a delay
 * wrap the plain task in Delayed. Variants that follow another transform pass the goal as a
 * function instead of a fixed point. Most rely on Animated to step and stop, whereas
 * smoothMoveByTime runs its own loop against the game clock.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that move a transform.</summary>
internal static class VeloMovement
{
    extension(VeloLibrary)
    {
        // Adds a closing assignment to Throw, so the object ends exactly on targetPos even if the
        // last interpolated frame fell short of it.
        public static TimedTask LinearMovement(Transform objectToMove, Vector3 targetPos, float time) =>
            VeloLibrary.Throw(objectToMove, targetPos, time)
                .Then(objectToMove.Object, () => objectToMove.Position = targetPos);

        public static TimedTask LinearMovementWithDelay(
            Transform objectToMove, Vector3 targetPos, float time, float delayTime) =>
            VeloLibrary.LinearMovement(objectToMove, targetPos, time).Delayed(delayTime);

        // The goal is a function, so a target that moves during the task is followed. The offset
        // is added in world axes and does not turn with the target.
        public static TimedTask LinearMovementUpdated(Transform transform, Transform to, Vector3 offset, float time) =>
            Animated.Position(transform).Towards(() => to.Position + offset, time);

        // Shares its interpolation with LinearMovement but has no closing assignment of the
        // target.
        public static TimedTask Throw(Transform objectToMove, Vector3 targetPos, float time) =>
            Animated.Position(objectToMove).To(targetPos, time);

        // Works on the world position and starts from wherever the object is; accuracy is how
        // close counts as arrived.
        public static TimedTask lerpByTimeNotLocal(
            Transform objectToMove, Vector3 targetPos, float time, float accuracy) =>
            Animated.Position(objectToMove).ToWithin(targetPos, time, accuracy);

        public static TimedTask SmoothMovement(Transform transform, Vector3 to, float time) =>
            Animated.Position(transform).Smooth.To(to, time);

        public static TimedTask SmoothMovementDelay(Transform transform, Vector3 to, float time, float delay) =>
            VeloLibrary.SmoothMovement(transform, to, time).Delayed(delay);

        public static TimedTask SmoothMovementUpdated(Transform transform, Transform to, float time) =>
            Animated.Position(transform).Smooth.Towards(() => to.Position, time);

        // The goal is relative to the parent. Adding a fourth float to a call selects the other
        // overload, which also assigns the goal at the end.
        public static TimedTask LocalLinearMovement(Transform transform, Vector3 to, float time) =>
            Animated.LocalPosition(transform).To(to, time);

        /// <summary>Sets the end once more when it is over; the accuracy has no effect.</summary>
        public static TimedTask LocalLinearMovement(
            Transform objectToMove, Vector3 targetPos, float time, float accuracy) =>
            VeloLibrary.LocalLinearMovement(objectToMove, targetPos, time)
                .Then(objectToMove.Object, () => objectToMove.LocalPosition = targetPos);

        // Calls the overload with three arguments, so no closing assignment follows the movement.
        public static TimedTask LocalLinearMovementWithDelay(
            Transform transform, Vector3 to, float time, float delayTime) =>
            VeloLibrary.LocalLinearMovement(transform, to, time).Delayed(delayTime);

        public static TimedTask LocalSmoothMovement(Transform transform, Vector3 to, float time) =>
            Animated.LocalPosition(transform).Smooth.To(to, time);

        // The delay is the first argument here but the last in LocalLinearMovementWithDelay.
        public static TimedTask LocalSmoothMovementWithDelay(
            float delayTime, Transform transform, Vector3 to, float time) =>
            VeloLibrary.LocalSmoothMovement(transform, to, time).Delayed(delayTime);

        /// <summary>Covers the share <paramref name="speed"/> of the remaining local way each frame.</summary>
        public static TimedTask smoothMove(Transform objectToMove, Vector3 targetPos, float speed, float accuracy) =>
            Animated.LocalPosition(objectToMove).While(now => Vector3.Distance(now, targetPos) > accuracy)
                .Approach(targetPos, speed);

        /// <summary>Follows the game clock, and stops where its last frame within the time left it.</summary>
        public static TimedTask smoothMoveByTime(Transform objectToMove, Vector3 end_pos, float time) =>
            Steps.Begin(() =>
            {
                // Both are fixed when the task begins, since the interpolation needs a constant
                // origin: with a time of 2, half a second in gives a ratio of 0.25 of the whole
                // way.
                var (startTime, start) = (Clock.Time, objectToMove.LocalPosition);
                // Ends when the object is gone, the goal is near or the time is up. The test runs
                // before the step, so a time of 0 fails it at once and the division by time is not
                // reached.
                return Steps.While(
                    () => Steps.Exists(objectToMove.Object) && !objectToMove.LocalPosition.IsNear(end_pos)
                        && Clock.Time - startTime < time,
                    () => objectToMove.LocalPosition = Vectors.Lerp(start, end_pos, (Clock.Time - startTime) / time));
            });

        /// <summary>Slides up or down to a share of the screen's height, measured from its middle.</summary>
        public static TimedTask SmoothMovementRelativeToScreenResolution(
            Transform transform, float time, float delay, float screenPercent) =>
            Steps.Pause(delay).FollowedBy(() => Animated.LocalPosition(transform).Inclusive
                .To(transform.LocalPosition.WithY(screenPercent * Screen.Height - (int)Screen.Height / 2), time));
    }
}
