namespace Paydirt.Bot.Scenarios;

/// <summary>Keeps its own count of a clump's gold, to prove that no station loses a piece or makes one up.</summary>
internal sealed class GoldLedger
{
    private const float ScalesTolerance = 0.001f;

    private readonly Playthrough _game;
    private GoldenOreData _clump = new();
    private int _drowned;
    private int _credited;

    public GoldLedger(Playthrough game, ShakingStation table)
    {
        _game = game;
        ShakingStation.OnPourToPlate.Add(() => (_clump, _drowned, _credited) = (table.Ore.Data, 0, 0));
        table._catcher.OnCatchPiece.Add(piece => _drowned += piece.Kind == TreasureKind.Gold ? 1 : 0);
        ShakingStation.OnGetPieces.Add((count, _) => _credited += count);
    }

    /// <summary>Checks the last clump against the grams that the scales gave for it.</summary>
    public void Settle(float grams)
    {
        if (_credited + _drowned != _clump.GoldCount)
            throw _game.Stuck($"of {_clump.GoldCount} pieces, {_credited} were credited and {_drowned} fell in");

        float due = _clump.GoldWeight * _credited / _clump.GoldCount;
        if (MathF.Abs(grams - due) > ScalesTolerance)
            throw _game.Stuck($"the scales gave {grams} g for {due} g of pieces");
    }
}
