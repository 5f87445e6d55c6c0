/*
 * Order carries meaning here: TutorialUI uses a step's value as its index in the step list and
 * saves it, and TutorialProgress compares steps by size.
 */
namespace Paydirt.Game.Tutorial;

/// <summary>The tutorial's steps, in order.</summary>
internal enum TutorialStates
{
    ControlRotation,
    ControlMovement,
    GetTools,
    FindSignal,
    ChooseShovel,
    DigTreasure,
    ChooseBucket,
    GatherOre,
    EnterWashingStation,
    Washing,
    GatherPieces,
    EnterShakeStation,
    Shaking,
    Pouring,
    EnterScalingStation,
    EnterSellStation,
    SellGold,
    ExitSellStation,
    EnterShopStation,
    UpgradeDetector,
    ExitShopStation,
    EnterTransportStation,
    UpgradeTransport,
    ExitTransportStation,
    FinishTutorial,
}
