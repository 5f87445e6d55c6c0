/*
 * Keeps which item each hotbar slot holds and which slot is in hand, and saves both. Signals from
 * collecting, the bucket and the fuel canister change slots through Put, which writes the data and
 * the icon together. SetActiveItem stores the chosen slot, moves the frame and raises
 * OnChangeActiveItem, on which InventoryView swaps the item in the hands. HandleCreated must build
 * the InventoryUI before Load or HandleEnabled runs, since both use it.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>The hotbar's six slots, one of which is in the player's hands.</summary>
internal sealed class Inventory : Component, ISaveable, ITutoriable
{
    public const int InventorySize = 6;
    public const string NoRoomWarning = "Can't find free space in hotbar";

    private static readonly ItemTypes[] s_tools = [ItemTypes.Detector, ItemTypes.Shovel, ItemTypes.BucketEmpty];

    internal required Transform _hotbarPanel;
    internal required HotbarSlot[] _slots;

    /// <summary>By <see cref="ItemTypes"/>.</summary>
    internal required IReadOnlyList<Item> _items;

    private readonly SavedRecord<InventoryData> _record = new(SaveFiles.Inventory);
    private InventoryUI _inventoryUI = null!;
    /// <summary>
    /// The last kind the bucket reported, kept even when no slot holds a bucket, so that one
    /// collected later is shown with its true load.
    /// </summary>
    private ItemTypes _bucketKind = ItemTypes.BucketEmpty;

    public static Signal<ItemTypes> OnChangeActiveItem { get; } = new();

    /// <summary>Just before a click on a slot changes the item in hand.</summary>
    public static Signal OnSetActiveItem { get; } = new();

    public static Signal<ItemTypes[]> OnLoadItems { get; } = new();

    /// <summary>What each slot holds.</summary>
    public IReadOnlyList<ItemTypes> Contents => Data.Items;

    public ItemTypes ActiveItem => Data.Items[Data.ActiveItemNumber];

    private InventoryData Data => _record.Data;

    private int BucketSlot => Array.FindIndex(Data.Items, IsBucket);

    public static bool IsBucket(ItemTypes type) =>
        type is ItemTypes.BucketEmpty or ItemTypes.BucketOre or ItemTypes.BucketPieces;

    public bool Contains(ItemTypes type) => Data.Items.Contains(type);

    /// <summary>
    /// Items that are not for the hotbar take no slot: three items of which two are for it need two
    /// empty slots.
    /// </summary>
    public bool HasRoomFor(Item[] items) =>
        items.Count(item => item.IsInventoryItem) <= Data.Items.Count(type => type == ItemTypes.Empty);

    public void TryToSetActiveItem(int number)
    {
        if (number == Data.ActiveItemNumber)
            return;

        OnSetActiveItem.Raise();
        SetActiveItem(number);
    }

    /// <summary>
    /// Raises the signal even when the number is unchanged, because the slot's content may have
    /// changed, as when TryConvert empties the slot in hand. The number is stored first, since
    /// ActiveItem reads it.
    /// </summary>
    public void SetActiveItem(int number)
    {
        Data.ActiveItemNumber = number;
        _inventoryUI.SetActiveSlot(number);
        OnChangeActiveItem.Raise(ActiveItem);
    }

    // Inside the tutorial's stations the bucket has already been emptied, but a restart goes back to before that.
    public void Save()
    {
        if (!TutorialUI.IsAt(TutorialStates.Washing)
            && !TutorialUI.IsAt(TutorialStates.Shaking)
            && !TutorialUI.IsAt(TutorialStates.Pouring))
        {
            _record.Save();
        }
    }

    public void Load()
    {
        // Puts the detector, shovel and bucket back into the first three slots; the others keep
        // what the record holds.
        if (_record.Load() == LoadOutcome.Damaged && HaveToolsLeftTheBench())
            s_tools.CopyTo(Data.Items, 0);
        // Putting each slot's own value back draws its icon and swaps a saved bucket kind for the
        // reported one.
        for (int slot = 0; slot < InventorySize; slot++)
            Put(slot, Data.Items[slot]);
        // Goes before SetActiveItem so that InventoryView initializes the items before it enables
        // the one in hand.
        OnLoadItems.Raise(Data.Items);
        SetActiveItem(Data.ActiveItemNumber);
    }

    public void OnStartTutorial(TutorialStateSetting step) => _inventoryUI.Hide();

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        if (step.UI.Hotbar)
            _inventoryUI.Show();
        else
            _inventoryUI.Hide();
    }

    public void OnFinishTutorial() => _inventoryUI.Show();

    protected override void HandleCreated() => _inventoryUI = new InventoryUI(this, _hotbarPanel, _slots);

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(InteractionHandler.OnCollect, OnCollect);
        WhileEnabled.Listen(Bucket.OnChangeKind, OnChangeBucketKind);
        WhileEnabled.Listen(InteractionHandler.OnGatherOre, () => OnGather("Ore"));
        WhileEnabled.Listen(InteractionHandler.OnGatherPieces, () => OnGather("Pieces"));
        WhileEnabled.Listen(WashingStation.OnEnterWashingMode, TakeBucketInHand);
        WhileEnabled.Listen(ShakingStation.OnFinishPouringOre, _ => TakeBucketInHand());
        WhileEnabled.Listen(FuelCanister.OnStartFillingFuel, OnStartFillingFuel);
        WhileEnabled.Listen(MiniGame.OnStartMiniGame, _inventoryUI.Hide);
        WhileEnabled.Listen(MiniGame.OnExitMiniGame, _inventoryUI.Show);
        WhileEnabled.Listen(Transport.OnEnterTransportMode, _ => _inventoryUI.Hide());
        WhileEnabled.Listen(Transport.OnExitTransportMode, _inventoryUI.Show);
    }

    // They can be taken only once, so losing them with a damaged file would end the game.
    private static bool HaveToolsLeftTheBench() =>
        !TutorialUI.IsAt(TutorialStates.ControlRotation)
        && !TutorialUI.IsAt(TutorialStates.ControlMovement)
        && !TutorialUI.IsAt(TutorialStates.GetTools);

    private void OnCollect(Item[] items)
    {
        // Each item takes the first empty slot and comes into the hands, so the last that fits
        // stays there. One without a slot is only logged, and the loop goes on.
        foreach (var item in items.Where(item => item.IsInventoryItem))
        {
            if (!TryConvert(ItemTypes.Empty, item.Type))
                Log.Warning(NoRoomWarning);
        }

        VibrateSystem.TryToVibrate(VibrationTypes.Light);
    }

    private void OnGather(string load)
    {
        if (BucketSlot < 0)
            Log.Warning($"Can't gather {load} because have no Empty Bucket!");
        TakeBucketInHand();
    }

    /// <summary>
    /// The emptied slot becomes the active one, which leaves the hands empty; without fuel in the
    /// hotbar nothing changes.
    /// </summary>
    private void OnStartFillingFuel() => TryConvert(ItemTypes.Fuel, ItemTypes.Empty);

    private void OnChangeBucketKind(ItemTypes kind)
    {
        // Stored before Put, which takes a bucket's kind from this field and not from its
        // argument.
        _bucketKind = kind;
        if (BucketSlot >= 0)
            Put(BucketSlot, kind);
    }

    private void TakeBucketInHand()
    {
        if (BucketSlot >= 0)
            SetActiveItem(BucketSlot);
    }

    private bool TryConvert(ItemTypes from, ItemTypes to)
    {
        int slot = Array.IndexOf(Data.Items, from);
        if (slot < 0)
            return false;

        Put(slot, to);
        SetActiveItem(slot);
        return true;
    }

    // A bucket's slot shows what the bucket really holds, whatever a saved hotbar claims.
    private void Put(int slot, ItemTypes type)
    {
        Data.Items[slot] = IsBucket(type) ? _bucketKind : type;
        // Looks up the stored type, since a bucket's may differ from the argument.
        _inventoryUI.UpdateSlot(slot, _items[(int)Data.Items[slot]].Icon);
    }
}
