namespace Paydirt.Bot.Mischief;

/// <summary>Follows the player's money and metal, which may change only where the game trades in them.</summary>
internal sealed class Ledger
{
    private readonly List<Balance> _history = [];
    private Runtime? _run;
    private GoldenOreSystem _ore = null!;
    private MiniGames? _lastStation;
    private bool _wasInWindow;
    private int _lastBuried;

    /// <summary>Call it after every frame. Says what does not add up, if anything.</summary>
    /// <param name="isInWindow">Stations are bought in one, and the pause menu hides a bonus.</param>
    public string? Audit(MiniGames? station, bool isInWindow)
    {
        bool isNewRun = _run != Runtime.Current;
        if (isNewRun)
            (_run, _ore) = (Runtime.Current, Scene.Find<GoldenOreSystem>()!);

        var (now, buried) = Count();
        string? fault = _history is not [.., var before] ? null
            : isNewRun ? (_history.Exists(now.IsCloseTo) ? null : $"the restart brings {now}, which never was")
            : isInWindow || _wasInWindow || IsLawful(before, now, station ?? _lastStation, buried < _lastBuried) ? null
            : $"{before} turns into {now} at {station?.ToString() ?? "no station"}";

        (_lastStation, _wasInWindow, _lastBuried) = (station, isInWindow, buried);
        if (TutorialUI.IsActive)
            _history.Clear();
        else if (_history is not [.., var last] || last != now)
            _history.Add(now);
        return fault;
    }

    private static bool IsLawful(Balance before, Balance now, MiniGames? station, bool hasDugUp)
    {
        bool mayLoseMetal = station is MiniGames.Selling or MiniGames.Blacksmith or MiniGames.Shaking;
        bool maySpend = station is MiniGames.Shop or MiniGames.Blacksmith or MiniGames.Transport;
        return Allows(before.Money, now.Money, rise: station == MiniGames.Selling, fall: maySpend)
            && Allows(before.Gold, now.Gold, rise: hasDugUp, fall: mayLoseMetal)
            && Allows(before.Silver, now.Silver, rise: hasDugUp, fall: mayLoseMetal);

        static bool Allows(float from, float to, bool rise, bool fall) => IsSame(from, to) || (to > from ? rise : fall);
    }

    // The scales round to a hundredth of a gram, and a save file to seven digits.
    private static bool IsSame(float a, float b) => MathF.Abs(a - b) < 0.02f + a * 1e-6f;

    private (Balance Balance, int Buried) Count()
    {
        var stock = SaveSystem.Instance.Resources;
        var store = stock.UnsortedData;
        float gold = stock.Weight + stock.GetTotalWeight() + Grams(store.GoldenPiecesCount, store.GoldenPiecesWeight);
        float silver = stock.SilverWeight + stock.SilverPiecesWeight
            + Grams(store.SilverPiecesCount, store.SilverPiecesWeight);
        int buried = 0;
        foreach (var clump in _ore._areas.SelectMany(area => area.Treasures))
        {
            if (clump.State == OreProccessingStates.OreInGround)
                buried++;
            else if (clump.State != OreProccessingStates.FinishProccess)
                (gold, silver) = (gold + clump.Data.GoldWeight, silver + clump.Data.SilverWeight);
        }

        return (new Balance(stock.Currency, gold, silver), buried);

        // A clump whose every piece was shaken into the water still leaves its weight in the store.
        static float Grams(int pieces, float weight) => pieces > 0 ? weight : 0;
    }

    /// <summary>The metals in grams, wherever they are between the bucket and the trading post.</summary>
    private readonly record struct Balance(float Money, float Gold, float Silver)
    {
        public bool IsCloseTo(Balance other) =>
            IsSame(Money, other.Money) && IsSame(Gold, other.Gold) && IsSame(Silver, other.Silver);
    }
}
