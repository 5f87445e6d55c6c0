namespace Paydirt.Game.Frame;

/// <summary>How a modal panel pops in over a darkening background, and out again.</summary>
/// <param name="owner">Runs the tasks, so its object must stay active while the panel is hidden.</param>
internal sealed class PopUp(Component owner, Image background, SceneObject panel)
{
    private TimedTask[] _animation = [];

    public void Open(float backAlpha, float seconds)
    {
        background.Color = Color.Clear;
        background.Enabled = true;
        panel.Transform.LocalScale = Vector3.Zero;
        panel.SetActive(true);
        Animate(
            takesClicks: true,
            VeloLibrary.ChangeImageAlpha(background, backAlpha, seconds),
            VeloLibrary.PopScaleFromZero(panel.Transform, seconds));
    }

    public void Close(float seconds, float hiddenAfter) => Animate(
        takesClicks: false,
        VeloLibrary.ChangeImageAlpha(background, 0, seconds),
        VeloLibrary.PopScaleToZero(panel.Transform, seconds),
        VeloLibrary.Deactivate(panel, hiddenAfter),
        VeloLibrary.ChangeImageStatus(background, false, hiddenAfter));

    // An old closing must not hide a reopened panel, nor a closing panel take the second half of a double click.
    private void Animate(bool takesClicks, params TimedTask[] tasks)
    {
        (panel.Get<CanvasGroup>() ?? panel.Add(new CanvasGroup())).BlocksPointer = takesClicks;
        foreach (var task in _animation)
            task.Dispose();
        _animation = tasks;
        foreach (var task in tasks)
            owner.StartTask(task);
    }
}
