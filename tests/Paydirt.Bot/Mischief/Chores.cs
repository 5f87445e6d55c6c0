using Paydirt.Content.World;

namespace Paydirt.Bot.Mischief;

/// <summary>The way from the ground to a sale, picked up at whatever point the game has been left.</summary>
internal sealed class Chores(Playthrough game)
{
    private const string Fetch = "fetch a clump";
    private const string Sell = "sell";
    private const int MostChores = 20;

    private readonly Prospector _flat = new(game, Map.CreekFlat);
    private readonly Prospector _gulch = new(game, Map.RedGulch);

    public Prospector Prospector =>
        Map.RedGulch.DistanceTo(game.Feet) < Map.CreekFlat.DistanceTo(game.Feet) ? _gulch : _flat;

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    /// <summary>Finishes what is under way, and then takes a new clump all the way.</summary>
    public void TakeClumpToSale()
    {
        game.FollowTutorial();
        bool hasFetched = false;
        for (int done = 0; done < MostChores; done++)
        {
            var (name, play) = Next();
            float money = Resources.Currency;
            game.Step(name, play);
            game.GetOut();
            hasFetched |= name == Fetch;
            if (hasFetched && name == Sell && Resources.Currency > money)
                return;
        }

        throw game.Stuck($"{MostChores} chores have not led to a sale");
    }

    /// <summary>Chooses what a sensible player would do now, to be played by the caller.</summary>
    public (string Name, Action Play) Next()
    {
        if (game.Hotbar.Contains(ItemTypes.BucketPieces))
            return ("shake", Shake);
        if (game.Hotbar.Contains(ItemTypes.BucketOre))
            return ("wash", () => game.Wash(Nearest<WashingStation>()));
        if (Scene.FindAll<WashingStation>().Find(station => station.IsBusy) is { } busy)
            return ("gather the washed pieces", () => game.GatherWashedPieces(busy));
        if (!Resources.UnsortedData.IsEmpty)
            return ("sort", () => game.Sort(Nearest<SortingStation>()));
        if (Resources.Pieces + Resources.SilverPieces > 0)
            return ("weigh", game.Weigh);
        return Resources.HasSomethingToSale ? (Sell, game.SellEverything) : (Fetch, Prospector.FetchClump);
    }

    private void Shake()
    {
        game.Enter(Nearest<ShakingStation>());
        game.ShakeAndPour();
    }

    private T Nearest<T>() where T : MiniGame => Scene.FindAll<T>().Where(station => station.IsOpen)
        .MinBy(station => Vector3.Distance(station.Transform.Position, game.Feet))!;
}
