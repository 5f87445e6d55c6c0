namespace Paydirt.Engine.Ui;

/// <summary>A tinted sprite, or a plain rectangle when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public Tween TweenFill(float to, float seconds) =>
        Tween.To(this, () => FillAmount, amount => FillAmount = amount, to, seconds);
}
