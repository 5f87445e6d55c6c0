/*
 * Checks what the player is offered and what accepting it does, with parcels and bare stations
 * from Yard or with the real tractor and gas tank. Most tests place a thing, turn or walk the
 * player to it, wait for the offer to settle and then act on it. The offer depends on where the
 * player looks, what is held and what a tutorial step allows, so the tests change one of these at
 * a time.
 */
using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Player.Interaction;

public sealed class InteractionTests
{
    [Fact]
    public void A_thing_nearby_lights_up_and_taking_it_fills_free_slots_in_order()
    {
        using var game = Yard.Start(ItemTypes.Empty, ItemTypes.Detector);
        // Set at z 9, well beyond the usual 2.5, so that it starts out unlit.
        var parcel = Yard.Lay(Yard.Ahead.WithZ(9), ItemTypes.Shovel, ItemTypes.GoldenBar, ItemTypes.BucketEmpty);
        game.Wait(1);
        Assert.False(parcel._outline.IsLit);

        // A little to one side of it is close enough.
        game.Approach(parcel.Transform.Position + new Vector3(0.25f, 0, 0));
        Assert.True(parcel._outline.IsLit);
        game.Act(InteractionTypes.Take);

        // The shovel takes the empty first slot, the detector keeps the second and the bucket goes
        // to the third. The golden bar between them uses up no slot.
        Assert.Equal([ItemTypes.Shovel, ItemTypes.Detector, ItemTypes.BucketEmpty], game.Hotbar.Contents.Take(3));
        // The last tool taken ends up in the hand.
        Assert.Equal(ItemTypes.BucketEmpty, game.Hotbar.ActiveItem);
        Assert.False(parcel._container.ActiveSelf || parcel._outline.IsLit);
        game.WaitUntil("the offer has gone", () => game.Offer == InteractionTypes.Empty, timeout: 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_hotbar_cannot_take_stays_in_the_world(bool isDuplicate)
    {
        // Two reasons to refuse the same shovel: the player already has one, or six detectors
        // leave no slot free. Only the first raises the event about same items.
        using var game = isDuplicate
            ? Yard.Start(ItemTypes.Shovel)
            : Yard.Start([.. Enumerable.Repeat(ItemTypes.Detector, 6)]);
        bool wasToldOff = false;
        InteractionHandler.OnCantHandleSameItems.Add(() => wasToldOff = true);
        var before = game.Hotbar.Contents.ToList();
        var parcel = Yard.Lay(Yard.Ahead, ItemTypes.Shovel);
        game.Take(parcel);

        Assert.True(parcel.IsActive);
        Assert.Equal(before, game.Hotbar.Contents);
        Assert.Equal(isDuplicate, wasToldOff);
    }

    [Fact]
    public void A_station_takes_the_controls_away_and_gives_them_back_with_its_offer()
    {
        using var game = Yard.Start(ItemTypes.Shovel);
        int entries = 0;
        InteractionHandler.OnEnterShopStation.Add(() => entries++);
        var booth = Yard.RaiseBooth(MiniGames.Shop);
        UiComponent[] controls = [game.Joystick, game.ActionButton._area, game.Hotbar._slots[0].Button];

        // A swing's timer runs out inside the station, and must not free the player.
        game.WalkUpTo(booth);
        // The swing lasts 0.5 s and the wait inside the station 1 s, so its end falls while the
        // controls must stay locked.
        Shovel.OnStartDigging.Raise(0.5f);
        game.Act(InteractionTypes.Buy);
        game.Wait(1);
        Assert.DoesNotContain(controls, game.CanClick);
        Assert.False(game.Player.Movement);

        booth.FinishMiniGame(needToActivateCollider: true);
        // Leaving takes a moment, so the controls are tried only after a pause.
        game.Wait(0.8f);
        Assert.All(controls, control => Assert.True(game.CanClick(control)));
        game.Click(game.ActionButton._area);
        Assert.Equal(1, entries);
        game.Act(InteractionTypes.Buy);
        Assert.Equal(2, entries);
    }

    // By the tractor: the wreck at the player's back, the bonnet at their back, and the eyes in the bench's target.
    [Theory]
    [InlineData("Detector", 1, -4.16f, -21.05f, 310, 5, "Empty", "Upgrade")]
    [InlineData("Fuel", 8, -6.25f, -23.5f, 240, -20, "Empty", "FillFuel")]
    [InlineData("Detector", 1, -0.75f, -24.75f, 160, 0, "Upgrade", "Upgrade")]
    public void Only_what_is_before_the_eyes_or_around_them_is_offered(
        string held, int fitted, float x, float z, float yaw, float pitch, string away, string facing)
    {
        // The first `fitted` of the eight parts are marked 1: with 1 that gives one 1 and seven
        // 0s, with 8 every part is in place, and the tractor then asks for fuel, not parts.
        var start = new StartingSave
        {
            Hotbar = [Enum.Parse<ItemTypes>(held)],
            Upgrades = new() { TransportParts = [.. Enumerable.Range(0, 8).Select(part => part < fitted ? 1 : 0)] },
            Position = new Vector3(x, 0, z) + PlayerRig.CentreOffset,
        };
        using var game = Playthrough.Launch(start.InMemory()).ReachValley();
        game.Look(yaw, pitch);
        game.Wait(1);
        Assert.Equal(away, game.Offer.ToString());

        // Fuel is offered at the tank, upgrades at a point one unit above the tractor's origin.
        game.LookAt(facing == "FillFuel"
            ? Scene.Find<GasTank>()!.Transform.Position
            : Map.Tractor.Position + Vector3.UnitY);
        game.WaitUntil($"{facing} is offered", () => game.Offer.ToString() == facing, timeout: 1);
    }

    [Fact]
    public void An_offer_that_was_refused_or_pushed_aside_comes_back_without_looking_away()
    {
        using var game = Yard.Start();
        // The step allows only digging, so the booth in front of the player offers nothing.
        Yard.Teach(Step(InteractionTypes.Dig));
        game.WalkUpTo(Yard.RaiseBooth(MiniGames.Selling));
        game.Wait(0.3f);
        Assert.Equal(InteractionTypes.Empty, game.Offer);

        // Only the step changes; the eyes stay on the booth. An offer worked out solely when the
        // target changes would not come back.
        Yard.Teach(Step(InteractionTypes.Sell));
        game.Wait(0.3f);
        Assert.True(game.Reads("Interaction_Sell"));

        var interaction = PlayerManager.Instance._interaction;
        interaction.OnFinishTutorial();
        // Digging replaces the sale, then the shovel loses its target and clears the offer. The
        // sale has to return by itself, as the player is still facing the booth.
        interaction.SetInteractionType(InteractionTypes.Dig);
        interaction.OnShovelLostTarget();
        game.Wait(0.3f);
        Assert.Equal(InteractionTypes.Sell, game.Offer);

        // Shows that the offer still ends once the booth is behind the player.
        game.Look(yaw: 180, pitch: 0);
        game.Wait(0.2f);
        Assert.Equal(InteractionTypes.Empty, game.Offer);

        static TutorialStateSetting Step(InteractionTypes allowed) => new()
        {
            State = TutorialStates.EnterSellStation,
            InteractionType = allowed,
            UI = new UISettings(Hotbar: false, IsInteractionButtonEnabled: true),
        };
    }
}
