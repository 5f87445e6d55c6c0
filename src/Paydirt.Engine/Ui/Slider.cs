namespace Paydirt.Engine.Ui;

/// <summary>A number that the held pointer sets, from <see cref="Min"/> at its left to <see cref="Max"/>.</summary>
public sealed class Slider : Control
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Anchored along its parent at the value.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get => InRange(_value);
        set
        {
            float before = _value;
            _value = InRange(value);
            if (_value != before)
                OnChanged.Raise(_value);
        }
    }

    /// <summary>Raised by any change, whether the pointer or code made it.</summary>
    public Signal<float> OnChanged { get; } = new();

    protected override bool Swells => false;

    protected override void HandleEnabled() => ShowValue();

    protected override void HandleFrame() => ShowValue();

    private protected override void Answer(ControlEvent what)
    {
        var rect = RectTransform.Rect;
        float x = RectTransform.ScreenToLocal(Pointer.Position).X;
        if (what != ControlEvent.Hold || !float.IsFinite(x))
            return;

        // The far end is Max itself: the sum of the lerp can fall a rounding step short of it.
        float ratio = Scalar.InverseLerp(rect.Min.X, rect.Max.X, x);
        Value = ratio >= 1 ? Max : Scalar.Lerp(Min, Max, ratio);
    }

    private float InRange(float value) => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    private void ShowValue()
    {
        float ratio = Scalar.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = ratio;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(ratio, 0.5f);
    }
}
