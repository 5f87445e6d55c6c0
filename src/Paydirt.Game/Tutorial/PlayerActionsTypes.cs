namespace Paydirt.Game.Tutorial;

/// <summary>What a tutorial step waits for.</summary>
internal enum PlayerActionsTypes
{
    Rotate,
    Move,
    TriggerCollision,
    Collect,
    ChooseTool,
    DigOut,
    CollectTreasure,
    EnterWashing,
    Washing,
    EnterShaking,
    Shaking,
    Pouring,
    EnterScaling,
    EnterSelling,
    Sell,
    EnterShop,
    Upgrade,
    EnterTractor,
    UpgradeDetail,
    ExitMiniGameUI,
    FinishOkButton,
}
