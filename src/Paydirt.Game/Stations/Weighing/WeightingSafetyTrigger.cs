namespace Paydirt.Game.Stations.Weighing;

/// <summary>Lies under the scales, and puts back what spills.</summary>
internal sealed class WeightingSafetyTrigger : Component
{
    // Pieces that come back together would otherwise look like one.
    private static readonly Vector3 s_spread = new(0.08f, 0, 0.08f);

    internal required Transform _teleportPoint;

    public void Return(Piece piece) => piece.DropFrom(_teleportPoint.Position + Dice.Offset(s_spread));

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Get<Piece>() is { Kind: TreasureKind.Gold or TreasureKind.Silver } piece)
            Return(piece);
    }
}
