namespace Paydirt.Engine.Input;

/// <summary>The mouse, whatever it is over. Inside a physics step, the edges are those since the last step.</summary>
public static class Pointer
{
    /// <summary>On the logical <see cref="Screen"/>.</summary>
    public static Vector2 Position => View.Position;

    public static bool IsHeld => View.IsHeld;

    public static bool WasPressed => View.WasPressed;

    public static bool WasReleased => View.WasReleased;

    private static PointerState.View View
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.Time.IsInPhysicsStep ? runtime.Input.InPhysicsSteps : runtime.Input.InFrames;
        }
    }
}
