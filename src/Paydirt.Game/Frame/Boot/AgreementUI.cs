/*
 * Shows a consent panel until there is an answer in Preferences, then lets loading go on. If the
 * key exists at the start, the component finishes at once; otherwise it survives scene changes and
 * waits for the button. Both ways end in Finish. The static tracking methods only store an answer
 * and do not close the panel.
 */
namespace Paydirt.Game.Frame.Boot;

/// <summary>Asks for consent at the first launch. It has a root of its own, which stays until the answer.</summary>
internal sealed class AgreementUI : Component
{
    /// <summary>
    /// Whether the key exists decides if the panel is needed; its value, 1 or -1 from the tracking
    /// methods, is not looked at here.
    /// </summary>
    public const string ConsentKey = "AcceptAds";

    private const float LocalizeDelay = 0.05f;
    private const float BackdropAlpha = 0.85f;

    internal required SceneObject _agreementPanel;
    internal required Image _backdrop;
    internal required Text _headerText;
    internal required Text _descriptionText;
    internal required Text _acceptText;

    /// <summary>
    /// Static, so listeners can subscribe before the panel exists.
    /// </summary>
    public static Signal OnReadyToLoadGame { get; } = new();

    public static void OnTrackingNotDetermined() => Preferences.SetInt(ConsentKey, -1);

    public static void OnTrackingRestricted() => Preferences.SetInt(ConsentKey, -1);

    public static void OnTrackingDenied() => Preferences.SetInt(ConsentKey, -1);

    public static void OnTrackingAuthorized() => Preferences.SetInt(ConsentKey, 1);

    public void OnFTUEButtonClick(int choice)
    {
        // Stored before Finish, so that listeners to the signal already find the answer.
        Preferences.SetInt(ConsentKey, choice);
        Finish();
    }

    protected override void HandleStarted()
    {
        if (Preferences.Has(ConsentKey))
        {
            Finish();
            return;
        }

        Object.KeepAcrossScenes();
        After(LocalizeDelay, Localize);

        // The valley opens on the first lesson, which must not compete with an unanswered question.
        WhileAlive.Listen(GameController.OnStart, () => _backdrop.Alpha = BackdropAlpha);
    }

    private void Localize()
    {
        _headerText.Value = LocalizationTable.Get("FTUE_Header");
        _descriptionText.Value = LocalizationTable.Get("FTUE_Description");
        _acceptText.Value = LocalizationTable.Get("FTUE_Accept");
    }

    private void Finish()
    {
        OnReadyToLoadGame.Raise();
        _agreementPanel.SetActive(false);
        Object.Destroy();
    }
}
