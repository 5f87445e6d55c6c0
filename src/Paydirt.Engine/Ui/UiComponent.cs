namespace Paydirt.Engine.Ui;

/// <summary>A component of an object whose transform is a <see cref="Ui.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
