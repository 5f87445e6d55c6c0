/*
 * Sells the tractor's parts: a click checks the balance, takes the money, records the part in the
 * save, redraws the cards and then raises the purchase signals. TransportUpgrader answers OnRepair
 * by swapping the models, and whether a part is repaired is asked of it rather than remembered
 * here. During the tutorial only the first part is on sale, and if it is still broken, the exit
 * stays hidden until the tutorial reaches its exit step.
 */
namespace Paydirt.Game.Vehicle.Repair;

/// <summary>The repair window, which sells each part once. In the tutorial it sells the first, at any price.</summary>
internal sealed class TransportUpgradeUI : Component, ITutoriable
{
    private const TransportRepairTypes TutorialPart = TransportRepairTypes.ForwardLeftWheel;
    private const int TutorialAllowance = 100;
    private const int TutorialPriceStep = 50;

    internal required TractorSO _settings;
    internal required Text _header;
    internal required Text _description;
    internal required Text _openText;

    /// <summary>By <see cref="TransportRepairTypes"/>.</summary>
    internal required RepairPanel[] _repairPanels;

    internal required SceneObject _tutorialFinger;
    internal required Button _exitButton;
    internal required Text _exitButtonText;

    private readonly Subscriptions _clicks = new();

    /// <summary>A part was bought, at this price.</summary>
    public static Signal<TransportRepairTypes, float> OnRepair { get; } = new();

    public static Signal<float> OnSpendMoney { get; } = new();

    public static Signal OnExit { get; } = new();

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    public RepairPanel PanelOf(TransportRepairTypes part) => _repairPanels[(int)part];

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        if (step.State != TutorialStates.ExitTransportStation)
            return;

        PanelOf(TutorialPart).Button.Object.SetActive(false);
        ShowWayOut(true);
    }

    public void OnFinishTutorial()
    {
        foreach (var panel in _repairPanels)
            panel.Lock.SetActive(false);
    }

    protected override void HandleStarted()
    {
        _header.Value = LocalizationTable.Get("Transport_Header");
        _description.Value = LocalizationTable.Get("Transport_Desc");
        _openText.Value = LocalizationTable.Get("Transport_AllDone");
        _exitButtonText.Value = LocalizationTable.Get("Exit");
        _clicks.Listen(_exitButton.OnClick, OnExitButtonClick);

        // With its part already bought, the lesson would have nothing to click and no way out.
        bool isLesson = TutorialUI.IsActive && !TransportUpgrader.IsRepaired(TutorialPart);
        // The allowance comes on top of what the player has. It must be granted before the cards
        // are set up below, because their prices and clickability are worked out from the balance.
        if (isLesson && Resources.Currency < TutorialAllowance)
            Resources.AddCurrency(TutorialAllowance);
        ShowWayOut(!isLesson);

        foreach (var part in Enum.GetValues<TransportRepairTypes>())
            Initialize(part);
        ShowProgress();
    }

    private static void Punch(Transform widget) => widget.PunchScale(0.1f, 0.3f);

    private void Initialize(TransportRepairTypes part)
    {
        var panel = PanelOf(part);
        bool isLocked = TutorialUI.IsActive && part != TutorialPart;
        panel.Name.Value = LocalizationTable.Get($"Transport_{part}");
        panel.Price.Value = $"{PriceOf(part)} $";
        panel.Lock.SetActive(isLocked);
        panel.ButtonLock.SetActive(isLocked);
        // This reflects the balance at the moment of setup only, which is why the click handler
        // compares balance and price again.
        panel.Button.Interactable = !isLocked && Resources.Currency >= PriceOf(part);
        _clicks.Listen(panel.Button.OnClick, () => OnUpgradeButtonClick(part));
    }

    /// <summary>
    /// In the tutorial, a first part the player cannot afford is marked down to a multiple of 50
    /// below the balance, and never under 0. With 100 in hand and a list price of 500, 100 / 50
    /// gives 2, less 1 is 1, so it costs 50; with 50 in hand it is free.
    /// </summary>
    private int PriceOf(TransportRepairTypes part)
    {
        int price = _settings.PricesToOpenTractor[(int)part].Price;
        return TutorialUI.IsActive && part == TutorialPart && Resources.Currency < price
            ? Math.Max(0, (int)MathF.Ceiling(Resources.Currency / TutorialPriceStep) - 1) * TutorialPriceStep
            : price;
    }

    private void OnUpgradeButtonClick(TransportRepairTypes part)
    {
        // Read once and kept, because the tutorial price depends on the balance: a part sold for
        // 50 out of 100 would be priced at 0 once the money is gone.
        int price = PriceOf(part);
        if (Resources.Currency < price)
            return;

        VibrateSystem.TryToVibrate(VibrationTypes.Click);
        Resources.RemoveCurrency(price);
        // The save must hold the repair before ShowProgress and the listeners of OnRepair run,
        // since both ask IsRepaired, which reads it from there.
        SaveSystem.Instance.Upgrades.TransportLevel(part);
        ShowProgress();
        OnRepair.Raise(part, price);
        OnSpendMoney.Raise(price);
        Punch(PanelOf(part).Card);
    }

    private void OnExitButtonClick()
    {
        ButtonFeedback.Give();
        // Dropping the click handlers before the signal goes out keeps a second press from raising
        // OnExit again or buying a part while the window closes.
        _clicks.Clear();
        OnExit.Raise();
        Punch(_exitButton.Transform);
    }

    /// <summary>
    /// Redraws each card from the save, so a card shows either its button or its done mark. The
    /// description gives way to the all-done text once no part is broken.
    /// </summary>
    private void ShowProgress()
    {
        foreach (var part in Enum.GetValues<TransportRepairTypes>())
        {
            bool isRepaired = TransportUpgrader.IsRepaired(part);
            PanelOf(part).Button.Object.SetActive(!isRepaired);
            PanelOf(part).DoneMark.SetActive(isRepaired);
        }

        _openText.Object.SetActive(TransportUpgrader.IsAllRepaired);
        _description.Object.SetActive(!TransportUpgrader.IsAllRepaired);
    }

    /// <summary>
    /// The finger and the exit button are opposites: the finger shows only while there is no way
    /// out.
    /// </summary>
    private void ShowWayOut(bool isShown)
    {
        _exitButton.Object.SetActive(isShown);
        _tutorialFinger.SetActive(!isShown);
    }
}
