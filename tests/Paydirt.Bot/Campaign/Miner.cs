/*
 * Picks and carries out one chore per call, going by the hotbar, the stations and the saved
 * resources. A clump passes through over several calls: dug up, washed, gathered and shaken, each
 * stage recognised by what the one before left behind. When none of that is pending, it buys the
 * next wish, cashes in a large enough haul or digs again. Reach has the commuter cross between
 * camp and gulch first where a station lies on the other side.
 */
using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Bot.Campaign;

/// <summary>A sensible player. It remembers nothing: each chore follows from the game as it stands.</summary>
internal sealed class Miner(Playthrough game)
{
    /// <summary>The gold pieces that are worth a round of the camp: more once it takes a ride to get there.</summary>
    private const int NearHaul = 33, FarHaul = 66;

    private readonly Wishlist _wishlist = new(game);
    private readonly Commuter _commuter = new(game);
    private readonly Prospector _onFlat = new(game, Map.CreekFlat), _inGulch = new(game, Map.RedGulch);

    /// <summary>Hears of each purchase as it is made.</summary>
    public required Action<Wish> OnBought { get; init; }

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    private static bool WorksGulch => TransportUpgrader.IsAllRepaired;

    /// <summary>What is not spent on wishes, so that there is always enough for fuel and for the next melt.</summary>
    private float Reserve => (WorksGulch ? Goods.Canister.Price.Amount : 0) + (game.Smithy.IsOpen ? HighestFee : 0);

    private float HighestFee => game.Smithy._receipts
        .SelectMany(recipe => recipe.Requirements).Where(need => need.IsFee).Max(game.Smithy.CostOf);

    /// <summary>
    /// Null when nothing is left to buy or when the price would eat into the reserve: with 50 held
    /// back, a wish for 100 waits until 150 is in hand.
    /// </summary>
    private Wish? AffordableWish =>
        _wishlist.Next is { } wish && wish.Price + Reserve <= Resources.Currency ? wish : null;

    public void DoNextChore()
    {
        _commuter.LeaveSeat();
        // Gold that is still unsorted counts too. A haul of 40 is cashed in at once from the camp,
        // while in the gulch the digging goes on until 66.
        int haul = Resources.Pieces + Resources.UnsortedData.GoldenPiecesCount;
        if (game.Hotbar.Contains(ItemTypes.BucketPieces))
            game.Step("shake out the stones", Shake);
        else if (game.Hotbar.Contains(ItemTypes.BucketOre))
            game.Step("wash the clump", () => game.Wash(ReachNearest<WashingStation>()));
        else if (Scene.FindAll<WashingStation>().Find(station => station.IsBusy) is { } washing)
            game.Step("gather the pieces", () => game.GatherWashedPieces(Reach(washing)));
        else if (AffordableWish is { } wish && IsOnTheWay(wish.Seller))
            Buy(wish);
        else if (haul >= (Commuter.IsInGulch(game.Feet) ? FarHaul : NearHaul))
            CashIn();
        else
            Prospect();
    }

    // Nobody rides back from the gulch just to go shopping.
    private bool IsOnTheWay(MiniGame seller) =>
        !Commuter.IsInGulch(game.Feet) || Commuter.IsInGulch(seller.Transform.Position);

    private void Prospect()
    {
        _commuter.GoToSideOf((WorksGulch ? Map.RedGulch : Map.CreekFlat).Center);
        game.Step("dig up a clump", (WorksGulch ? _inGulch : _onFlat).FetchClump);
    }

    private void Shake()
    {
        game.Enter(ReachNearest<ShakingStation>());
        game.ShakeAndPour();
        game.AcceptAnyRefill();
    }

    private void CashIn()
    {
        if (!Resources.UnsortedData.IsEmpty)
            game.Step("sort the haul", () => game.Sort(ReachNearest<SortingStation>()));
        Reach(game.WeighingStation);
        game.Step("weigh the haul", game.Weigh);
        if (game.Smithy.IsOpen)
            game.Step("see the blacksmith", TendSmithy);
        game.Step("sell the haul", game.SellEverything);
    }

    private void TendSmithy()
    {
        // Where runs lazily, so CanOrderBar is asked just before each order and sees the state
        // that the earlier orders left.
        game.TakeBars();
        foreach (var bar in Enum.GetValues<BlacksmithProductionTypes>().Where(bar => game.CanOrderBar(bar)))
            game.OrderBar(bar);
    }

    private void Buy(Wish wish)
    {
        Reach(wish.Seller);
        game.Step($"buy {wish.Name} for {wish.Price}", wish.Buy);
        OnBought(wish);
        // The wish is worked out afresh after the purchase. If the next one has the same seller,
        // the bot stays there, ready for the next call to buy it.
        if (AffordableWish?.Seller == wish.Seller)
            return;

        game.LeaveShop();
        if (Mechanic.Station.IsEntered)
            new Mechanic(game).Leave();
    }

    /// <summary>
    /// Needs at least one open station of the kind, since MinBy gives null for none and Reach reads
    /// the station's position.
    /// </summary>
    private TStation ReachNearest<TStation>() where TStation : MiniGame => Reach(Scene.FindAll<TStation>()
        .Where(station => station.IsOpen).MinBy(station => Vector3.Distance(station.Transform.Position, game.Feet))!);

    private TStation Reach<TStation>(TStation station) where TStation : MiniGame
    {
        _commuter.GoToSideOf(station.Transform.Position);
        return station;
    }
}
