namespace Paydirt.Game.Vehicle;

/// <summary>A sign on the screen that can fade, cast a shadow, and have a gleam sweep across it.</summary>
internal sealed class ShiningSign : Component
{
    private const float BrightestShine = 0.5f;

    internal required CanvasGroup _board;
    internal required Image _shadow;
    internal required Image _shine;

    /// <summary>How far the gleam travels to either side of the middle, in canvas units.</summary>
    internal required float _shineReach;

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float FadeAmount
    {
        get => 1 - _board.Alpha;
        set => _board.Alpha = 1 - value;
    }

    public float ShadowAlpha
    {
        get => _shadow.Alpha;
        set => _shadow.Alpha = value;
    }

    /// <summary>From 0, the left edge, to 1, the right; at both the gleam has died away.</summary>
    public float ShineLocation
    {
        get;
        set
        {
            field = value;
            _shine.Transform.LocalPosition = _shine.Transform.LocalPosition.WithX((2 * value - 1) * _shineReach);
            _shine.Alpha = BrightestShine * MathF.Max(0, MathF.Sin(value * MathF.PI));
        }
    }
}
