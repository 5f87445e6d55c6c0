namespace Paydirt.Engine.Ui;

/// <summary>Something that answers the pointer, over its own rectangle and over any pointer target below it.</summary>
public abstract class Control : UiComponent
{
    private const float HoverSwell = 1.035f;
    private const float PressSwell = 0.96f;
    private const float SwellPerSecond = 0.9f;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it swells, brightens and greys to show hover, press and being disabled.</summary>
    public bool ShowsFeedback { get; init; } = true;

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool IsPressed { get; private set; }

    public bool IsHovered { get; internal set; }

    /// <summary>Running and interactable, and in no group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    internal float Swell { get; private set; } = 1;

    internal Color Tint => !ShowsFeedback ? Color.White
        : !Interactable ? new Color(0.58f, 0.56f, 0.56f)
        : Color.White.Shaded(!IsHovered ? 1 : IsPressed ? 0.86f : 1.1f);

    protected virtual bool Swells => ShowsFeedback;

    internal void Receive(ControlEvent what)
    {
        if (what is ControlEvent.Down or ControlEvent.Up)
            IsPressed = what == ControlEvent.Down;

        // An ending is always heard, so that nothing stays held.
        if (IsDestroyed || !(IsUsable || what is ControlEvent.Up or ControlEvent.Exit))
            return;

        try
        {
            Answer(what);
        }
        catch (Exception exception)
        {
            Log.Failure(Object, exception);
        }
    }

    protected override void HandleFrame()
    {
        float target = !(Swells && Interactable && IsHovered) ? 1 : IsPressed ? PressSwell : HoverSwell;
        Swell = Scalar.MoveTowards(Swell, target, SwellPerSecond * Clock.UnscaledDelta);
    }

    private protected abstract void Answer(ControlEvent what);
}
