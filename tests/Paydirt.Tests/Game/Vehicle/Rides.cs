/*
 * Launches the games that the vehicle tests start from and adds shared steps to Playthrough, such
 * as saving by the menu and cutting the power. AtTheWheel seats the player in a running tractor at
 * a given site, while BeforeTheFirstRide leaves the player on foot beside a repaired one. The
 * caller owns the returned game and has to dispose it.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Vehicle;

/// <summary>Games that begin in, or beside, a tractor that runs.</summary>
internal static class Rides
{
    /// <summary>The creek flat, with some thirty metres of open ground ahead.</summary>
    public static Site OpenGround { get; } = new(new Vector3(-10, 0, -4), Yaw: -90);

    public static Site BeforeTheBarrier => Map.CanyonRescue;

    public static Playthrough AtTheWheel(Site site, float fuel = 1, ShopData? shop = null, bool isTestBuild = false)
    {
        var options = TractorScenario.AtTheWheel(site, fuel, shop).InMemory() with { IsTestBuild = isTestBuild };
        var game = Playthrough.Launch(options).ReachValley();
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Marks the eight parts as repaired, so no visit to the station is needed. The detector takes
    /// the first slot and the requested items follow it.
    /// </summary>
    public static Playthrough BeforeTheFirstRide(params ItemTypes[] hotbar) => Playthrough.Launch(new StartingSave
    {
        Upgrades = new() { TransportParts = [1, 1, 1, 1, 1, 1, 1, 1] },
        Position = Map.Tractor.ToWorld(new Vector3(3, 1, 0)),
        Hotbar = [ItemTypes.Detector, .. hotbar],
    }.InMemory()).ReachValley();

    extension(Playthrough game)
    {
        // Returns only when the menu has closed, so the caller's next action does not land on it.
        public void SaveByTheMenu()
        {
            var menu = game.OpenPauseMenu();
            game.Click(menu._saveButton);
            game.Click(menu._continueButton);
            game.WaitUntil("the menu has closed", () => !menu.IsActive);
        }

        public void AskForRescue()
        {
            game.Click(game.OpenPauseMenu()._stuckButton);
            game.ClickCaption("Menu_Yes");
            game.Wait(2);
        }

        // Makes no save before the restart, so only what the game has already stored comes back.
        public void CutThePower()
        {
            game.Restart();
            game.ReachValley();
        }

        // Height is dropped, so slopes and a raised viewpoint do not add to the distance.
        public float DistanceOfTractorTo(Vector3 point) => (Driver.Body.Position - point).WithY(0).Length();
    }
}
