/*
 * Shows the prompt, its progress bar and the tutorial lessons for shaking and pouring. The Ask
 * methods go through one private helper that swaps the text, fades the prompt in and moves the
 * bar, while the lessons run as timed tasks on their own text and fingers. The shaking lesson
 * starts by itself when the tutorial is active; the pouring lesson has to be asked for, and
 * replaces it.
 */
namespace Paydirt.Game.Stations.Shaking;

/// <summary>The station's window: a line that says what to do now and, in the tutorial, a finger to show it.</summary>
internal sealed class ShakingStationUI : Component
{
    private const float PromptFadeTime = 0.25f;

    internal required Text _tutorialLesson;
    internal required SceneObject _shakingFinger;
    internal required SceneObject _pouringFinger;
    internal required CanvasGroup _prompt;
    internal required Text _promptText;
    internal required Image _progress;

    public void AskToShake() => Ask("Shaking_Prompt_Shake", progress: 0);

    public void AskToLetGo()
    {
        _shakingFinger.SetActive(false);
        Ask("Shaking_Prompt_LetGo", progress: 1);
        _prompt.Transform.PunchScale(0.12f, 0.3f);
    }

    public void AskToPour(ShakingCollectingCan can)
    {
        Ask("Shaking_Prompt_Pour", progress: 0);
        // The signal carries no value, so the bar reads can.Progress afresh whenever it is raised.
        WhileAlive.Listen(ShakingCollectingCan.OnCollecting, () => ShowProgress(can.Progress));
    }

    public void ShowProgress(float progress)
    {
        // An older fill may still be running and would pull the bar towards its own target.
        _progress.KillTweens();
        _progress.TweenFill(progress, PromptFadeTime);
    }

    public void HidePrompt() => _prompt.TweenAlpha(0, PromptFadeTime).Delayed(0.5f);

    public void ShowPourLesson()
    {
        // Ends the shaking lesson first, which could otherwise bring its finger back or fade out
        // the pouring text.
        StopAllTasks();
        StartTask(TeachPouring());
    }

    protected override void HandleStarted()
    {
        if (TutorialUI.IsActive)
            StartTask(TeachShaking());
    }

    private void Ask(string key, float progress)
    {
        _promptText.Value = LocalizationTable.Get(key);
        _prompt.TweenAlpha(1, PromptFadeTime);
        ShowProgress(progress);
    }

    private IEnumerable<Wait> TeachShaking()
    {
        yield return Wait.Seconds(1);

        _shakingFinger.SetActive(true);
        ShowLesson("Tutorial_Shaking_Tip");
        yield return Wait.Seconds(3);

        _tutorialLesson.TweenAlpha(0, 1);
    }

    private IEnumerable<Wait> TeachPouring()
    {
        _shakingFinger.SetActive(false);
        _pouringFinger.SetActive(true);
        ShowLesson("Tutorial_Pouring_Tip");
        yield return Wait.Seconds(2);

        _tutorialLesson.TweenAlpha(0, 1);
        _pouringFinger.SetActive(false);
    }

    private void ShowLesson(string key)
    {
        _tutorialLesson.Object.SetActive(true);
        _tutorialLesson.Value = LocalizationTable.Get(key);
        _tutorialLesson.KillTweens();
        _tutorialLesson.TweenAlpha(1, 0.05f);
    }
}
