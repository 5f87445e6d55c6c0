/*
 * Keeps one current action and turns a release of the button into its effect. Vision and the hand
 * tools set or withdraw the offer; a release is checked against the station pause and the
 * tutorial, announced through OnStartAction, then dispatched to taking, gathering, driving or
 * entering a station. Gathering has two halves: the release stores the target, and a later call to
 * Gather consumes it. Init must come before any offer, and SetEvents before the button has any
 * effect.
 */
namespace Paydirt.Game.Player.Interaction;

/// <summary>Holds the action that the button offers, and carries it out when the button is let go.</summary>
internal sealed class InteractionHandler : Component, IEventable, ITutoriable
{
    private const float MinDelayBetweenGather = 2;
    private const float GatherReportDelay = 0.75f;
    private const float DelayAfterStation = 1;

    private readonly Subscriptions _events = new();
    private Vision _vision = null!;
    private InteractionView _interactionView = null!;
    private Inventory _inventory = null!;
    /// <summary>
    /// Counts while _isTutorial is set; otherwise IsAllowed accepts every type.
    /// </summary>
    private InteractionTypes _tutorialAllowedType;
    private SceneObject? _gatherTarget;
    /// <summary>
    /// Minus infinity lets the first gather through, whatever the clock shows.
    /// </summary>
    private float _lastGatherTime = float.NegativeInfinity;
    private bool _isTutorial;

    /// <summary>Every accepted release, before it is carried out: the tools act on this.</summary>
    public static Signal<InteractionTypes> OnStartAction { get; } = new();

    public static Signal<Item[]> OnCollect { get; } = new();

    public static Signal OnCantHandleSameItems { get; } = new();

    public static Signal OnGatherOre { get; } = new();

    public static Signal OnGatherPieces { get; } = new();

    public static Signal OnEnterWashingStation { get; } = new();

    public static Signal OnEnterShakingStation { get; } = new();

    public static Signal OnEnterWeightingStation { get; } = new();

    public static Signal OnEnterSellingStation { get; } = new();

    public static Signal OnEnterShopStation { get; } = new();

    public static Signal OnEnterTransportStation { get; } = new();

    public static Signal OnEnterBlacksmithStation { get; } = new();

    public static Signal OnEnterSortingStation { get; } = new();

    public InteractionTypes CurrentType { get; private set; }

    /// <summary>False in a station and for a moment after it, when the button would do nothing.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The action that enters a station of this kind.</summary>
    public static InteractionTypes ActionOf(MiniGames kind) => EntryOf(kind).Action;

    public void Init(InteractionView view, Vision vision, Inventory inventory) =>
        (_interactionView, _vision, _inventory) = (view, vision, inventory);

    /// <summary>Offers an action, unless the tutorial is waiting for another.</summary>
    public void SetInteractionType(InteractionTypes type)
    {
        // Empty passes even when a lesson waits for something else, since otherwise an offer could
        // not be withdrawn.
        if (type != InteractionTypes.Empty && !IsAllowed(type))
            return;

        CurrentType = type;
        _interactionView.SetInteractionType(type);
    }

    /// <summary>Takes this offer back, and leaves any other standing.</summary>
    public void Withdraw(InteractionTypes type)
    {
        if (CurrentType == type)
            SetInteractionType(InteractionTypes.Empty);
    }

    public void OnBucketLostTarget() => Withdraw(InteractionTypes.Gather);

    public void OnCanisterLostTarget() => Withdraw(InteractionTypes.FillFuel);

    public void OnShovelLostTarget() => Withdraw(InteractionTypes.Dig);

    /// <summary>The bucket was put away before it scooped, so a later gather must not take this one's aim.</summary>
    public void CancelGather() => _gatherTarget = null;

    /// <summary>Hands the bucket what was aimed at when the gather began, wherever the view is now.</summary>
    public GoldenOre? Gather()
    {
        var target = _gatherTarget;
        // Cleared before the checks, so a target is used up even when nothing can be gathered from
        // it.
        _gatherTarget = null;
        // The object may have been destroyed between the release and the scoop.
        if (target is null or { IsDestroyed: true })
            return null;

        if (target.Get<GoldenOre>() is { IsClean: true } clump)
        {
            clump.CollectOreToBucket();
            ReportGather(OnGatherOre);
            return clump;
        }

        // What was aimed at is here a child of the washing station, so the station is looked up on
        // the parent. The ore is held in a local, so the calls below do not depend on what the
        // station still keeps.
        if (target.Parent?.Get<WashingStation>() is { Ore: { } washed } station)
        {
            station.OnCollectPieces();
            washed.CollectPiecesToBucket();
            ReportGather(OnGatherPieces);
            return washed;
        }

        Log.Warning("Can't find ore object on gather!");
        return null;
    }

    public void SetEvents()
    {
        _events.Listen(InteractionView.OnInteractionButtonPressed, OnPressed);
        _events.Listen(InteractionView.OnInteractionButtonReleased, OnReleased);
        _events.Listen(MiniGame.OnStartMiniGame, () => IsActive = false);
        // Leaving a station does not wake the button at once; releases in the second that follows
        // are ignored.
        _events.Listen(MiniGame.OnExitMiniGame, () => After(DelayAfterStation, () => IsActive = true));
    }

    public void ClearEvents() => _events.Clear();

    public void OnStartTutorial(TutorialStateSetting step) => _isTutorial = true;

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        // Stored before the check, because IsAllowed compares with it; an offer left from the
        // previous step is then withdrawn.
        _tutorialAllowedType = step.InteractionType;
        if (!IsAllowed(CurrentType))
            Withdraw(CurrentType);
    }

    public void OnFinishTutorial() => _isTutorial = false;

    /// <summary>
    /// Pairs each station kind with its action and its signal. Vision offers the action through
    /// ActionOf and EnterStation compares with it, so both follow this table, and a kind without an
    /// arm throws in both.
    /// </summary>
    private static (InteractionTypes Action, Signal Entered) EntryOf(MiniGames kind) => kind switch
    {
        MiniGames.Washing => (InteractionTypes.Wash, OnEnterWashingStation),
        MiniGames.Shaking => (InteractionTypes.Shake, OnEnterShakingStation),
        MiniGames.Weighting => (InteractionTypes.Weight, OnEnterWeightingStation),
        MiniGames.Selling => (InteractionTypes.Sell, OnEnterSellingStation),
        MiniGames.Shop => (InteractionTypes.Buy, OnEnterShopStation),
        MiniGames.Transport => (InteractionTypes.Upgrade, OnEnterTransportStation),
        MiniGames.Blacksmith => (InteractionTypes.Remelt, OnEnterBlacksmithStation),
        MiniGames.Sorting => (InteractionTypes.Sort, OnEnterSortingStation),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private bool IsAllowed(InteractionTypes type) => !_isTutorial || type == _tutorialAllowedType;

    private void OnPressed(InteractionTypes type)
    {
        if (IsActive)
            CurrentType = type;
    }

    private void OnReleased(InteractionTypes type)
    {
        if (!IsActive || !IsAllowed(type))
            return;

        // Set before the signal, so listeners already see the accepted action. The switch reads
        // the property again, so a listener that changes the offer also changes the branch taken.
        CurrentType = type;
        OnStartAction.Raise(type);
        switch (CurrentType)
        {
            case InteractionTypes.Take:
                Take();
                break;
            case InteractionTypes.Gather:
                StartGather();
                break;
            case InteractionTypes.Drive:
                Drive();
                break;
            // Dig, FillFuel and Empty land here too, but match no station's action, so
            // EnterStation does nothing for them.
            default:
                EnterStation();
                break;
        }
    }

    private void Take()
    {
        // Vision refreshes its target at intervals, so the remembered object may already have been
        // taken.
        if (_vision.GetInteractionObject?.Get<Collectable>() is not { IsActive: true } collectable)
            return;

        var items = collectable.GetItemList();
        // One duplicate refuses the whole set: if a collectable holds two items and the player has
        // one of them, neither is taken.
        if (items.Any(item => item.InventorySingleMode && _inventory.Contains(item.Type)))
        {
            OnCantHandleSameItems.Raise();
        }
        else if (!_inventory.HasRoomFor(items))
        {
            Log.Warning(Inventory.NoRoomWarning);
        }
        else
        {
            collectable.Collect();
            OnCollect.Raise(items);
        }
    }

    private void StartGather()
    {
        // After a gather at 10 s, releases before 12 s are refused, and a refused one leaves the
        // stored target as it was.
        if (_vision.GetGatheredObject is not { } target || Clock.Time - _lastGatherTime < MinDelayBetweenGather)
            return;

        _lastGatherTime = Clock.Time;
        _gatherTarget = target;
    }

    private void ReportGather(Signal gathered) =>
        After(_lastGatherTime + GatherReportDelay - Clock.Time, gathered.Raise);

    private void Drive()
    {
        // Enter follows a successful try, so a seat that refuses leaves the player where they are.
        if (_vision.GetTransportObject?.Get<EnterTransport>() is { } seat && seat.TryToEnterTransport())
            seat.Enter();
    }

    private void EnterStation()
    {
        if (_vision.GetMiniGameObject?.Get<MiniGame>() is not { } station)
            return;

        var (action, entered) = EntryOf(station.Type);
        // The station in view must match the action on the button: a release of Wash while facing
        // a shop enters nothing. The comparison comes first, so a mismatched station is not even
        // asked.
        if (action == CurrentType && station.TryToEnterMiniGame())
            entered.Raise();
    }
}
