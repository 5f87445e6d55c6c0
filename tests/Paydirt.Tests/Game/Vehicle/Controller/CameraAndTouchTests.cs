/*
 * Checks the follow camera and the touch controls against the tractor of a TestTrack, which is
 * created for each test and disposed of after it. The camera test drives and then compares the
 * camera's place with the chassis in each mode. The input test lays four controls on a canvas, and
 * Touch presses one, reads all the tractor's inputs and releases it.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Tests.Game.Vehicle.Controller;

public sealed class CameraAndTouchTests : IDisposable
{
    private readonly TestTrack _track = new();

    public void Dispose() => _track.Dispose();

    [Fact]
    public void The_follow_camera_keeps_up_from_above_and_from_behind_and_its_modes_wrap()
    {
        var camera = Scene.Spawn(new SceneObject("Camera").Add(new RuvoCamera
        {
            carController = _track.Tractor,
            interpolationUpToSpeed = 3,
            thirdPersonOffsetEnd = new Vector3(0, 3, -6),
        }));
        var chassis = _track.Rig.Chassis.Transform;

        _track.Drive(3, steering: 1);
        // From above, the camera must look straight at the chassis from 8 away, so this point
        // falls on it.
        var aim = camera.Transform.Position + camera.Transform.Forward * 8;
        Assert.InRange(Vector3.Distance(chassis.Position, aim), 0, 0.2f);

        camera.switchCameraMode();
        _track.Drive(2);
        var offset = chassis.InverseTransformPoint(camera.Transform.Position);
        // Measured in the chassis' own space, so the camera has to turn with the tractor to stay
        // behind it.
        Assert.InRange(Vector3.Distance(new Vector3(0, 3, -6), offset), 0, 0.3f);
        Assert.Equal(10, Angles.Between(chassis.Forward, camera.Transform.Forward), 1f);

        // A second switch must come round to the top-down mode.
        camera.switchCameraMode();
        Assert.Equal(RuvoCamera.CameraMode.TopDown, camera.viewMode);
    }

    [Fact]
    public void Each_touch_control_sets_its_own_input_and_boost_keeps_speed_and_acceleration_apart()
    {
        var canvas = Widgets.ScreenCanvas("Touch", sortOrder: 0);
        var (wheel, gas, brake, boost) = (Control(-600), Control(-200), Control(200), Control(600));
        canvas.Object.Add(new RuvoMobileInput
        {
            carController = _track.Tractor,
            steeringWheel = canvas.Picture(null),
            steeringWheelTouchArea = wheel.RectTransform,
            gasPedal = gas,
            brakePedal = brake,
            boostButton = boost,
            speedBoostMultiplier = 3,
            accelerationBoostMultiplier = 5,
        });
        Scene.Spawn(canvas);

        Assert.Equal((0, 0, false, 1, 1), Touch(wheel));
        // A tenth of the width left of centre steers by -0.4. At that rate 0.45 to the right would
        // give 1.8, but steering is held at 1.
        Assert.Equal((-0.4f, 0, false, 1, 1), Touch(wheel, across: -0.1f));
        Assert.Equal((1, 0, false, 1, 1), Touch(wheel, across: 0.45f));
        Assert.Equal((0, 1, false, 1, 1), Touch(gas));
        Assert.Equal((0, 0, true, 1, 1), Touch(brake));
        // The two multipliers differ, so mixing them up would show.
        Assert.Equal((0, 0, false, 3, 5), Touch(boost));

        Image Control(float x) =>
            canvas.Widget("Control", new Image { IsPointerTarget = true }).At(Anchor.Centre, x, 0, 300, 300);
    }

    /// <summary>
    /// The offset is a fraction of the control's width, from its centre. Inputs are read before the
    /// release, while the press still holds, and steering is rounded so that the tuples can be
    /// compared exactly.
    /// </summary>
    private (float, float, bool, float, float) Touch(Image control, float across = 0)
    {
        var (area, tractor) = (control.RectTransform.ScreenRect, _track.Tractor);
        _track.Game.Mouse.Press(area.Centre + Vector2.UnitX * area.Size.X * across);
        var inputs = (MathF.Round(tractor.steeringDelta, 2), tractor.motorDelta, tractor.applyHandbrake,
            tractor.boostMaxSpeedMultiplier, tractor.boostAccelerationMultiplier);
        _track.Game.Mouse.Release();
        return inputs;
    }
}
