namespace Paydirt.Game.Prospecting;

/// <summary>What is saved of one clump. Where its pieces sit inside it is drawn anew at every load.</summary>
internal sealed class GoldenOreData
{
    // Far more than any preset gives, and few enough that a hand-edited count cannot hang the load.
    private const int MostPiecesOfAKind = 200;

    public OreProccessingStates State;
    public float GoldWeight;
    public float SilverWeight;
    public Vector3 Position;
    public Vector3 Rotation;
    public int DirtModelNumber;
    public int StonesCount;
    public int GoldCount;
    public int SilverCount;
    public int DiamondCount;
    public int EmeraldCount;
    public int SapphireCount;
    public int RubyCount;

    public ref int CountOf(TreasureKind kind)
    {
        switch (kind)
        {
            case TreasureKind.Stone: return ref StonesCount;
            case TreasureKind.Gold: return ref GoldCount;
            case TreasureKind.Silver: return ref SilverCount;
            case TreasureKind.Diamond: return ref DiamondCount;
            case TreasureKind.Emerald: return ref EmeraldCount;
            case TreasureKind.Sapphire: return ref SapphireCount;
            default: return ref RubyCount;
        }
    }

    public void Repair()
    {
        Position = InRange.Place(Position);
        GoldWeight = InRange.Amount(GoldWeight);
        SilverWeight = InRange.Amount(SilverWeight);
        foreach (var kind in TreasureKinds.All)
            CountOf(kind) = Math.Clamp(CountOf(kind), 0, MostPiecesOfAKind);
    }
}
