namespace Paydirt.Game.Tutorial;

/// <summary>Hangs over a target or, while that is out of sight, shows from the screen's edge where to turn.</summary>
internal sealed class MovePointer : Component
{
    private const float WidestOnScreenTurn = 120;

    /// <summary>Anchored at the screen's centre.</summary>
    internal required RectTransform _arrowMove;

    /// <summary>Points up when it is not turned.</summary>
    internal required RectTransform _arrowRotate;

    internal required Image _pointerImage;
    internal required Image _pointerArrow;
    internal required float _maxScale;
    internal required float _minScale;

    /// <summary>The squared distance at which the pointer is smallest.</summary>
    internal required float _maxDistance;

    /// <summary>The share of the way to its place at the edge that the pointer covers in a frame.</summary>
    internal required float _speed;

    private bool _isArrowEnabled;

    public Transform? Target { get; private set; }

    private static Vector2 ScreenSizeHalf => Screen.Size / 2 / Canvas.ScaleFactor;

    // Wider on a narrow screen, where the controls reach further in.
    private Vector2 ArrowOffset => _arrowMove.Size * MathF.Max(Screen.Aspect * -3.2142f + 7.8929f, 1);

    public void SetTarget(Transform target)
    {
        Target = target;
        EnableArrow();
    }

    public void RemoveTarget()
    {
        Target = null;
        DisableArrow();
    }

    public void EnableArrow()
    {
        if (_isArrowEnabled)
            return;

        _isArrowEnabled = true;
        _arrowMove.Object.SetActive(true);
        _pointerImage.Alpha = _pointerArrow.Alpha = 0;
        Fade(1, 0.2f);
    }

    public void DisableArrow()
    {
        if (_isArrowEnabled)
            Fade(0, 0.1f);
        _isArrowEnabled = false;
    }

    protected override void HandleFrame()
    {
        if (!_isArrowEnabled || Target is null || Camera.Main is not { } camera)
            return;

        var player = PlayerManager.Instance.Transform;
        var way = Target.Position - player.Position;
        float turn = Angles.Delta(player.EulerAngles.Y, Angles.Yaw(way));
        var projected = camera.WorldToScreen(Target.Position);
        var onScreen = projected.AsVector2() / (Screen.Size / 2) - Vector2.One;
        bool isAhead = projected.Z > 0 && MathF.Abs(turn) <= WidestOnScreenTurn;
        if (isAhead && MathF.Abs(onScreen.X) < 1 && MathF.Abs(onScreen.Y) < 1)
            HangOver(onScreen, way.LengthSquared());
        else
            PointFromEdge(isAhead ? onScreen : WayRound(turn, camera.Transform.InverseTransformPoint(Target.Position)));
    }

    /// <summary>To a target behind the view: sideways, unless the player faces it from far above or below.</summary>
    private static Vector2 WayRound(float turn, Vector3 inView) =>
        MathF.Abs(turn) < 45 ? new Vector2(0, inView.Y < 0 ? -1 : 1) : new Vector2(MathF.Sign(turn), 0);

    private void HangOver(Vector2 onScreen, float squaredDistance)
    {
        _arrowMove.AnchoredPosition = onScreen * ScreenSizeHalf;
        _arrowRotate.LocalEulerAngles = new Vector3(0, 0, 180);
        _arrowMove.LocalScale = new Vector3(Scalar.Lerp(_maxScale, _minScale, squaredDistance / _maxDistance));
    }

    private void PointFromEdge(Vector2 direction)
    {
        var limit = Vector2.Max(ScreenSizeHalf - ArrowOffset, Vector2.One);
        var onEdge = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * ScreenSizeHalf;
        var goal = Vector2.Clamp(onEdge, -limit, limit);
        var place = Vector2.Lerp(_arrowMove.AnchoredPosition, goal, Scalar.Clamp01(_speed));
        _arrowMove.AnchoredPosition = place;
        _arrowRotate.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-place.X, place.Y)));
    }

    private void Fade(float alpha, float seconds)
    {
        foreach (var image in new[] { _pointerImage, _pointerArrow })
        {
            image.KillTweens();
            image.TweenAlpha(alpha, seconds);
        }
    }
}
