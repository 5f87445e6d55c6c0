namespace Paydirt.Game.Stations.Shaking;

/// <summary>Lies around the can, and gives treasure that missed it another chance.</summary>
internal sealed class ShakingSafetyPouringTrigger : Component
{
    // Pieces that miss together must not come back inside each other.
    private static readonly Vector3 s_spread = new(0.04f, 0.02f, 0.04f);

    internal required Transform _teleportPoint;

    /// <summary>Drops treasure into the funnel, and hides a stone.</summary>
    public void Return(Piece piece)
    {
        if (piece.Kind == TreasureKind.Stone)
        {
            piece.MarkCaught();
            piece.Object.SetActive(false);
        }
        else
        {
            piece.DropFrom(_teleportPoint.Position + Dice.Offset(s_spread));
        }
    }

    protected override void HandleTriggerEntered(Collider other)
    {
        if (Piece.Uncaught(other) is { } piece)
            Return(piece);
    }
}
