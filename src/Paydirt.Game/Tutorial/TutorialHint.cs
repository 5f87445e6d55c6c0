/*
 * Shows a step's touch hint and keeps it in place. Show needs a step whose Touch is set and
 * remembers it; HandleFrame then places the hole, text and finger again each frame, so they follow
 * points that move, until Hide forgets the step.
 */
namespace Paydirt.Game.Tutorial;

/// <summary>Shows a control with the dimming's hole, the finger and a line of text, each kept on its point.</summary>
internal sealed class TutorialHint : Component
{
    private const string LocalizeTutorialTextPostfix = "_TutorialText";
    private const float FingerMoveTime = 1;
    private const float SwipeInterval = 1.1f;

    internal required TutorialTouchWindow _touchWindow;
    internal required Transform _finger;
    internal required Animator _fingerAnimator;
    internal required Transform _tutorialTextTransform;
    internal required Text _tutorialText;

    private TutorialStateSetting? _step;
    private float _shownAt;

    public void Show(TutorialStateSetting step)
    {
        (_step, _shownAt) = (step, Clock.Time);
        _touchWindow.SetSize(step.Touch!.TutorialWindowWidth);
        _touchWindow.ShowWindow(step.Touch.WindowAlpha);
        _finger.Object.SetActive(true);
        // The animator plays only for a tap in the hole; a swipe gets its motion from AlongSwipe.
        _fingerAnimator.Enabled = step.Finger is null;
        _tutorialText.Value = LocalizationTable.Get(step.TextKey(LocalizeTutorialTextPostfix));
        _tutorialTextTransform.Object.SetActive(true);
        Place(step);
    }

    public void Hide()
    {
        _step = null;
        _finger.Object.SetActive(false);
        _touchWindow.HideWindow();
        _tutorialTextTransform.Object.SetActive(false);
    }

    protected override void HandleFrame()
    {
        if (_step is not null)
            Place(_step);
    }

    private void Place(TutorialStateSetting step)
    {
        var hole = step.Touch!.TutorialWindowPoint.Position;
        _touchWindow.Transform.Position = hole;
        _tutorialTextTransform.Position = step.TutorialTextPoint?.Position ?? hole;
        _finger.Position = step.Finger is { } swipe ? AlongSwipe(swipe) : hole;
    }

    /// <summary>
    /// Each pass moves for 1 second and rests for 0.1, and odd passes run backwards. At 1.65
    /// seconds the remainder is 0.55 and the pass number is 1, so the finger is at 1 - 0.55 = 0.45
    /// of the way from start to finish.
    /// </summary>
    private Vector3 AlongSwipe(FingerSettings swipe)
    {
        float elapsed = Clock.Time - _shownAt;
        float ratio = Scalar.Clamp01(elapsed % SwipeInterval / FingerMoveTime);
        bool isGoingBack = (int)(elapsed / SwipeInterval) % 2 == 1;
        return Vector3.Lerp(
            swipe.TutorialFingerStartMovingPoint.Position, swipe.TutorialFingerFinishMovingPoint.Position,
            isGoingBack ? 1 - ratio : ratio);
    }
}
