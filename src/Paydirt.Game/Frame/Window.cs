namespace Paydirt.Game.Frame;

/// <summary>A modal pop-up that pauses the game. Its object stays active while its panel is hidden.</summary>
internal abstract class Window : Component
{
    private const float AnimationTime = 0.4f;
    private const float BackAlpha = 0.85f;
    private const float ClosingTime = 0.2f;
    private const float HiddenAfter = 0.24f;

    internal required Image _background;
    internal required SceneObject _panel;

    private PopUp PopUp => field ??= new PopUp(this, _background, _panel);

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
    protected void PopIn() => PopUp.Open(BackAlpha, AnimationTime);

    /// <summary>The closing's look alone, with no resume.</summary>
    protected void PopOut() => PopUp.Close(ClosingTime, HiddenAfter);
}
