/*
 * Displays what BlacksmithStation tells it and reports clicks back through signals, without
 * changing the melt itself. The station calls SetReceipt first and then one of ShowMeltButton,
 * ShowMeltTimer or ShowTakeTip, each of which clears the previous view before showing its own. The
 * arrows are switched separately, and UpdateTimerPanel is fed on each frame of a melt. Costs and
 * shortfalls are asked of the station, so the upgrade coefficients are applied in one place.
 */
using static System.FormattableString;

namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>Shows one recipe, and under it the melt button, the timer or the note that the shelf is full.</summary>
internal sealed class BlacksmithUI : UIWindow
{
    private const float TimerFadeTime = 0.3f;

    internal required Text _name;
    internal required Image _icon;
    internal required Text _timeHeader;
    internal required Text _timeValue;
    internal required Text _priceHeader;
    internal required Text _priceValue;
    internal required Text _lossesHeader;
    internal required Text _lossesValue;
    internal required Text _requirementsHeader;
    internal required Text _requirementsValue;
    internal required Text _result;
    internal required Text _takeText;
    internal required CanvasGroup _timerGroup;
    internal required Text _timerHeader;
    internal required Text _timer;
    internal required Image _timerFiller;
    internal required Button _meltButton;
    internal required Text _meltButtonText;
    internal required Button _leftButton;
    internal required Button _rightButton;
    internal required SceneObject _notEnoughPanel;
    internal required SceneObject _notEnoughResourcePanel;
    internal required Text _notEnoughHeader;
    internal required Text _notEnoughNeedMore;
    internal required Text _notEnoughCounter;
    internal required Image _notEnoughResourceIcon;

    /// <summary>Gold, then silver.</summary>
    internal required Sprite[] _notEnoughResourceSprites;

    /// <summary>
    /// Null, like the recipe below, until SetReceipt runs; the melt button and the arrows cannot be
    /// shown before that.
    /// </summary>
    private BlacksmithStation _station = null!;
    private BlacksmithReceipt _currentReceipt = null!;
    /// <summary>
    /// Starts at 1 so that a first update at progress 0 differs from it and is drawn.
    /// </summary>
    private float _lastProgress = 1;

    public static Signal OnNotEnoughBlacksmithResources { get; } = new();

    public Signal OnStartMeltClick { get; } = new();

    /// <summary>-1 for the recipe on the left, 1 for the one on the right.</summary>
    public Signal<int> OnSwitchReceiptButtonClick { get; } = new();

    /// <summary>
    /// Filtered anew on each use, so it follows the current recipe.
    /// </summary>
    private IEnumerable<BlacksmithReceiptRequirement> Metals => _currentReceipt.Requirements.Where(need => !need.IsFee);

    public void SetReceipt(BlacksmithStation station, BlacksmithReceipt receipt)
    {
        (_station, _currentReceipt) = (station, receipt);
        _name.Value = LocalizationTable.Get(receipt.Name);
        _icon.Sprite = receipt.Icon;
        // Cut to whole seconds: 100 seconds at speed 1.5 is 66.67 and shows as 00:01:06.
        _timeValue.Value = TimeText((int)(receipt.ProductionTimeSeconds / station.SpeedCoef));
        // The cut affects the label alone; the station pays the uncut amount.
        _priceValue.Value = $"{(int)receipt.Requirements.Where(need => need.IsFee).Sum(station.CostOf)} $";

        // Takes the first metal to stand for the recipe: 10 grams lost on 50 is 20 %, which a
        // coefficient of 2 lowers to 10.00 %. Multiplying by 100f first avoids whole-number
        // division.
        float fullLosses = Metals.FirstOrDefault() is { } metal ? 100f * metal.FullLosses / metal.Count : 100;
        _lossesValue.Value = Invariant($"{fullLosses / station.LossesCoef:F2} %");
        // One line per metal, with the losses already included in the grams.
        _requirementsValue.Value = string.Join('\n', Metals.Select(need =>
            Invariant($"{station.CostOf(need)} x {LocalizationTable.Get($"Blacksmith_Req_{need.Resource}")}")));
        // Reuses the translated name, so _name has to be set earlier in this method.
        _result.Value = $"{Words("Blacksmith_UI_Result")}: {receipt.Result.Count} x {_name.Value} "
            + $"{Words("Blacksmith_UI_Result_Weight")} {receipt.Result.Weight} {Words("Blacksmith_UI_Result_Gr")}";
    }

    /// <summary>
    /// Without enough resources the button stays visible but disabled, beside a panel that says
    /// what is lacking. That panel is filled after ClearView, which would hide it again.
    /// </summary>
    public void ShowMeltButton()
    {
        bool isReady = CheckReadyToMelt();
        ClearView();
        _meltButton.Object.SetActive(true);
        _meltButton.Interactable = isReady;
        if (!isReady)
            UpdateNotEnoughInfo();
    }

    public void ShowMeltTimer()
    {
        ClearView();
        _timerHeader.Value = $"{_name.Value} {Words("Blacksmith_UI_Timer")}";
        // Fades in from the zero that ClearView has just set.
        _timerGroup.TweenAlpha(1, TimerFadeTime);
    }

    public void ShowTakeTip()
    {
        ClearView();
        _takeText.Object.SetActive(true);
    }

    public void ShowChangeReceiptsButtons()
    {
        // Follows the recipe order, gold first and silver last, so each has one arrow towards the
        // other; a third kind would get none without a change here.
        _leftButton.Object.SetActive(_currentReceipt.Type == BlacksmithProductionTypes.SilverBar);
        _rightButton.Object.SetActive(_currentReceipt.Type == BlacksmithProductionTypes.GoldenBar);
    }

    public void HideChangeReceiptsButtons()
    {
        _leftButton.Object.SetActive(false);
        _rightButton.Object.SetActive(false);
    }

    public void UpdateTimerPanel(int currentSeconds, int totalSeconds)
    {
        // Built from whole seconds, so frames within the same second give an equal value and
        // return early. At 15 of 60 it is 0.25, which leaves the filler at 0.75 and the text at
        // 00:00:45.
        float progress = (float)currentSeconds / totalSeconds;
        if (progress == _lastProgress)
            return;

        _lastProgress = progress;
        _timerFiller.FillAmount = 1 - progress;
        _timer.Value = TimeText(totalSeconds - currentSeconds);
    }

    protected override void Initialize()
    {
        base.Initialize();
        WhileEnabled.Listen(_meltButton.OnClick, OnMeltButtonClicked);
        WhileEnabled.Listen(_leftButton.OnClick, () => OnSwitchReceiptButtonClicked(_leftButton, -1));
        WhileEnabled.Listen(_rightButton.OnClick, () => OnSwitchReceiptButtonClicked(_rightButton, 1));
    }

    /// <summary>
    /// Sets the captions that are the same for each recipe; SetReceipt, ShowMeltTimer and
    /// UpdateNotEnoughInfo write the others.
    /// </summary>
    protected override void Localize()
    {
        base.Localize();
        _meltButtonText.Value = Words("Blacksmith_UI_Melt");
        _timeHeader.Value = Words("Blacksmith_UI_Proccess_Time");
        _priceHeader.Value = Words("Blacksmith_UI_Proccess_Price");
        _lossesHeader.Value = Words("Blacksmith_UI_Proccess_Losses");
        _requirementsHeader.Value = Words("Blacksmith_UI_IncomeResource");
        _takeText.Value = Words("Blacksmith_UI_Full");
        _notEnoughNeedMore.Value = Words("Blacksmith_UI_NeedMore");
    }

    private static string Words(string key) => LocalizationTable.Get(key);

    /// <summary>
    /// 3725 seconds become 01:02:05; the hours are not wrapped into days.
    /// </summary>
    private static string TimeText(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    private bool CheckReadyToMelt() => _station.CanAfford(_currentReceipt);

    /// <summary>
    /// Leaves the arrows alone, as they have their own pair of methods.
    /// </summary>
    private void ClearView()
    {
        _meltButton.Object.SetActive(false);
        _takeText.Object.SetActive(false);
        _notEnoughPanel.SetActive(false);
        // A fade still under way would raise the alpha again after it is set to 0.
        _timerGroup.KillTweens();
        _timerGroup.Alpha = 0;
    }

    /// <summary>
    /// Expects that the recipe cannot be afforded, since it reads the lack of no metal as a lack of
    /// money.
    /// </summary>
    private void UpdateNotEnoughInfo()
    {
        // With several metals short, the last one in the recipe is shown.
        var lacking = Metals.LastOrDefault(need => _station.ShortfallOf(need) > 0);
        _notEnoughPanel.SetActive(true);
        _notEnoughResourcePanel.SetActive(lacking is not null);
        _notEnoughHeader.Value =
            Words(lacking is null ? "Blacksmith_UI_NotEnoughMoney" : "Blacksmith_UI_NotEnoughResources");
        if (lacking is null)
            return;

        // Four decimals keep a tiny shortfall visible, such as 0.0004 grams.
        _notEnoughCounter.Value = Invariant($"{_station.ShortfallOf(lacking):F4} {Words("Blacksmith_UI_Result_Gr")}");
        _notEnoughResourceIcon.Sprite = _notEnoughResourceSprites[lacking.Resource == ResourceTypes.Grams ? 0 : 1];
    }

    private void OnMeltButtonClicked()
    {
        // Checked again at the click, because the station takes the payment without a check of its
        // own.
        if (CheckReadyToMelt())
        {
            OnStartMeltClick.Raise();
            _meltButton.Object.SetActive(false);
        }
        else
        {
            OnNotEnoughBlacksmithResources.Raise();
        }

        ButtonFeedback.Give();
    }

    private void OnSwitchReceiptButtonClicked(Button arrow, int direction)
    {
        OnSwitchReceiptButtonClick.Raise(direction);
        arrow.Transform.PunchScale(0.1f, 0.3f, vibrato: 10);
        ButtonFeedback.Give();
    }
}
