/*
 * Shows one lesson at a time, sliding between its resting place and a point 500 units above.
 * ShowDelay schedules Show, and Done ticks the lesson off and sends the panel away, cancelling a
 * lesson still pending.
 */
namespace Paydirt.Game.Tutorial;

/// <summary>Slides in with what to do next, and ticks it off.</summary>
internal sealed class TutorialTaskPanel : Component
{
    private const float AnimationTime = 0.2f;

    private static readonly Vector3 s_offset = new(0, 500, 0);

    internal required Transform _mark;
    internal required Text _tutorialText;

    private Vector3 _defaultPos;
    private string _lesson = "";
    private Tween? _pendingShow;

    public void ShowDelay(string lesson)
    {
        _lesson = lesson;
        _pendingShow?.Kill();
        // The wait of 0.4 seconds leaves the tick of the last lesson visible for a moment.
        _pendingShow = After(AnimationTime + 0.2f, Show);
    }

    public void Done()
    {
        _pendingShow?.Kill();
        _mark.LocalScale = Vector3.Zero;
        StartTask(VeloLibrary.PopScaleFromZero(_mark, 0.3f));
        StartTask(VeloLibrary.LocalLinearMovementWithDelay(Transform, _defaultPos + s_offset, AnimationTime, 0.5f));
    }

    protected override void HandleStarted()
    {
        // Read before the shift, because Show and Done both measure from the resting place.
        _defaultPos = Transform.LocalPosition;
        Transform.LocalPosition += s_offset;
    }

    // A new lesson wins over the last one's slide away.
    private void Show()
    {
        StopAllTasks();
        StartTask(VeloLibrary.LocalLinearMovement(Transform, _defaultPos, AnimationTime));
        _tutorialText.Value = _lesson;
        _mark.LocalScale = Vector3.Zero;
    }
}
