namespace Paydirt.Engine.Ui;

/// <summary>Measures the drags that begin on its area.</summary>
public sealed class DragField(PointerArea area) : UiComponent
{
    private Vector2 _lastPointer;

    public bool IsPressed { get; private set; }

    /// <summary>How far the pointer has been dragged, on the logical screen, since this was last asked.</summary>
    public Vector2 TakeDistance()
    {
        var distance = IsPressed ? Pointer.Position - _lastPointer : Vector2.Zero;
        _lastPointer = Pointer.Position;
        return distance;
    }

    /// <summary>Also lets another control pass its press on.</summary>
    public void Press() => (IsPressed, _lastPointer) = (IsRunning, Pointer.Position);

    public void Release() => IsPressed = false;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(area.OnDown, Press);
        WhileEnabled.Listen(area.OnUp, Release);
    }

    protected override void HandleDisabled() => Release();
}
