namespace Paydirt.Engine.Ui;

/// <summary>Clicked when the pointer goes down on it and comes up on it.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    private protected override void Answer(ControlEvent what)
    {
        if (what == ControlEvent.Click)
            OnClick.Raise();
    }
}
