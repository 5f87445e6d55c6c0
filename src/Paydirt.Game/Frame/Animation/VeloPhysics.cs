/*
 * Switches and resizes colliders, and moves rigid bodies between the simulation and scripted
 * motion. SetDriven is the handover: ParabolaMovement calls it before and after its flight, and
 * DisableRigidbody calls it once and leaves the body driven. SmoothDisableRigidbody only drains
 * the speed and leaves those flags alone.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>The tasks of <see cref="VeloLibrary"/> that work on rigid bodies and colliders.</summary>
internal static class VeloPhysics
{
    /// <summary>
    /// Counted in frames, so the braking time follows the frame rate: about 1.7 seconds at 60
    /// frames a second.
    /// </summary>
    private const int BrakingFrames = 100;
    /// <summary>
    /// Over 100 frames this leaves 0.95^100, about 0.6% of the speed: 10 becomes roughly 0.06.
    /// </summary>
    private const float SpeedKeptPerFrame = 0.95f;

    extension(VeloLibrary)
    {
        public static TimedTask ActivateCollider(Collider g, float time, bool status) =>
            Steps.Switch(g.Object, time, () => g.Enabled = status);

        public static TimedTask ChangeSphereColliderRadius(SphereCollider sphere, float targetRadius, float time) =>
            Animated.Number(() => sphere.Radius, to => sphere.Radius = to, sphere).To(targetRadius, time);

        /// <summary>Carries a body along an arc, that high above the straight line, then lets it fall.</summary>
        public static TimedTask ParabolaMovement(
            RigidBody objectToMove, Vector3 startPos, Vector3 targetPos, float height, float time) => Steps.Begin(() =>
        {
            // Must come before the flight, or gravity would pull against the positions that Fly
            // writes.
            SetDriven(objectToMove, true);
            return Steps.Over(time, Fly, () => !objectToMove.IsDestroyed).Then(objectToMove.Object, () =>
            {
                // Placed before release, so the fall starts exactly at targetPos.
                objectToMove.Transform.Position = targetPos;
                SetDriven(objectToMove, false);
            });

            // The added height is 0 at both ends and peaks halfway: with a height of 3, a ratio of
            // 0.25 adds 2.25 and 0.5 adds 3.
            void Fly(float ratio) => objectToMove.Transform.Position =
                Vectors.Lerp(startPos, targetPos, ratio) + Vector3.UnitY * 4 * height * ratio * (1 - ratio);
        });

        /// <summary>Takes an object out of the simulation and slides it up or down.</summary>
        public static TimedTask HideDetailWithDelay(
            SceneObject objectToMove, float deltaY, float time, float delayTime) =>
            Steps.Switch(objectToMove, delayTime, () =>
            {
                objectToMove.Get<Collider>()!.Enabled = false;
                objectToMove.Get<RigidBody>()!.IsKinematic = true;
            }).FollowedBy(() => VeloLibrary.LinearMovement(
                objectToMove.Transform, objectToMove.Transform.Position + Vector3.UnitY * deltaY, time));

        public static TimedTask DisableRigidbody(RigidBody t, float delay) =>
            Steps.Switch(t.Object, delay, () => SetDriven(t, true));

        public static TimedTask SmoothDisableRigidbody(RigidBody t)
        {
            // Belongs to this one task. The test lowers it, so the body of the loop runs at most
            // 100 times.
            int framesLeft = BrakingFrames;
            return Steps.While(() => framesLeft-- > 0 && !t.IsDestroyed, () =>
            {
                t.Velocity *= SpeedKeptPerFrame;
                t.AngularVelocity *= SpeedKeptPerFrame;
            });
        }
    }

    /// <summary>
    /// The two flags are kept opposite, so releasing a body turns its gravity on, whatever it was
    /// before.
    /// </summary>
    private static void SetDriven(RigidBody body, bool isDriven) =>
        (body.IsKinematic, body.UseGravity) = (isDriven, !isDriven);
}
