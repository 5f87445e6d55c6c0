namespace Paydirt.Game.Prospecting;

/// <summary>How far along the road from the ground to the can a clump is.</summary>
internal enum OreProccessingStates
{
    OreInGround,
    OreInBucket,
    OreInDroppedBucket,
    PiecesInWashing,
    PiecesInBucket,
    PiecesInDroppedBucket,
    PiecesInShaking,
    PiecesInPouring,
    FinishProccess,
}
