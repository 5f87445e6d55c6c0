/*
 * The constructor subscribes to the table's signals, which then fill the ledger while the clump is
 * worked. Each pour onto the plate starts a new count, so Settle covers only the latest clump and
 * has to be called before the next one is poured.
 */
namespace Paydirt.Bot.Scenarios;

/// <summary>Keeps its own count of a clump's pieces, to prove that no station loses one or makes one up.</summary>
internal sealed class PieceLedger
{
    private const float ScalesTolerance = 0.001f;

    private readonly Playthrough _game;
    private readonly List<TreasureKind> _drowned = [];
    private readonly List<TreasureKind> _poured = [];
    private GoldenOreData _clump = new();
    private int _credited;

    public PieceLedger(Playthrough game, ShakingStation table)
    {
        _game = game;
        ShakingStation.OnPourToPlate.Add(() => Open(table.Ore.Data));
        table._catcher.OnCatchPiece.Add(piece => _drowned.Add(piece.Kind));
        // The kinds are copied out when shaking finishes, so later changes to the table's pieces
        // don't alter the count.
        table._plate.OnFinishShaking.Add(() => _poured.AddRange(table.Ore.AllPieces.Select(piece => piece.Kind)));
        ShakingStation.OnGetPieces.Add((count, _) => _credited += count);
    }

    /// <summary>Checks the last clump against the grams that the scales gave for it.</summary>
    public void Settle(float grams)
    {
        // With 14 gold pieces in the clump, 12 credited and 2 drowned, 12 + 2 = 14 balances.
        Balance(TreasureKind.Gold, _clump.GoldCount, _credited);
        Balance(TreasureKind.Stone, _clump.StonesCount, _poured.Count(kind => kind == TreasureKind.Stone));

        // The credited share of the clump's weight: 12 of 14 pieces weighing 7 g are due 6 g.
        float due = _clump.GoldWeight * _credited / _clump.GoldCount;
        if (MathF.Abs(grams - due) > ScalesTolerance)
            throw _game.Stuck($"the scales gave {grams} g for {due} g of pieces");
    }

    private void Open(GoldenOreData clump)
    {
        (_clump, _credited) = (clump, 0);
        _drowned.Clear();
        _poured.Clear();
    }

    private void Balance(TreasureKind kind, int held, int kept)
    {
        int drowned = _drowned.Count(lost => lost == kind);
        if (kept + drowned != held)
            throw _game.Stuck($"of {held} pieces of {kind}, {kept} were poured off and {drowned} fell in");
    }
}
