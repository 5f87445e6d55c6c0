/*
 * Carries a melt from order to collected bar on top of the saved BlacksmithData, whose flag and
 * counts tell whether the forge is idle, melting or full. Entering spawns the window and listens
 * to its clicks for that visit; starting a melt takes the payment and sets a timer that
 * HandleFrame advances with or without a window. A finished melt raises a count and refreshes the
 * warehouse shelf, and a bar taken there lowers the count and goes to the player's resources.
 * After loading, the upgrade levels must be in place before ResumeMelt, because RunMelt works out
 * the duration from them.
 */
namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>Smelts weighed grams into bars for a fee, one at a time, whether or not the player stays.</summary>
internal sealed class BlacksmithStation : MiniGame, ISaveable
{
    public const string BlacksmithAnimationActive = "Active";

    /// <summary>
    /// Replaces the recipe's seconds in a test build, but is still divided by the speed
    /// coefficient: at 1.5 a melt takes 20 seconds.
    /// </summary>
    private const float TestBuildMeltTime = 30;
    private const float KindlingTime = 2;
    private const int LevelsPerDecoration = 3;

    /// <summary>
    /// Must stand in the order of BlacksmithProductionTypes, since one index picks the recipe, its
    /// saved count and its row on the shelf.
    /// </summary>
    internal required BlacksmithReceipt[] _receipts;
    internal required BlacksmithWarehouse _warehouse;
    internal required Animator _blacksmithAnimator;
    internal required ParticleSystem _fireFx;
    /// <summary>
    /// Divides the melting time, so a larger value is faster.
    /// </summary>
    internal required float[] _speedCoefs;
    /// <summary>
    /// Divides the burnt grams but not the recipe's own: 100 grams with 10 of full losses cost 105
    /// at a coefficient of 2.
    /// </summary>
    internal required float[] _lossesCoefs;
    /// <summary>
    /// Divides the fee: 300 at a coefficient of 1.5 comes to 200.
    /// </summary>
    internal required float[] _pricesCoefs;
    internal required SceneObject _upgrade01;
    internal required SceneObject _upgrade02;
    internal required SceneObject _upgrade03;
    internal required SceneObject _upgrade04;
    internal required SceneObject _upgrade05;

    private readonly SavedRecord<BlacksmithData> _record = new(SaveFiles.Blacksmith);
    /// <summary>
    /// Holds what is listened to between entry and exit, so that a second visit does not handle a
    /// click twice.
    /// </summary>
    private readonly Subscriptions _visit = new();

    // Null from the click on the exit button, although the window lingers a moment longer.
    private BlacksmithUI? _blacksmithUI;
    private float _proccessTimer;
    /// <summary>
    /// Zero until RunMelt first sets it, which is why Progress tests it before dividing.
    /// </summary>
    private float _proccessTargetTime;
    private int _currentReceiptNumber;
    private int _currentSpeedLevel;
    private int _currentReputationLevel;
    private int _currentLossesLevel;

    public static Signal OnEnterBlacksmith { get; } = new();

    public static Signal OnExitBlacksmith { get; } = new();

    public static Signal OnOpenBlacksmith { get; } = new();

    public static Signal OnCompleteMelt { get; } = new();

    public static Signal<float> OnSpendMoneyOnOrder { get; } = new();

    public float SpeedCoef => _speedCoefs.AtLevel(_currentSpeedLevel);

    public float PriceCoef => _pricesCoefs.AtLevel(_currentReputationLevel);

    public float LossesCoef => _lossesCoefs.AtLevel(_currentLossesLevel);

    public bool IsMelting => Data.HasActiveProccess;

    /// <summary>
    /// A running melt is not counted here; its bar joins the sum on completion.
    /// </summary>
    public bool IsShelfFull => Data.SumOfProduction >= BlacksmithData.WarehouseCapacity;

    /// <summary>The share of the latest melt that is done.</summary>
    public float Progress => _proccessTargetTime > 0 ? MathF.Min(_proccessTimer / _proccessTargetTime, 1) : 0;

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    private BlacksmithData Data => _record.Data;

    private BlacksmithReceipt Receipt => _receipts[_currentReceiptNumber];

    /// <summary>The money or the grams that a melt takes at the present levels, losses included.</summary>
    public float CostOf(BlacksmithReceiptRequirement requirement) => requirement.IsFee
        ? requirement.Count / PriceCoef
        : requirement.FullLosses / LossesCoef + requirement.Count;

    /// <summary>How much more the player needs; zero or less with enough.</summary>
    public float ShortfallOf(BlacksmithReceiptRequirement requirement) =>
        CostOf(requirement) - Resources.AmountOf(requirement.Resource);

    /// <summary>
    /// Each requirement is held against the player's whole stock by itself, and having exactly
    /// enough passes.
    /// </summary>
    public bool CanAfford(BlacksmithReceipt receipt) => receipt.Requirements.All(need => ShortfallOf(need) <= 0);

    public override void OpenStation()
    {
        base.OpenStation();
        // Raised after the base call, so listeners already find the station open.
        OnOpenBlacksmith.Raise();
    }

    public override bool TryToEnterMiniGame()
    {
        // On a closed station this check also raises the offer to buy it.
        if (!CheckIsOpen())
            return false;

        // Spawns the window that the next line looks up in UI, so it has to come first.
        base.TryToEnterMiniGame();
        _blacksmithUI = UI!.Get<BlacksmithUI>()!;
        Initialize();
        _visit.Listen(_blacksmithUI.OnStartMeltClick, OnStartMeltProccess);
        _visit.Listen(_blacksmithUI.OnSwitchReceiptButtonClick, OnSwitchReceiptButtonClick);
        _visit.Listen(UIWindow.OnCloseWindow, OnExitBlacksmithStation);
        OnEnterBlacksmith.Raise();
        return true;
    }

    public void Save()
    {
        Data.ActiveReceiptNumber = _currentReceiptNumber;
        // Stored as a share rather than in seconds, so a melt resumed at another speed level keeps
        // the same part done.
        Data.ActiveReceiptProgress = Progress;
        _record.Write();
    }

    public void Load()
    {
        _record.Load();
        // A melt needs its own recipe back for its duration and its bar; on an idle forge the
        // saved choice is not restored.
        if (IsMelting || IsShelfFull)
            _currentReceiptNumber = Data.ActiveReceiptNumber;
        _warehouse.UpdateProduction(Data.ProductionCounts);
    }

    protected override void HandleEnabled()
    {
        // In this order: a melt resumes only once its speed level is known.
        WhileEnabled.ListenForUpgradesLate(this, OnUpdateUpgrade);
        WhileEnabled.Listen(SaveSystem.OnFinishLoading, ResumeMelt);
    }

    protected override void HandleStarted()
    {
        base.HandleStarted();
        WhileAlive.Listen(_warehouse.OnCollectProduction, OnGetProduction);
        _warehouse.UpdateProduction(Data.ProductionCounts);
    }

    protected override void HandleFrame()
    {
        if (!IsMelting)
            return;

        // A target still at 0 would count as reached, so RunMelt must have set it before a melt's
        // first frame.
        _proccessTimer += Clock.Delta;
        if (_proccessTimer >= _proccessTargetTime)
            CompleteMeltProccess();
        else
            _blacksmithUI?.UpdateTimerPanel((int)_proccessTimer, (int)_proccessTargetTime);
    }

    /// <summary>
    /// Covers destruction in the middle of a visit, when the static window signal would otherwise
    /// still hold this station.
    /// </summary>
    protected override void HandleDestroyed() => _visit.Clear();

    /// <summary>Gives the window, if it is open, the view that suits the forge's state.</summary>
    private void Initialize()
    {
        // A melt can finish while the player is away, and then there is nothing to redraw.
        if (_blacksmithUI is not { } window)
            return;

        // Comes before the Show calls, which read the recipe and station that it stores.
        window.SetReceipt(this, Receipt);
        // With the arrows hidden the recipe number stays put during a melt, and
        // CompleteMeltProccess relies on it to credit the right bar.
        window.HideChangeReceiptsButtons();
        if (IsShelfFull)
        {
            window.ShowTakeTip();
        }
        else if (IsMelting)
        {
            window.ShowMeltTimer();
            window.UpdateTimerPanel((int)_proccessTimer, (int)_proccessTargetTime);
        }
        else
        {
            window.ShowMeltButton();
            window.ShowChangeReceiptsButtons();
        }
    }

    private void OnSwitchReceiptButtonClick(int direction)
    {
        // Stops at the ends instead of wrapping round: with two recipes, a step of 1 from number 1
        // stays at 1.
        _currentReceiptNumber = Math.Clamp(_currentReceiptNumber + direction, 0, _receipts.Length - 1);
        Initialize();
    }

    private void OnStartMeltProccess()
    {
        // Keeps a repeated click from paying again and restarting the timer.
        if (IsMelting)
            return;

        Data.HasActiveProccess = true;
        RunMelt(progress: 0);
        // The window has checked that the player can afford this before raising its signal; the
        // payment is not checked again here.
        foreach (var requirement in Receipt.Requirements)
            Pay(requirement.Resource, CostOf(requirement));
        Initialize();
    }

    /// <summary>
    /// A further kind of metal needs its own case here, or a melt would take none of it.
    /// </summary>
    private static void Pay(ResourceTypes resource, float amount)
    {
        switch (resource)
        {
            case ResourceTypes.Grams:
                Resources.RemoveWeight(amount);
                break;
            case ResourceTypes.SilverGrams:
                Resources.RemoveSilverWeight(amount);
                break;
            case ResourceTypes.Currency:
                Resources.RemoveCurrency(amount);
                OnSpendMoneyOnOrder.Raise(amount);
                break;
        }
    }

    private void ResumeMelt()
    {
        if (IsMelting)
            RunMelt(Data.ActiveReceiptProgress);
    }

    /// <summary>
    /// Turns a share into seconds: a 600-second recipe at speed 1.5 gets a target of 400, and a
    /// progress of 0.25 starts the timer at 100. The target is fixed here, so a speed upgrade
    /// gained during the melt does not shorten it until the melt is resumed from a save.
    /// </summary>
    private void RunMelt(float progress)
    {
        _proccessTargetTime = (Initializer.IsTestBuild ? TestBuildMeltTime : Receipt.ProductionTimeSeconds) / SpeedCoef;
        _proccessTimer = _proccessTargetTime * progress;
        _blacksmithAnimator.SetBool(BlacksmithAnimationActive, true);
        After(KindlingTime, LightFire);
    }

    // A melt that was resumed near its end may be over before the fire catches.
    private void LightFire()
    {
        if (IsMelting)
            _fireFx.Play();
    }

    private void CompleteMeltProccess()
    {
        // The flag and the count change before Initialize reads them: the fourth bar brings up the
        // note to take one, an earlier bar the melt button.
        Data.HasActiveProccess = false;
        Data.ProductionCounts[_currentReceiptNumber]++;
        Initialize();
        _blacksmithAnimator.SetBool(BlacksmithAnimationActive, false);
        _fireFx.Stop();
        _warehouse.UpdateProduction(Data.ProductionCounts);
        OnCompleteMelt.Raise();
    }

    /// <summary>
    /// The number is the warehouse row, which equals the recipe number; the recipe then says how
    /// many bars the player receives.
    /// </summary>
    private void OnGetProduction(int receiptNumber)
    {
        Data.ProductionCounts[receiptNumber]--;
        var result = _receipts[receiptNumber].Result;
        Resources.AddBlacksmithProduction(result.Product, result.Count);
    }

    private void OnExitBlacksmithStation(UIWindowTypes type)
    {
        // The signal reports the closing of other windows too.
        if (type != UIWindowTypes.Blacksmith)
            return;

        _visit.Clear();
        _blacksmithUI = null;
        OnExitBlacksmith.Raise();
        LeaveAfterWindow(InterstitialPlacementTypes.OnExitBlacksmith);
        // Saves right away, while the actual leaving waits for the window's delay.
        SaveSystem.Instance.Save(showMessageAboutSave: false);
    }

    private void OnUpdateUpgrade()
    {
        var shop = SaveSystem.Instance.ShopData;
        _currentSpeedLevel = shop.BlacksmithSpeed;
        _currentReputationLevel = shop.BlacksmithReputation;
        _currentLossesLevel = shop.BlacksmithLosses;

        // Whole division of the summed levels: 3 + 2 + 2 = 7 gives 2, so the first two decorations
        // show, and all five need a sum of 15.
        int earned = (_currentSpeedLevel + _currentReputationLevel + _currentLossesLevel) / LevelsPerDecoration;
        SceneObject[] decorations = [_upgrade01, _upgrade02, _upgrade03, _upgrade04, _upgrade05];
        for (int i = 0; i < decorations.Length; i++)
            decorations[i].SetActive(i < earned);
    }
}
