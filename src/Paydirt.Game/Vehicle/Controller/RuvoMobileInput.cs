/*
 * Hit-tests the pointer once a frame and writes the result into RuvoPlayer's input fields, which
 * that class hands to the wheels on its physics steps. All four controls are written every frame,
 * touched or not, so letting go resets them and values set elsewhere are overwritten.
 */
namespace Paydirt.Game.Vehicle.Controller;

/// <summary>Drives a vehicle from an on-screen steering wheel, two pedals and a boost button.</summary>
internal sealed class RuvoMobileInput : Component
{
    private const float WheelDegrees = -90;

    internal required RuvoPlayer carController;
    internal bool simulateTouchWithMouse = true;
    internal Color colorIdle = Color.White.WithAlpha(0.5f);
    internal Color colorTouched = Color.White;
    internal required Graphic steeringWheel;
    internal required RectTransform steeringWheelTouchArea;
    internal float steeringWheelMultiplier = 2;
    internal required Graphic gasPedal;
    internal required Graphic brakePedal;
    internal required Graphic boostButton;
    internal float accelerationBoostMultiplier = 2;
    internal float speedBoostMultiplier = 2;

    protected override void HandleFrame()
    {
        var touched = simulateTouchWithMouse && Pointer.IsHeld ? Canvas.HitTest(Pointer.Position) : null;

        float steering = Show(steeringWheel, steeringWheelTouchArea) ? SteeringAt(Pointer.Position.X) : 0;
        steeringWheel.Transform.LocalEulerAngles = new Vector3(0, 0, WheelDegrees * steering);
        carController.steeringDelta = steering;
        carController.motorDelta = Show(gasPedal, gasPedal.Transform) ? 1 : 0;
        carController.applyHandbrake = Show(brakePedal, brakePedal.Transform);
        (carController.boostMaxSpeedMultiplier, carController.boostAccelerationMultiplier) =
            Show(boostButton, boostButton.Transform) ? (speedBoostMultiplier, accelerationBoostMultiplier) : (1, 1);

        // Tints the control as well as reporting on it. With no pointer held, touched is null and
        // the control goes idle.
        bool Show(Graphic graphic, Transform area)
        {
            bool isTouched = touched?.IsWithin(area) ?? false;
            graphic.Color = isTouched ? colorTouched : colorIdle;
            return isTouched;
        }
    }

    private float SteeringAt(float x)
    {
        var area = steeringWheelTouchArea.ScreenRect;
        // The offset from the centre as a share of half the width, times the multiplier. On an
        // area 200 wide with a multiplier of 2, 50 to the right gives 2 * 50 / 200 * 2 = 1, full
        // lock; anything beyond is clamped.
        return Math.Clamp(2 * (x - area.Centre.X) / area.Size.X * steeringWheelMultiplier, -1, 1);
    }
}
