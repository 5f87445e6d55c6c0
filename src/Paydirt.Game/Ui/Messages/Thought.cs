/*
 * Turns signals of refusal, and a few other events, into short localized hints. HandleEnabled ties
 * each signal to a ThoughtTypes member, ShowThought looks up its text, and TryToShowMessage hands
 * it to MainMessage. ReadyToShow stays false until that panel has faded and been reset, and hints
 * arriving meanwhile are lost, not queued.
 */
namespace Paydirt.Game.Ui.Messages;

/// <summary>A hint for when something is refused or worth noting. While one shows, others are dropped.</summary>
internal sealed class Thought : MainMessage
{
    /// <summary>
    /// Seconds per character: at 0.05, a text of 40 characters stays for 2 seconds before it fades.
    /// </summary>
    internal required float _delayPerSymbol;

    public void ShowThought(ThoughtTypes type)
    {
        // Asked here too, so that a hint about to be dropped costs no text lookup.
        if (ReadyToShow)
            TryToShowMessage(LocalizationTable.Get(type.ToString()));
    }

    public void TryToShowMessage(string message)
    {
        if (!ReadyToShow)
            return;

        _messageText.Value = message;
        // An empty text gives zero, which ShowMessage takes as the usual show time.
        ShowMessage(_delayPerSymbol * message.Length);
    }

    protected override void HandleEnabled()
    {
        ThinkOn(Bucket.OnNeedToCleanOre, ThoughtTypes.GoldIsNotCleanEnough);
        ThinkOn(WashingStation.OnNeedBucketOre, ThoughtTypes.WashingStationNeedBucketWithOre);
        ThinkOn(WashingStation.OnOreAlreadyWashed, ThoughtTypes.WashingStationWeHaveWashedOre);
        ThinkOn(ShakingStation.OnNeedWashedOre, ThoughtTypes.ShakingStationNeedWashedOre);
        ThinkOn(WeightingStation.OnNeedPieces, ThoughtTypes.WeightingStationNeedPieces);
        ThinkOn(SellingStation.OnNothingToSell, ThoughtTypes.SellStationNeedGrams);
        ThinkOn(WashingStation.OnHaveWashedOre, ThoughtTypes.WashingStationHasWashedOre);
        // The signal carries a station number: 1 selects the first text, and any other number the
        // one for the gulch.
        WhileEnabled.Listen(Bucket.OnWashingStationBusy, station => ShowThought(station == 1
            ? ThoughtTypes.CantGatherOreBecauseWashingIsBusy
            : ThoughtTypes.CantGatherOreBecauseGulchWashingIsBusy));
        ThinkOn(Transport.OnEmptyFuel, ThoughtTypes.EmptyFuel);
        ThinkOn(Transport.OnNeedFillFuel, ThoughtTypes.CantEnterEmptyFuel);
        ThinkOn(FuelCanister.OnFullTankWarning, ThoughtTypes.TankIsFull);
        ThinkOn(Shop.OnTryToBuyTooMuchCanister, ThoughtTypes.TooMuchCanisterInShop);
        ThinkOn(InteractionHandler.OnCantHandleSameItems, ThoughtTypes.CantHandleItemInInventory);
        ThinkOn(OpenStationWindow.OnNotEnoughMoney, ThoughtTypes.NotEnoughMoney);
        ThinkOn(BlacksmithUI.OnNotEnoughBlacksmithResources, ThoughtTypes.OnNotEnoughBlacksmithResources);
        ThinkOn(SortingStation.OnNeedUnsortedPieces, ThoughtTypes.NeedUnsortedPieces);
        ThinkOn(WeightingStation.OnHaveUnsortedPieces, ThoughtTypes.CantWeightCauseHaveUnsorted);
        WhileEnabled.Listen(GoldenOre.OnSetCleanStatus, OnOreClean);

        void ThinkOn(Signal signal, ThoughtTypes type) => WhileEnabled.Listen(signal, () => ShowThought(type));
    }

    private void OnOreClean()
    {
        // Just after launch the clean status brings no hint, though the signal is still heard.
        if (!GameController.IsJustLaunched)
            ShowThought(ThoughtTypes.OreIsClean);
    }
}
