namespace Paydirt.Engine.Ui;

/// <summary>A flag that a click flips.</summary>
public sealed class Toggle : Control
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnChanged.Raise(value);
        }
    }

    /// <summary>Raised by any change, whether a click or code made it.</summary>
    public Signal<bool> OnChanged { get; } = new();

    private protected override void Answer(ControlEvent what)
    {
        if (what == ControlEvent.Click)
            IsOn = !IsOn;
    }
}
