namespace Paydirt.Game.Stations;

/// <summary>Turns a drag anywhere on the screen into steering for a pan, a table, a magnet or forceps.</summary>
internal sealed class DragSteering
{
    private Vector2 _touchPosition;

    public bool IsMoving { get; private set; }

    /// <summary>Moves a target over the table by a drag's shift, at most a range to either side.</summary>
    public static Vector3 Steer(Vector3 target, Vector2 shift, Vector2 range) => new(
        Math.Clamp(target.X + shift.X, -range.X, range.X), target.Y, Math.Clamp(target.Z + shift.Y, -range.Y, range.Y));

    /// <summary>
    /// Call once a frame, or once a physics step, while drags are accepted. A button that went down a little too
    /// early begins its drag at the first call.
    /// </summary>
    /// <param name="sensitivity">The share of the screen's width that makes a shift of 1.</param>
    public DragStep Poll(float sensitivity)
    {
        bool began = Pointer.IsHeld && !IsMoving;
        bool ended = !Pointer.IsHeld && IsMoving;
        var from = began ? Pointer.Position : _touchPosition;
        IsMoving = Pointer.IsHeld;
        _touchPosition = Pointer.Position;
        return new DragStep(began, IsMoving ? (from - _touchPosition) / (sensitivity * Screen.Width) : null, ended);
    }

    /// <summary>Starts a drag where the pointer is now.</summary>
    public void Begin() => (IsMoving, _touchPosition) = (true, Pointer.Position);

    /// <summary>Forgets the drag when drags stop being accepted, so that the next starts without a jump.</summary>
    public void Cancel() => IsMoving = false;
}
