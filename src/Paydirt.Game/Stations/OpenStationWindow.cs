/*
 * Turns a station's request to be opened into a priced question, and carries out the answer.
 * MiniGame.OnTryToOpenStation brings the station and its price, which are kept for the buttons.
 * Yes pays, opens the station and saves if the money suffices, and otherwise raises
 * OnNotEnoughMoney. No only gives feedback and hides the window.
 */
namespace Paydirt.Game.Stations;

/// <summary>Asks whether to buy the closed station that the player tried to enter.</summary>
internal sealed class OpenStationWindow : Window
{
    internal required Text _header;
    internal required Text _desc;
    internal required Text _yesButtonText;
    internal required Text _noButtonText;
    internal required Button _yesButton;
    internal required Button _noButton;

    private MiniGame _currentStation = null!;
    private int _currentPrice;

    public static Signal OnNotEnoughMoney { get; } = new();

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(MiniGame.OnTryToOpenStation, OnTryToBuyStation);
        WhileEnabled.Listen(_yesButton.OnClick, OnYesButtonPressed);
        WhileEnabled.Listen(_noButton.OnClick, OnNoButtonPressed);
    }

    protected override void HandleStarted()
    {
        _yesButtonText.Value = LocalizationTable.Get("OpenStation_Confirmation_Yes");
        _noButtonText.Value = LocalizationTable.Get("OpenStation_Confirmation_No");
    }

    private void OnTryToBuyStation(MiniGame station, int price)
    {
        // The Yes handler works on these two fields, so they are set before Init.
        _currentStation = station;
        _currentPrice = price;
        string name = LocalizationTable.Get($"Station_{station.Type}");
        _header.Value = $"{LocalizationTable.Get("OpenStation_Buy")} {name}";
        _desc.Value = $"{LocalizationTable.Get("OpenStation_Confirmation")} {price} $?";
        Init();
    }

    private void OnYesButtonPressed()
    {
        var resources = SaveSystem.Instance.Resources;
        // An exact match is enough: 500 in hand buys a station at 500 and leaves 0.
        if (resources.Currency >= _currentPrice)
        {
            resources.RemoveCurrency(_currentPrice);
            _currentStation.OpenStation();
            SoundSystem.TryToBuy();
            Hide();
            // Comes after the payment and the opening, so that one save holds both.
            SaveSystem.Instance.Save(showMessageAboutSave: true);
        }
        else
        {
            SoundSystem.TryToClick();
            // The window is not hidden on this path, so the question can be answered again.
            OnNotEnoughMoney.Raise();
        }

        VibrateSystem.TryToVibrate(VibrationTypes.Click);
    }

    private void OnNoButtonPressed()
    {
        ButtonFeedback.Give();
        Hide();
    }
}
