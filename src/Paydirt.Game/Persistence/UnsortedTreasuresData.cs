namespace Paydirt.Game.Persistence;

/// <summary>The pieces and gems that wait for the sorting station.</summary>
internal sealed class UnsortedTreasuresData : SavedData<UnsortedTreasuresData>
{
    public int GoldenPiecesCount;
    public float GoldenPiecesWeight;
    public int SilverPiecesCount;
    public float SilverPiecesWeight;
    public int Diamonds;
    public int Emeralds;
    public int Sapphires;
    public int Rubies;

    public int GemsCount => Diamonds + Emeralds + Sapphires + Rubies;

    public bool IsEmpty => this is
    {
        GoldenPiecesCount: 0, GoldenPiecesWeight: 0, SilverPiecesCount: 0, SilverPiecesWeight: 0, GemsCount: 0,
    };

    public void Clear()
    {
        GoldenPiecesCount = Diamonds = Emeralds = Sapphires = Rubies = 0;
        GoldenPiecesWeight = 0;
        ClearSilver();
    }

    public void ClearSilver()
    {
        SilverPiecesCount = 0;
        SilverPiecesWeight = 0;
    }

    public override void Repair()
    {
        GoldenPiecesCount = InRange.Count(GoldenPiecesCount);
        GoldenPiecesWeight = InRange.Amount(GoldenPiecesWeight);
        SilverPiecesCount = InRange.Count(SilverPiecesCount);
        SilverPiecesWeight = InRange.Amount(SilverPiecesWeight);
        Diamonds = InRange.Count(Diamonds);
        Emeralds = InRange.Count(Emeralds);
        Sapphires = InRange.Count(Sapphires);
        Rubies = InRange.Count(Rubies);
    }
}
