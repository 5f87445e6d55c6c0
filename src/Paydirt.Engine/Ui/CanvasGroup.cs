namespace Paydirt.Engine.Ui;

/// <summary>Fades, mutes or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer goes through to whatever lies below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, its controls still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public Tween TweenAlpha(float to, float seconds) =>
        Tween.To(this, () => Alpha, alpha => Alpha = alpha, to, seconds);
}
