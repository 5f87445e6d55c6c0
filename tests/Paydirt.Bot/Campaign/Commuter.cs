using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Bot.Campaign;

/// <summary>Gets between the camp and the gulch: by tractor where it stands ready, and otherwise on foot.</summary>
internal sealed class Commuter(Playthrough game)
{
    /// <summary>Shares of a tank: what one way may take at worst, and what a canister fits on top of.</summary>
    private const float FuelForOneWay = 0.2f, HalfEmpty = 0.5f;

    private readonly Driver _driver = new(game);

    public static bool IsInGulch(Vector3 place) =>
        Vector3.Distance(place, Map.GulchRescue.Position) < Vector3.Distance(place, Map.CampRescue.Position);

    /// <summary>The first ride is what opens the track, so that a tractor in the gulch means an open track.</summary>
    public void GoToSideOf(Vector3 place)
    {
        bool toGulch = IsInGulch(place);
        if (IsInGulch(game.Feet) == toGulch)
            return;

        bool isAtHand = Driver.Tractor.IsUnlocked && IsInGulch(Driver.Body.Position) != toGulch;
        if (isAtHand && toGulch)
            Refuel();
        if (isAtHand && Driver.Tractor.Fuel > FuelForOneWay)
            game.Step(toGulch ? "drive to the gulch" : "drive to the camp", () => Drive(toGulch));
        else
            game.Step("walk the track", () => game.WalkTo((toGulch ? Map.GulchRescue : Map.CampRescue).Position, 3));
    }

    /// <summary>For a game that was saved in the seat.</summary>
    public void LeaveSeat()
    {
        if (Driver.Tractor.IsActive)
            Drive(toGulch: IsInGulch(Driver.Body.Position));
    }

    private void Drive(bool toGulch)
    {
        _driver.GetIn();
        if (toGulch)
            _driver.DriveToTheGulch();
        else
            _driver.DriveToTheCamp();
        _driver.GetOut();
    }

    private void Refuel()
    {
        if (Driver.Tractor.Fuel > HalfEmpty)
            return;

        var saves = SaveSystem.Instance;
        bool HasCanister() => game.Hotbar.Contains(ItemTypes.Fuel);
        if (!HasCanister() && saves.ShopData.FuelCanisterCount == 0)
        {
            if (saves.Resources.Currency < Goods.Canister.Price.Amount)
                return;
            game.Step("buy a canister", game.BuyCanister);
            game.LeaveShop();
        }

        if (!HasCanister())
            game.Step("take a canister", _driver.TakeCanister);
        game.Step("refuel", _driver.Refuel);
    }
}
