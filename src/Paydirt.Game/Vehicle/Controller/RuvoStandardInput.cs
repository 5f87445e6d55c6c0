namespace Paydirt.Game.Vehicle.Controller;

/// <summary>A vehicle's key bindings. The game is played with the mouse alone, so they move nothing.</summary>
internal sealed class RuvoStandardInput : Component
{
    internal bool enableInput = true;
    internal InputValue forwardInput = new(InputType.RawAxis, "Vertical");
    internal InputValue reverseInput = new(InputType.RawAxis, "Vertical", invert: true);
    internal InputValue steerRightInput = new(InputType.RawAxis, "Horizontal");
    internal InputValue steerLeftInput = new(InputType.RawAxis, "Horizontal", invert: true);
    internal InputValue handbrakeInput = new(InputType.Key, "space");
    internal InputValue boostInput = new(InputType.Key, "left shift");
    internal InputValue respawnInput = new(InputType.Key, "r");

    internal enum InputType
    {
        None,
        Axis,
        RawAxis,
        Key,
        Button,
    }

    /// <param name="read">Gives the state of a named axis, key or button.</param>
    public static float getInput(InputValue input, Func<InputType, string, float> read)
    {
        float value = input.type switch
        {
            InputType.Axis or InputType.RawAxis => read(input.type, input.name),
            InputType.Key or InputType.Button => read(input.type, input.name) != 0 ? 1 : 0,
            _ => 0,
        };
        return input.invert ? -value : value;
    }

    internal sealed record InputValue(InputType type, string name, bool invert = false);
}
