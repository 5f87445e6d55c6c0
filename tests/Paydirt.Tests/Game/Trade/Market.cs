/*
 * Puts the player 2.6 units in front of a stall, facing it, with a chosen purse and earlier
 * purchases.
 */
using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Trade;

/// <summary>Starts a game in front of one of the two stalls.</summary>
internal static class Market
{
    public static PlayerResourceData Purse => SaveSystem.Instance.Resources;

    public static Playthrough At(Site stall, PlayerResourceData resources, ShopData? bought = null) =>
        Playthrough.Launch(new StartingSave
        {
            Resources = resources,
            Shop = bought ?? new ShopData(),
            Position = stall.ToWorld(new Vector3(0, 0, -2.6f)) + PlayerRig.CentreOffset,
            Yaw = stall.Yaw,
        }.InMemory()).ReachValley();

    /// <summary>
    /// Aims only once, so the second click lands on the same point even if the first has changed
    /// the window.
    /// </summary>
    public static void DoubleClick(this Playthrough game, Button button)
    {
        var point = game.Aim(button.RectTransform);
        game.Mouse.Click(point);
        game.Mouse.Click(point);
    }
}
