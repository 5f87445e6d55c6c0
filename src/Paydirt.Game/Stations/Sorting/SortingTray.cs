namespace Paydirt.Game.Stations.Sorting;

/// <summary>Tidies what was poured, so that the magnet and the forceps can get at every piece.</summary>
internal sealed class SortingTray : Component
{
    /// <summary>A squared distance: a gem that is nearer than this to a nugget lies on it.</summary>
    private const float MinDistanceBwOreAndGem = 0.001f;
    private const float Nudge = 0.01f;
    private const int MostNudges = 100;
    private const int MostPasses = 20;

    private static readonly TreasureKind[] s_separationOrder =
        [TreasureKind.Diamond, TreasureKind.Emerald, TreasureKind.Ruby, TreasureKind.Sapphire];

    /// <summary>In the tray's own frame. Both tools reach all of it, and its top is that of a heap.</summary>
    internal required Bounds _inside;

    public void MoveAwayGemsFromOre(SortingCan can)
    {
        var gold = GoldPlaces(can);
        foreach (var gem in s_separationOrder.SelectMany(can.Pieces))
        {
            gem.Transform.Position = ClearOf(gold, gem.Transform.Position);
            KeepInside(gem);
        }
    }

    /// <summary>A visit ends only with the last piece, so none may lie out of reach or out of sight.</summary>
    public void Settle(SortingCan can)
    {
        var gold = GoldPlaces(can);
        foreach (var piece in can.AllPieces.Where(piece => !piece.IsCaught))
        {
            KeepInside(piece);
            var place = piece.Transform.Position;
            if (piece.Kind != TreasureKind.Gold && gold.Any(nugget => Touch(nugget, place)))
                piece.Transform.Position = place.WithY(Transform.Position.Y + _inside.Max.Y);
        }
    }

    private static Vector3[] GoldPlaces(SortingCan can) =>
        [.. can.Pieces(TreasureKind.Gold).Select(piece => piece.Transform.Position)];

    private static bool Touch(Vector3 nugget, Vector3 piece) =>
        Vector3.DistanceSquared(nugget, piece) < MinDistanceBwOreAndGem;

    private static Vector3 ClearOf(Vector3[] gold, Vector3 gem)
    {
        for (int pass = 0; pass < MostPasses; pass++)
        {
            var before = gem;
            foreach (var nugget in gold)
            {
                for (int i = 0; i < MostNudges && Touch(nugget, gem); i++)
                    gem += (gem - nugget).Normalized().WithY(0) * Nudge;
            }

            if (gem == before)
                break;
        }

        return gem;
    }

    private void KeepInside(Piece piece)
    {
        var place = Transform.InverseTransformPoint(piece.Transform.Position);
        if (!_inside.Contains(place))
            piece.Transform.Position = Transform.TransformPoint(Vector3.Clamp(place, _inside.Min, _inside.Max));
    }
}
