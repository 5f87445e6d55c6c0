namespace Paydirt.Game.Frame;

/// <summary>A modal pop-up that pauses the game. It sits on an object that stays active while its panel is hidden.</summary>
internal abstract class Window : Component
{
    private const float AnimationTime = 0.4f;
    private const float BackAlpha = 0.85f;
    private const float ClosingTime = 0.2f;
    private const float HiddenAfter = 0.24f;

    internal required Image _background;
    internal required SceneObject _panel;

    private TimedTask[] _animation = [];

    public virtual void Init()
    {
        PlayerManager.InstanceOrNull?.PCInput.EnableMouseCursor();
        GameController.Pause();
        PopIn();
    }

    public virtual void Hide()
    {
        PopOut();
        if (PlayerManager.InstanceOrNull is not { } player)
            return;

        player.PCInput.DisableMouseCursor();
        GameController.Resume();
    }

    /// <summary>The opening's look alone, with no pause.</summary>
    protected void PopIn()
    {
        _background.Color = Color.Clear;
        _background.Enabled = true;
        _panel.Transform.LocalScale = Vector3.Zero;
        _panel.SetActive(true);
        Animate(
            takesClicks: true,
            VeloLibrary.ChangeImageAlpha(_background, BackAlpha, AnimationTime),
            VeloLibrary.PopScaleFromZero(_panel.Transform, AnimationTime));
    }

    /// <summary>The closing's look alone, with no resume.</summary>
    protected void PopOut() => Animate(
        takesClicks: false,
        VeloLibrary.ChangeImageAlpha(_background, 0, ClosingTime),
        VeloLibrary.PopScaleToZero(_panel.Transform, ClosingTime),
        VeloLibrary.Deactivate(_panel, HiddenAfter),
        VeloLibrary.ChangeImageStatus(_background, false, HiddenAfter));

    // An old closing must not hide a reopened window, nor a closing window take the second half of a double click.
    private void Animate(bool takesClicks, params TimedTask[] tasks)
    {
        (_panel.Get<CanvasGroup>() ?? _panel.Add(new CanvasGroup())).BlocksPointer = takesClicks;
        foreach (var task in _animation)
            task.Dispose();
        _animation = tasks;
        foreach (var task in tasks)
            StartTask(task);
    }
}
