namespace Paydirt.Desktop.Windowing;

/// <summary>Turns successive looks at the mouse into the engine's moves, presses and releases.</summary>
internal sealed class MouseTracker(Action<PointerEvent> post)
{
    private Vector2 _position;
    private bool _wasDown;
    private bool _wasFocused;
    private bool _isHeld;

    /// <param name="position">On the logical screen; beyond it while a drag is outside the window.</param>
    public void Observe(Vector2 position, bool isDown, bool isFocused)
    {
        if (position != _position)
            post(new PointerEvent(PointerAction.Move, position));

        // The release would go to whichever window took the focus, so losing it ends the press.
        bool isHeld = isDown && (!_wasDown || (_isHeld && (isFocused || !_wasFocused)));
        if (isHeld != _isHeld)
            post(new PointerEvent(isHeld ? PointerAction.Press : PointerAction.Release, position));

        (_position, _wasDown, _wasFocused, _isHeld) = (position, isDown, isFocused, isHeld);
    }
}
