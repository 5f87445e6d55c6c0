/*
 * Runs the messages that lie over the game. Between SetEvents and ClearEvents a save fades a
 * notice in and out, and a scene transition fades the screen to black. Resource and money changes
 * are passed on to the exchange manager, which queues them.
 */
namespace Paydirt.Game.Ui.Messages;

/// <summary>The layer above the game: the saved notice, the curtain, thoughts and resource pop-ups.</summary>
internal sealed class MessagesUI : Component, IEventable
{
    private const float NoticeFadeTime = 0.3f;
    private const float NoticeFadeOutAt = 1.3f;
    /// <summary>
    /// The fade-out ends at 1.3 + 0.3 = 1.6 seconds, so a new notice is allowed 0.03 seconds after
    /// the old one is gone.
    /// </summary>
    private const float NoticeLifetime = 1.63f;

    internal required ExchangeResourceManager _exchangeResourceView;
    internal required Image _blackCurtain;
    internal required Image _savePanelBack;
    internal required Text _savePanelText;
    internal required Sprite _moneyIcon;

    private readonly Subscriptions _events = new();
    private float _savePanelBackAlpha;
    private float _savePanelTextAlpha;
    private bool _isSaveMessageShowed;

    public void SetEvents()
    {
        _events.Listen(SaveSystem.OnSave, OnSaveGame);
        _events.Listen(GameController.OnTransite, OnTransiteScene);
    }

    public void ClearEvents() => _events.Clear();

    public void CallResourceThought(Sprite icon, int count) => _exchangeResourceView.AddMessage(icon, count);

    public void CallMoneyThought(int count) => CallResourceThought(_moneyIcon, count);

    protected override void HandleStarted()
    {
        (_savePanelBackAlpha, _savePanelTextAlpha) = (_savePanelBack.Alpha, _savePanelText.Alpha);
        // Cleared only after the designed opacities are stored, because those are the targets of
        // the fade-in.
        _savePanelBack.Alpha = _savePanelText.Alpha = 0;
    }

    private void OnSaveGame(bool shouldShowMessage)
    {
        // A save during a running notice is not announced later; its notice is dropped, so that
        // two sets of fades never fight over the same opacity.
        if (!shouldShowMessage || _isSaveMessageShowed)
            return;

        _isSaveMessageShowed = true;
        // All four fades start now. The delayed pair waits by itself until NoticeFadeOutAt.
        StartTask(VeloLibrary.ChangeImageAlpha(_savePanelBack, _savePanelBackAlpha, NoticeFadeTime));
        StartTask(VeloLibrary.ChangeImageAlphaDelay(_savePanelBack, target: 0, NoticeFadeTime, NoticeFadeOutAt));
        StartTask(VeloLibrary.TextAlphaToValue(_savePanelText, NoticeFadeTime, _savePanelTextAlpha));
        StartTask(VeloLibrary.TextAlphaToValueDelay(_savePanelText, NoticeFadeTime, target: 0, NoticeFadeOutAt));
        After(NoticeLifetime, ReadyToShowSaveMessage);
    }

    private void ReadyToShowSaveMessage() => _isSaveMessageShowed = false;

    private void OnTransiteScene()
    {
        // Made transparent before it is enabled, so the fade starts from a clear screen and not
        // from a flash of black.
        _blackCurtain.Color = Color.Black.WithAlpha(0);
        _blackCurtain.Enabled = true;
        StartTask(VeloLibrary.ChangeImageAlpha(_blackCurtain, target: 1, GameController.TransiteTime));
    }
}
