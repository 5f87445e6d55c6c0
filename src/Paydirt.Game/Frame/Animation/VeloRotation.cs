/*
 * Turns transforms in three ways. Spin adds to one local angle frame by frame, the Euler methods
 * blend all three angles towards a goal, and LookAtUpdated and RotateAroundObject work out a new
 * rotation from another transform's position while they run. The Euler methods differ in their
 * helper: TheShortWay blends angles as directions on a circle, AsPlainNumbers as ordinary numbers.
 * Since angles read back can wrap round, starting angles are saved wherever the end depends on
 * them.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that turn a transform.</summary>
internal static class VeloRotation
{
    extension(VeloLibrary)
    {
        /// <summary>Spins at degrees a second, and ends <paramref name="speed"/> degrees from where it began.</summary>
        public static TimedTask RotateAroundY(Transform transform, float speed, float time) =>
            Spin(transform, axis: 1, speed, time);

        // Index 2 picks the Z angle, as index 1 picks Y above; both are local angles.
        public static TimedTask RotateAroundZ(Transform transform, float speed, float time) =>
            Spin(transform, axis: 2, speed, time);

        /// <summary>One somersault.</summary>
        public static TimedTask Rotate(Transform obj, float duration) => Steps.Begin(() =>
        {
            // From the start's angles: past the vertical, those read back would have their yaw and roll flipped.
            var start = obj.EulerAngles;
            // A full 360 on X brings the object back to the orientation it started with.
            return Animated.Euler(obj).Between(start, start.WithX(start.X + 360), duration);
        });

        // Snaps to face the target each frame instead of easing, so time is how long it keeps
        // looking. The target's position is read anew, so a moving one is tracked.
        public static TimedTask LookAtUpdated(Transform looker, Transform target, Vector3 offset, float time) =>
            Steps.Over(time, _ => looker.LookAt(target.Position + offset), () => Steps.Exists(looker.Object));

        /// <summary>Half an orbit, turning with it.</summary>
        public static TimedTask RotateAroundObject(Transform cameraTransform, Transform centerTransform, float time) =>
            Steps.Over(
                time,
                _ => Orbit(cameraTransform, centerTransform.Position, time > 0 ? 180 * Clock.Delta / time : 180),
                () => Steps.Exists(cameraTransform.Object),
                endRatio: Steps.PastOne);

        // Turns by world angles, each axis taking the shorter side: from 350 to 10 is 20 degrees
        // forwards.
        public static TimedTask RotateEuler(Transform objectToRotate, Vector3 targetRotate, float time) =>
            TheShortWay(Animated.Euler(objectToRotate)).To(targetRotate, time);

        public static TimedTask RotateEulerDelay(
            Transform objectToRotate, Vector3 targetRotate, float time, float delay) =>
            VeloLibrary.RotateEuler(objectToRotate, targetRotate, time).Delayed(delay);

        public static TimedTask RotateLocalEuler(Transform objectToRotate, Vector3 targetRotate, float time) =>
            TheShortWay(Animated.LocalEuler(objectToRotate)).To(targetRotate, time);

        public static TimedTask RotateLocalEulerDelay(
            Transform objectToRotate, Vector3 targetRotate, float time, float delay) =>
            VeloLibrary.RotateLocalEuler(objectToRotate, targetRotate, time).Delayed(delay);

        // Does not take the shorter side as RotateEuler does: blended as plain numbers, 350 to 10
        // runs back through 180.
        public static TimedTask rotateByTime(
            Transform objectToRotate, Vector3 targetRotate, float time, float accuracy) =>
            AsPlainNumbers(Animated.Euler(objectToRotate)).ToWithin(targetRotate, time, accuracy);

        public static TimedTask rotateLocalEulerByTime(
            Transform objectToRotate, Vector3 targetRotate, float time, float accuracy) =>
            AsPlainNumbers(Animated.LocalEuler(objectToRotate)).ToWithin(targetRotate, time, accuracy);

        public static TimedTask RotateLocalEulerWithDelay(
            Transform objectToRotate, Vector3 targetRotate, float time, float delayTime, float accuracy) =>
            VeloLibrary.rotateLocalEulerByTime(objectToRotate, targetRotate, time, accuracy).Delayed(delayTime);
    }

    /// <summary>
    /// Replaces only the blend; how the angles are read and written stays the same. Halfway from
    /// 350 to 10 is then 0 (or 360), where a plain average would give 180.
    /// </summary>
    private static Animated<Vector3> TheShortWay(Animated<Vector3> angles) => angles.Inclusive with
    {
        Blend = (from, to, ratio) => new Vector3(
            Angles.Lerp(from.X, to.X, ratio), Angles.Lerp(from.Y, to.Y, ratio), Angles.Lerp(from.Z, to.Z, ratio)),
    };

    // Angles that are read back wrap round and may never come near their target, so the ratio ends the task too.
    private static Animated<Vector3> AsPlainNumbers(Animated<Vector3> angles) => angles with { EndRatio = 0.999f };

    private static TimedTask Spin(Transform transform, int axis, float speed, float time) => Steps.Begin(() =>
    {
        // Kept for the final turn, which is measured from here and so does not depend on how the
        // frames fell.
        float start = transform.LocalEulerAngles[axis];
        // Steps by the frame's length: 90 degrees a second adds 1.8 in a frame of 0.02 seconds.
        // The last TurnTo then overrides the accumulated angle.
        return Steps.Over(
                time,
                _ => TurnTo(transform.LocalEulerAngles[axis] + speed * Clock.Delta),
                () => Steps.Exists(transform.Object))
            .Then(transform.Object, () => TurnTo(start + speed));

        // Reads the angles back first, so the other two axes keep what they have at that moment.
        void TurnTo(float angle) => transform.LocalEulerAngles = transform.LocalEulerAngles.WithElement(axis, angle);
    });

    /// <summary>
    /// Turns the offset and the orientation by the same amount, so the orbiter keeps showing the
    /// same side to the centre. The axis is vertical, so its height does not change.
    /// </summary>
    private static void Orbit(Transform orbiter, Vector3 centre, float degrees)
    {
        var turn = Rotations.About(Vector3.UnitY, degrees);
        orbiter.Position = centre + turn.Rotate(orbiter.Position - centre);
        // The turn stands on the left so that it applies about the world's vertical, not the
        // orbiter's own tilted axis.
        orbiter.Rotation = turn * orbiter.Rotation;
    }
}
