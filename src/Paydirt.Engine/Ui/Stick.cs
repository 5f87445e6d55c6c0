namespace Paydirt.Engine.Ui;

/// <summary>An on-screen stick: a handle that follows the held pointer within a round background.</summary>
public class Stick : UiComponent
{
    public required PointerArea Area { get; init; }

    public required RectTransform Background { get; init; }

    public required RectTransform Handle { get; init; }

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float HandleRange { get; init; } = 1;

    public float DeadZone { get; init; }

    /// <summary>At most 1 long, and zero while the stick is let go.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Where the pointer is from the centre, in radii, whatever the dead zone and the rim.</summary>
    protected Vector2 Reach => Background.ScreenToLocal(Pointer.Position) / Radius;

    private Vector2 Radius => Background.Rect.Size / 2;

    protected virtual void HandlePressed() { }

    protected virtual void HandleHeld() { }

    /// <summary>Not called when the stick is hidden under the pointer.</summary>
    protected virtual void HandleReleased() { }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Area.OnDown, Press);
        WhileEnabled.Listen(Area.OnUp, Release);
    }

    protected override void HandleFrame()
    {
        if (!IsPressed)
            return;

        var reach = Reach;
        float length = reach.Length();
        Tilt(length <= DeadZone ? Vector2.Zero : reach / MathF.Max(length, 1));
        HandleHeld();
    }

    protected override void HandleDisabled() => Centre();

    private void Press()
    {
        IsPressed = true;
        HandlePressed();
    }

    private void Release()
    {
        if (IsPressed)
            HandleReleased();
        Centre();
    }

    private void Centre()
    {
        IsPressed = false;
        Tilt(Vector2.Zero);
    }

    private void Tilt(Vector2 direction)
    {
        Direction = direction;
        Handle.AnchoredPosition = direction * Radius * HandleRange;
    }
}
