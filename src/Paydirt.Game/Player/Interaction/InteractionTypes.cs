namespace Paydirt.Game.Player.Interaction;

/// <summary>What the action button can offer.</summary>
internal enum InteractionTypes
{
    Empty,
    Take,
    Dig,
    Gather,
    Wash,
    Shake,
    Weight,
    Sell,
    Buy,
    Upgrade,
    Drive,
    FillFuel,
    Remelt,
    Sort,
}
