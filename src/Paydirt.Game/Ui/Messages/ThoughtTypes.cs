namespace Paydirt.Game.Ui.Messages;

/// <summary>What the prospector may think. A member's name is the key of its text.</summary>
internal enum ThoughtTypes
{
    GoldIsNotCleanEnough,
    WashingStationNeedBucketWithOre,
    DropBucketReason,
    WashingStationWeHaveWashedOre,
    ShakingStationNeedWashedOre,
    WeightingStationNeedPieces,
    SellStationNeedGrams,
    OreIsClean,
    WashingStationHasWashedOre,
    CantGatherOreBecauseWashingIsBusy,
    CantGatherOreBecauseGulchWashingIsBusy,
    EmptyFuel,
    CantEnterEmptyFuel,
    TankIsFull,
    TooMuchCanisterInShop,
    CantHandleItemInInventory,
    CanisterFills,
    NotEnoughMoney,
    OnNotEnoughBlacksmithResources,
    NeedUnsortedPieces,
    CantWeightCauseHaveUnsorted,
}
