namespace Paydirt.Engine.Ui;

/// <summary>Measures the drags that begin on its area.</summary>
public sealed class DragField(PointerArea area) : UiComponent
{
    private Vector2 _lastPointer;

    public bool IsPressed { get; private set; }

    /// <summary>How far the pointer was dragged in the latest frame, on the logical screen.</summary>
    public Vector2 Distance { get; private set; }

    /// <summary>Also lets another control pass its press on.</summary>
    public void Press() => (IsPressed, _lastPointer) = (IsRunning, Pointer.Position);

    public void Release() => (IsPressed, Distance) = (false, Vector2.Zero);

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(area.OnDown, Press);
        WhileEnabled.Listen(area.OnUp, Release);
    }

    protected override void HandleFrame()
    {
        Distance = IsPressed ? Pointer.Position - _lastPointer : Vector2.Zero;
        _lastPointer = Pointer.Position;
    }

    protected override void HandleDisabled() => Release();
}
