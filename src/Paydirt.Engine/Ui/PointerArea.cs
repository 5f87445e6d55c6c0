namespace Paydirt.Engine.Ui;

/// <summary>A rectangle that reports what the held pointer does on it, for sticks, pedals and drag fields.</summary>
public sealed class PointerArea : Control
{
    public PointerArea() => ShowsFeedback = false;

    public Signal OnDown { get; } = new();

    /// <summary>Follows every <see cref="OnDown"/>: at the release, wherever it is, or once it is hidden.</summary>
    public Signal OnUp { get; } = new();

    /// <summary>The held pointer is now over it, by sliding in or by going down on it.</summary>
    public Signal OnEnter { get; } = new();

    /// <summary>The held pointer is no longer over it, by sliding out or by coming up.</summary>
    public Signal OnExit { get; } = new();

    private protected override void Answer(ControlEvent what) => (what switch
    {
        ControlEvent.Down => OnDown,
        ControlEvent.Up => OnUp,
        ControlEvent.Enter => OnEnter,
        ControlEvent.Exit => OnExit,
        _ => null,
    })?.Raise();
}
