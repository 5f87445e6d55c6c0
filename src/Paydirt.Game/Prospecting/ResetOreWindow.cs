namespace Paydirt.Game.Prospecting;

/// <summary>Tells the player that an ore area is worked out, and has it refilled.</summary>
internal sealed class ResetOreWindow : Window
{
    internal required Text _header;
    internal required Text _desc;
    internal required Text _okayButtonText;
    internal required Button _okayButton;

    private int _currentAreaNumber;

    public static Signal<int> OnResetButtonClicked { get; } = new();

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(GoldenOreSystem.OnProccessLastOre, OnProccessLastOre);
        WhileEnabled.Listen(_okayButton.OnClick, OnOkayButtonPress);
    }

    protected override void HandleStarted()
    {
        _header.Value = LocalizationTable.Get("Reset_Header");
        _desc.Value = LocalizationTable.Get("Reset_Desc");
        _okayButtonText.Value = LocalizationTable.Get("Reset_Okay");
    }

    private void OnProccessLastOre(int areaNumber)
    {
        _currentAreaNumber = areaNumber;

        // The shaking station resumes the game as it lets the player go, which would undo this window's pause.
        After(0, Init);
    }

    private void OnOkayButtonPress()
    {
        OnResetButtonClicked.Raise(_currentAreaNumber);
        Hide();
    }
}
