namespace Paydirt.Game.Stations.Sorting;

/// <summary>Lies below the silver's can, and gives a piece that missed it another chance.</summary>
internal sealed class SortingSilverSafetyTrigger : Component
{
    internal required Transform _teleportPoint;
    internal required Vector3 _randomRange;

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Get<Piece>() is { Kind: TreasureKind.Silver } piece)
            piece.DropFrom(_teleportPoint.Position + Dice.Offset(_randomRange));
    }
}
