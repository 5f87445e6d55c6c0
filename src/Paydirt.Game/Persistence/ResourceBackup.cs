/*
 * Copies the resource counters to and from single float preferences. SaveSystem calls Write after
 * it writes a changed resource record, and Read when that record's load ends as neither loaded nor
 * missing. Gold pieces are stored as a count and a total weight, so Read shares the total out
 * evenly and the grams of single pieces are not restored.
 */
namespace Paydirt.Game.Persistence;

/// <summary>The resources mirrored in the preferences: the last resort when their file and its copy are lost.</summary>
internal static class ResourceBackup
{
    /// <summary>
    /// Values are found again by these keys, so a renamed key loses what was stored under the old
    /// one.
    /// </summary>
    private const string CurrencyPrefs = "Currency";
    private const string PiecesPrefs = "Pieces";
    private const string PiecesWeightPrefs = "PiecesWeight";
    private const string WeightPrefs = "Weight";
    private const string GoldenBarPrefs = "GoldenBar";
    private const string SilverPiecesPrefs = "SilverPieces";
    private const string SilverPiecesWeightPrefs = "SilverPiecesWeight";
    private const string SilverWeightPrefs = "SilverWeight";
    private const string SilverBarPrefs = "SilverBar";
    private const string DiamondsPrefs = "Diamonds";
    private const string EmeraldsPrefs = "Emeralds";
    private const string SapphiresPrefs = "Sapphires";
    private const string RubiesPrefs = "Rubies";

    public static void Write(PlayerResourceData resources)
    {
        Preferences.SetFloat(CurrencyPrefs, resources.Currency);
        // Counts go through float too, which holds whole numbers exactly up to 16,777,216; Read
        // casts them back to int.
        Preferences.SetFloat(PiecesPrefs, resources.Pieces);
        Preferences.SetFloat(PiecesWeightPrefs, resources.GetTotalWeight());
        Preferences.SetFloat(WeightPrefs, resources.Weight);
        Preferences.SetFloat(GoldenBarPrefs, resources.GoldenBar);
        Preferences.SetFloat(SilverPiecesPrefs, resources.SilverPieces);
        Preferences.SetFloat(SilverPiecesWeightPrefs, resources.SilverPiecesWeight);
        Preferences.SetFloat(SilverWeightPrefs, resources.SilverWeight);
        Preferences.SetFloat(SilverBarPrefs, resources.SilverBar);
        Preferences.SetFloat(DiamondsPrefs, resources.Diamonds);
        Preferences.SetFloat(EmeraldsPrefs, resources.Emeralds);
        Preferences.SetFloat(SapphiresPrefs, resources.Sapphires);
        Preferences.SetFloat(RubiesPrefs, resources.Rubies);
    }

    /// <summary>The unsorted store is not mirrored, and comes back empty.</summary>
    public static PlayerResourceData Read()
    {
        var resources = new PlayerResourceData
        {
            Currency = Preferences.GetFloat(CurrencyPrefs),
            Pieces = (int)Preferences.GetFloat(PiecesPrefs),
            Weight = Preferences.GetFloat(WeightPrefs),
            GoldenBar = (int)Preferences.GetFloat(GoldenBarPrefs),
            SilverPieces = (int)Preferences.GetFloat(SilverPiecesPrefs),
            SilverWeight = Preferences.GetFloat(SilverWeightPrefs),
            SilverBar = (int)Preferences.GetFloat(SilverBarPrefs),
            Diamonds = (int)Preferences.GetFloat(DiamondsPrefs),
            Emeralds = (int)Preferences.GetFloat(EmeraldsPrefs),
            Sapphires = (int)Preferences.GetFloat(SapphiresPrefs),
            Rubies = (int)Preferences.GetFloat(RubiesPrefs),
        };
        // Needs Pieces to be set already, since it divides by it: pieces of 1, 2 and 6 g come back
        // as three of 3 g.
        resources.RecalculatePiecesWeight(Preferences.GetFloat(PiecesWeightPrefs));
        resources.RecalculateSilverPiecesWeight(Preferences.GetFloat(SilverPiecesWeightPrefs));
        // Comes last, so the shared-out weights are brought into range along with the counters.
        resources.Repair();
        return resources;
    }
}
