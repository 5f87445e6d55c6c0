/*
 * Follows the tractor's fuel from burning to running dry, refuelling and being saved. Most tests
 * start at the wheel with a chosen fuel level and number of canisters, then act through Driver,
 * which holds the pedals, takes canisters and climbs in and out. They compare the tank with the
 * gauge, the player's thoughts, the sounds and the hotbar. The last tests cut the power to check
 * that a canister exists in just one place afterwards: in the hand, on the shelf or in the tank.
 */
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Tests.Game.Vehicle.Rides;

namespace Paydirt.Tests.Game.Vehicle.Refuelling;

public sealed class FuelTests
{
    /// <summary>
    /// The level is what the save holds, and the entry is the place in TimeToEmpty that it must
    /// use. A saved level as high as 99 has to end up at entry 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 5)]
    public void A_held_pedal_burns_the_tank_at_the_rate_of_its_level(int level, int entry)
    {
        using var game = AtTheWheel(OpenGround, shop: new() { Tractor = new() { TractorFuelLevel = level } });
        var driver = new Driver(game);
        // Steering without a pedal must burn nothing, so only the next two holds, forward for 2
        // seconds and reverse for 1, make up the 3 seconds counted below.
        driver.Hold(steering: 1, pedal: 0, seconds: 1);
        driver.Hold(steering: 0, pedal: 1, seconds: 2);
        driver.Hold(steering: 0, pedal: -1, seconds: 1);
        driver.Stop();

        // TimeToEmpty is how many seconds of held pedal a full tank lasts. If it were 60, the burn
        // would be 3 / 60 = 0.05 and the tolerance 0.0025.
        float burnt = 3 / Driver.Tractor._tractorSettings.TimeToEmpty[entry];
        Assert.Equal(1 - burnt, Driver.Tractor.Fuel, tolerance: burnt / 20);
        Assert.Equal(Driver.Tractor.Fuel, Scene.Find<FuelUI>()!._fuelFiller.FillAmount);
    }

    [Fact]
    public void A_dry_tractor_stops_refuses_its_driver_and_runs_again_on_a_canister()
    {
        using var game = AtTheWheel(OpenGround, fuel: 0.005f, new() { FuelCanisterCount = 1 });
        var (driver, gauge) = (new Driver(game), Scene.Find<FuelUI>()!);
        List<float> weights = [];
        // Listens from before the canister is taken, so the list holds each change of weight up to
        // the check below.
        FuelCanister.OnChangeWeightCoef.Add(weights.Add);
        // The tank holds only 0.005, so it runs dry early in these 5 seconds and leaves the
        // tractor time to roll to a stop.
        driver.Hold(steering: 0, pedal: 1, seconds: 5);
        Assert.InRange(Driver.Tractor._movementComponent.getForwardVelocity(), -0.1f, 0.1f);
        Assert.True(game.Reads("Transport_EmptyFuel") && gauge._fuelAnimator.Enabled);
        Assert.Equal(1, game.Audio.Count(TractorSounds.EmptyTank));

        driver.GetOut();
        game.LookAt(Driver.Tractor._enterCollider.Bounds.Center);
        game.Act(InteractionTypes.Drive);
        game.WaitUntil("the player knows why", () => game.Reads(nameof(ThoughtTypes.CantEnterEmptyFuel)));

        driver.TakeCanister();
        game.Select(ItemTypes.Fuel);
        game.WalkTo(Driver.Body.TransformPoint(new Vector3(0, 0, -5)), within: 0.5f);
        // Aims high on the body from behind, at the cab and not at the tank, because the whole
        // tractor should accept the canister.
        game.LookAt(Driver.Body.TransformPoint(new Vector3(0, 2.4f, -1)));
        game.WaitUntil("even the cab takes the canister", () => game.Offer == InteractionTypes.FillFuel, timeout: 1);
        driver.Refuel();
        Assert.Equal((0.5f, false), (Driver.Tractor.Fuel, game.Hotbar.Contains(ItemTypes.Fuel)));
        // The weight changes exactly twice: to 0.6 with the canister in hand and back to 1 once it
        // is used up.
        Assert.Equal([0.6f, 1], weights);

        driver.GetIn();
        driver.Hold(steering: 0, pedal: 1, seconds: 1);
        Assert.True(game.Audio.IsAudible(TractorSounds.Engine));
        Assert.False(game.Reads("Transport_EmptyFuel") || gauge._fuelAnimator.Enabled);
    }

    [Fact]
    public void A_game_saved_in_a_dry_tractor_resumes_with_the_player_beside_it()
    {
        using var game = AtTheWheel(Map.GulchTractorRescue, fuel: 0);
        Assert.False(Driver.Tractor.IsActive);
        Assert.InRange(game.DistanceOfTractorTo(game.Feet), 1.5f, 3);
    }

    [Fact]
    public void A_driver_who_climbs_in_while_the_canister_pours_is_not_told_that_the_tank_is_dry()
    {
        using var game = AtTheWheel(Map.CampRescue, fuel: 0, new() { FuelCanisterCount = 1 });
        var driver = new Driver(game);
        driver.TakeCanister();
        game.Select(ItemTypes.Fuel);
        game.Approach(Driver.Tractor._enterCollider.Bounds.Center, distance: 3.4f);
        game.Act(InteractionTypes.FillFuel);
        // Climbs in directly after the pour begins, while the tank still reads 0. A dry tractor
        // would refuse the driver if no canister were pouring.
        game.Act(InteractionTypes.Drive);
        Assert.Equal((true, 0), (Driver.Tractor.IsActive, Driver.Tractor.Fuel));

        game.Wait(3);
        Assert.Equal(0.5f, Scene.Find<FuelUI>()!._fuelFiller.FillAmount, tolerance: 0.01f);
    }

    [Fact]
    public void A_full_tank_leaves_the_canister_in_the_hand()
    {
        using var game = BeforeTheFirstRide(ItemTypes.Fuel);
        game.Select(ItemTypes.Fuel);
        game.LookAt(Scene.Find<GasTank>()!.Transform.Position);
        game.Act(InteractionTypes.FillFuel);
        game.WaitUntil("the player knows why", () => game.Reads(nameof(ThoughtTypes.TankIsFull)));
        Assert.Equal(ItemTypes.Fuel, game.Hotbar.ActiveItem);
    }

    /// <summary>
    /// Saves at the very start of the pour and 2 seconds into it. Both must come back with half a
    /// tank and no canister, since keeping both would double the fuel and keeping neither would
    /// lose it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_save_in_the_middle_of_refuelling_holds_the_canister_once(float secondsIn)
    {
        using var game = AtTheWheel(OpenGround, fuel: 0, new() { FuelCanisterCount = 1 });
        new Driver(game).TakeCanister();
        game.Approach(Scene.Find<GasTank>()!.Transform.Position, distance: 3.6f);
        game.Act(InteractionTypes.FillFuel);
        game.Wait(secondsIn);
        game.SaveByTheMenu();

        game.CutThePower();
        Assert.Equal((0.5f, false), (Driver.Tractor.Fuel, game.Hotbar.Contains(ItemTypes.Fuel)));
    }

    [Fact]
    public void A_power_cut_just_after_taking_a_canister_neither_loses_nor_doubles_it()
    {
        var start = new StartingSave
        {
            Shop = new() { FuelCanisterCount = 2 },
            Position = Map.CanisterShelf.ToWorld(new Vector3(0, 1, -2)),
        };
        using var game = Playthrough.Launch(start.InMemory()).ReachValley();
        new Driver(game).TakeCanister();
        // Only one frame passes and the menu is not used, so the game itself must have stored the
        // change by then.
        game.Frame();

        game.CutThePower();
        Assert.True(game.Hotbar.Contains(ItemTypes.Fuel));
        // Of the two canisters bought, one is in the hotbar, which leaves one on the shelf's three
        // places.
        Assert.Equal([true, false, false], Scene.Find<ShopWarehouse>()!._canisters.Select(place => place.IsRunning));
    }
}
