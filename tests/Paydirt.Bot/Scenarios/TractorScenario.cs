/*
 * Play runs the tractor's whole course in order: repair, tour, breakthrough, refuelling, a save at
 * the wheel and a restart. Driver handles the tractor and Mechanic the repairs, while Playthrough
 * does what happens on foot and in menus. The order matters, because the restart step expects the
 * save made while driving, and the last walk uses the track that the breakthrough opened.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Repairs the tractor, breaks through to the gulch, refuels, and finds it all so after a restart.</summary>
internal static class TractorScenario
{
    /// <summary>Just past the tutorial, which pays for the first part, with money for the rest and for fuel.</summary>
    public static StartingSave Start => new()
    {
        Resources = new() { Currency = 8000 },
        Upgrades = new() { TransportParts = [1, 0, 0, 0, 0, 0, 0, 0] },
    };

    /// <summary>A game that was saved while driving, after the tour.</summary>
    public static StartingSave AtTheWheel(Site site, float fuel = 1, ShopData? shop = null) => new()
    {
        Shop = shop ?? new ShopData(),
        Upgrades = new() { TransportParts = [1, 1, 1, 1, 1, 1, 1, 1] },
        More = () =>
        {
            // Marks the tour as seen, so WatchTour doesn't wait for its sign in a game started
            // from this save.
            Preferences.SetInt(Tractor.TourKey, 1);
            SaveStore.Save(SaveFiles.Tractor, new TractorSaveData
            {
                BodyPosition = site.Position,
                Rotation = site.Euler,
                Fuel = fuel,
                IsActive = true,
            });
        },
    };

    public static void Play(Playthrough game)
    {
        var driver = new Driver(game);
        game.Step("arrive in the valley", () => game.ReachValley().Wait(0.5f));
        // Skipped when all parts are repaired, so Play can also take up a game that is past this
        // point.
        if (!TransportUpgrader.IsAllRepaired)
        {
            game.Step("find the track closed", () => WalkIntoTheFence(game));
            game.Step("repair the remaining parts", new Mechanic(game).RepairWhatItCan);
        }

        game.Step("watch the tour", () => WatchTour(game, driver));
        game.Step("break through to the gulch", () =>
        {
            driver.DriveTo(Map.Track.At(Map.BarrierStart + 9).Position);
            game.Shot("smashing");
            driver.DriveToTheGulch();
        });
        game.Step("drive back to the camp", () =>
        {
            driver.DriveToTheCamp();
            game.Shot("back in the camp");
            driver.GetOut();
        });
        game.Step("buy a canister", () =>
        {
            // Looks for a canister in the nearest place first: one in the hotbar ends the step,
            // one in the shop's stock is only fetched, and otherwise one is bought.
            if (game.Hotbar.Contains(ItemTypes.Fuel))
                return;

            if (SaveSystem.Instance.ShopData.FuelCanisterCount == 0)
            {
                game.BuyCanister();
                game.LeaveShop();
            }

            driver.TakeCanister();
            game.Wait(0.6f);
        });
        game.Step("refuel", driver.Refuel);
        game.Step("save while driving", () => SaveWhileDriving(game, driver));
        game.Step("restart in the seat", () =>
        {
            game.Restart();
            game.ReachValley();
            // The save was made while driving, so the player must be at the wheel within a second,
            // without getting in again.
            game.WaitUntil("the player is at the wheel", () => Driver.Tractor.IsActive, timeout: 1);
            game.Wait(1);
        });
        game.Step("walk the open track", () =>
        {
            driver.GetOut();
            game.WalkTo(Map.GulchRescue.Position);
        });
    }

    private static void WalkIntoTheFence(Playthrough game)
    {
        var before = Map.Track.At(Map.BarrierStart - 5);
        game.WalkTo(before.Position);
        game.Look(before.Yaw, pitch: 0);
        game.Shot("the barrier");
        // Four tries, each with a run-up of 0.4 seconds, a jump and a second to land.
        for (int run = 0; run < 4; run++)
        {
            game.StartAutorun();
            game.Wait(0.4f);
            game.Jump();
            game.Wait(1);
        }

        // Lets go of the controls, so that no held input carries over into the repairs.
        game.PushStick(Vector2.Zero);
        game.Mouse.Release();
        var fence = Scene.FindAll<DestroyableFence>()[0].Transform;
        // Measured in the fence's own space, so the test holds whichever way the fence faces: a
        // positive Z counts as past it.
        if (fence.InverseTransformPoint(game.Feet).Z > 0)
            throw game.Stuck("a jump got past the fence");
    }

    private static void WatchTour(Playthrough game, Driver driver)
    {
        driver.TakeTheWheel();
        if (!Preferences.Has(Tractor.TourKey))
        {
            game.WaitUntil("the tour names the gulch", () => game.Reads("Tour_Title"));
            game.Wait(1.9f);
            game.Shot("the tour's sign");
        }

        driver.GetIn();
    }

    private static void SaveWhileDriving(Playthrough game, Driver driver)
    {
        // The drive back to the camp ended with getting out, so the driver has to get in again
        // before the save.
        driver.GetIn();
        driver.DriveTo(Map.Track.At(Map.BarrierStart - 6).Position);
        game.Click(game.OpenPauseMenu()._saveButton);
        game.WaitUntil("the game says that it is saved", () => game.Reads("Pause_SaveDone"));
    }
}
