/*
 * Works the driving panel with a simulated mouse and checks what reaches the tractor: steering and
 * pedal, the scoop's tilt, and the tuning and fuel buttons of a test build. Each test launches its
 * game on open ground through Rides.AtTheWheel. The static properties read the controller anew at
 * each use, so they need a game that is running.
 */
using static Paydirt.Tests.Game.Vehicle.Rides;

namespace Paydirt.Tests.Game.Vehicle;

public sealed class DrivingPanelTests
{
    private static RuvoPlayer Controller => Driver.Tractor._movementComponent;

    private static (float Steering, float Motor) Inputs => (Controller.steeringDelta, Controller.motorDelta);

    [Fact]
    public void One_held_mouse_slides_from_any_cell_of_the_pad_to_any_other()
    {
        using var game = AtTheWheel(OpenGround);
        var driver = new Driver(game);
        float reverse = Driver.Tractor._tractorSettings.BackwardForce;
        // Cell numbers 0 to 8 become steering and pedal values from -1 to 1. Cell 5, for example,
        // gives 5 % 3 - 1 = 1 for steering and 5 / 3 - 1 = 0 for the pedal.
        var cells = Enumerable.Range(0, 9).Select(cell => (Steering: cell % 3 - 1, Pedal: cell / 3 - 1)).ToList();
        foreach (var (from, to) in cells.SelectMany(from => cells.Select(to => (from, to))))
        {
            driver.Hold(from.Steering, from.Pedal);
            driver.Hold(to.Steering, to.Pedal);
            // Reverse does not arrive as -1 but as the BackwardForce of the settings, while 0 and
            // 1 arrive unchanged.
            Assert.Equal((to.Steering, to.Pedal < 0 ? reverse : to.Pedal), Inputs);
        }

        game.Mouse.Release();
        Assert.Equal((0, 0), Inputs);
    }

    [Fact]
    public void The_scoop_rises_and_sinks_while_its_buttons_are_held_and_burns_no_fuel()
    {
        using var game = AtTheWheel(OpenGround);
        Assert.InRange(HoldAndReadTilt(Driver.Panel._upButton, seconds: 3.5f), 45, 55);
        Assert.InRange(HoldAndReadTilt(Driver.Panel._downButton, seconds: 1.5f), 20, 30);
        Assert.Equal(1, Driver.Tractor.Fuel);

        // Waits a second after the release, so that the tilt read is the one the scoop keeps. The
        // sign is flipped to make a raised scoop positive. The second call starts from the tilt
        // that the first one left.
        float HoldAndReadTilt(Image button, float seconds)
        {
            game.Mouse.Press(game.Aim(button.RectTransform));
            game.Wait(seconds);
            game.Mouse.Release();
            game.Wait(1);
            return -Angles.Signed(Controller._ladlePoint.LocalEulerAngles.X);
        }
    }

    [Fact]
    public void Only_a_test_build_can_tune_the_tractor_and_conjure_fuel()
    {
        using (var release = AtTheWheel(OpenGround))
            Assert.False(release.CanClick(Driver.Panel._addFuelButton) || Driver.Panel._testPanels.ActiveSelf);

        using var game = AtTheWheel(OpenGround, fuel: 0.25f, isTestBuild: true);
        float speed = Driver.Tractor._tractorSettings.MotorMaxSpeed;
        game.Click(Driver.Panel._testPanels.GetAllInChildren<Button>()[1]);
        game.Click(Driver.Panel._addFuelButton);
        // The panel's second button adds 1 to the top speed, and the fuel button adds half a tank,
        // from 0.25 to 0.75.
        Assert.Equal((speed + 1, 0.75f), (Driver.Tractor._tractorSettings.MotorMaxSpeed, Driver.Tractor.Fuel));
        Assert.Empty(game.TextFaults());
    }
}
