/*
 * Keeps a camera behind or above the vehicle by giving a light rigid body, on every physics step,
 * the velocities that carry it towards a wanted place. getTargetTransforms works out that place
 * for both view modes; HandlePhysicsStep glides towards it, while resetCamera jumps there at once.
 * The body is made in HandleStarted, so switchCameraMode and resetCamera can only be called after
 * that.
 */
namespace Paydirt.Game.Vehicle.Controller;

/// <summary>
/// Flies its object after a vehicle as a rigid body, so that it slides along walls instead of entering them.
/// </summary>
internal sealed class RuvoCamera : Component
{
    public static readonly int TotalCameraModes = Enum.GetValues<CameraMode>().Length;

    internal required RuvoPlayer carController;
    internal CameraMode viewMode = CameraMode.TopDown;
    internal float topDownDistance = 8;
    internal Vector3 topDownAngle = new(45, 0, 0);
    internal float topDownSpeed = 50;
    internal Vector3 thirdPersonOffsetStart = new(0, 0.5f, 0);
    internal Vector3 thirdPersonOffsetEnd = new(0, 1, -3);
    internal Vector3 thirdPersonAngle = new(10, 0, 0);
    internal float thirdPersonSkinWidth = 0.1f;
    internal float interpolationUpToSpeed = 50;
    internal float thirdPersonPositionSpeed = 50;
    internal float thirdPersonRotationSpeed = 50;

    private RigidBody _cameraBody = null!;

    internal enum CameraMode
    {
        TopDown,
        ThirdPerson,
    }

    /// <param name="mode">Negative for the next one.</param>
    public void switchCameraMode(int mode = -1)
    {
        // The remainder wraps round: with two modes, stepping on from ThirdPerson gives (1 + 1) %
        // 2 = 0, which is TopDown.
        viewMode = (CameraMode)((mode < 0 ? (int)viewMode + 1 : mode) % TotalCameraModes);
        resetCamera();
    }

    public void resetCamera()
    {
        getTargetTransforms(out var position, out var rotation, ignoreSpeed: true);
        _cameraBody.Teleport(position, rotation);
    }

    public void getTargetTransforms(out Vector3 position, out Quaternion rotation, bool ignoreSpeed = false)
    {
        var chassis = carController.getRigidbody();
        if (viewMode == CameraMode.TopDown)
        {
            rotation = Rotations.Euler(topDownAngle);
            // Steps back from the chassis along the line of sight. The rotation comes from
            // topDownAngle alone, so the view does not turn with the vehicle.
            position = chassis.Transform.Position - rotation.Rotate(Vector3.UnitZ) * topDownDistance;
            return;
        }

        float speed = carController.getForwardVelocity();
        // Half of interpolationUpToSpeed, forwards or backwards, gives 0.5. A limit of zero would
        // divide by zero, so it counts as full speed.
        float blend = ignoreSpeed || interpolationUpToSpeed == 0 ? 1 : MathF.Abs(speed) / interpolationUpToSpeed;

        // In reverse the camera stays behind the vehicle.
        var travel = (chassis.Velocity * MathF.Sign(speed)).Normalized();
        // With no forward speed the sign is 0 and so is travel. The weight must then be 0 too, or
        // a blend of 1, as resetCamera asks for, would leave no direction to face.
        var look = Rotations.Facing(
            Vectors.Lerp(chassis.Transform.Forward, travel, travel == Vector3.Zero ? 0 : blend));
        rotation = Rotations.Euler(look.ToEuler() + thirdPersonAngle);
        var offset = Vectors.Lerp(thirdPersonOffsetStart, thirdPersonOffsetEnd, blend);
        position = chassis.Transform.Position + look.Rotate(offset);
    }

    protected override void HandleStarted()
    {
        _cameraBody = Object.Add(new RigidBody
        {
            Mass = 0.01f,
            AngularDrag = 0,
            UseGravity = false,
            PassesThrough = carController.getRigidbody(),
        });
        // The radius holds the camera off walls, and zero friction lets it slide along them. It is
        // read only here, so later changes to thirdPersonSkinWidth have no effect.
        Object.Add(new SphereCollider { Radius = thirdPersonSkinWidth, Material = new PhysicsMaterial(Friction: 0) });
        resetCamera();
    }

    protected override void HandlePhysicsStep()
    {
        getTargetTransforms(out var position, out var rotation);
        var (moving, turning) = viewMode == CameraMode.TopDown
            ? (topDownSpeed, topDownSpeed)
            : (thirdPersonPositionSpeed, thirdPersonRotationSpeed);
        _cameraBody.Velocity = (position - Transform.Position) * Capped(moving);
        _cameraBody.AngularVelocity = Rotations.ShortestTurn(Transform.Rotation, rotation) * Capped(turning);

        // A speed is the share of the gap closed per second. With steps of 0.02 s the cap is 50,
        // which closes the whole gap in one step; anything higher would overshoot.
        static float Capped(float speed) => Math.Clamp(speed, 0, 1 / Clock.Delta);
    }
}
