namespace Paydirt.Engine.Ui;

/// <summary>Keeps the screen canvases in order and hands the pointer to the control that it is over.</summary>
internal sealed class InterfaceState
{
    private Control? _hovered;
    private Control? _touched;
    private Control? _pressed;

    public List<Canvas> Canvases { get; } = [];

    // An insertion sort: it keeps equals in their order, and costs nothing when no order has changed.
    public List<Canvas> SortedCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
        {
            for (int j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }

        return Canvases;
    }

    public RectTransform? HitTest(Vector2 point)
    {
        var canvases = SortedCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTestOwn(point) is { } hit)
                return hit;
        }

        return null;
    }

    public void DispatchPointer()
    {
        var hit = HitTest(Pointer.Position);
        var over = hit?.Object.GetInParents<Control>() is { IsRunning: true } control ? control : null;

        if (_pressed is { } pressed && !(Pointer.IsHeld && pressed.IsRunning))
        {
            _pressed = null;
            pressed.Receive(ControlEvent.Up);
            if (pressed == over)
                pressed.Receive(ControlEvent.Click);
        }

        Touch(Pointer.IsHeld ? over : null);
        if (Pointer.WasPressed && over is { IsUsable: true })
        {
            _pressed = over;
            over.Receive(ControlEvent.Down);
        }

        _pressed?.Receive(ControlEvent.Hold);
        _hovered?.IsHovered = false;
        _hovered = Pointer.IsHeld && over != _pressed ? null : over;
        _hovered?.IsHovered = true;
    }

    /// <summary>Comes last in the frame, so that whatever was shown or hidden in it is drawn in its place.</summary>
    public static void ArrangeLayouts()
    {
        var layouts = Roster<StackLayout>.Members;
        for (int i = 0; i < layouts.Count; i++)
            layouts[i].Arrange();
    }

    private void Touch(Control? control)
    {
        if (control == _touched)
            return;

        _touched?.Receive(ControlEvent.Exit);
        _touched = control;
        _touched?.Receive(ControlEvent.Enter);
    }
}
