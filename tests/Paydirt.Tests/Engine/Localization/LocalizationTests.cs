/*
 * Feeds CSV text to TextSheets and reads it back through the static LocalizationTable, or checks
 * that a bad sheet is refused.
 */
namespace Paydirt.Tests.Engine.Localization;

public sealed class LocalizationTests
{
    [Fact]
    public void The_table_answers_in_the_current_language_and_reports_a_missing_key()
    {
        using var game = Playthrough.Empty();
        var sheets = new TextSheets("English", "Russian");
        // The blank row is skipped, quotes protect the comma, and the backslash and n become a
        // real line break.
        sheets.Add("Words.csv", "Key,English,Russian\n\nHello,\"Hello,\\nfriend\",Привет\n");
        LocalizationTable.Read(sheets);
        Assert.Equal("Hello,\nfriend", LocalizationTable.Get("Hello"));

        LocalizationTable.Language = "Russian";
        Assert.Equal("Привет", LocalizationTable.Get("Hello"));
        Assert.Equal("Goodbye", LocalizationTable.Get("Goodbye"));
        Assert.Contains("Goodbye", Assert.Single(game.Log.Errors));
    }

    /// <summary>
    /// In turn: languages out of order, a missing cell, an empty cell, and an unquoted comma that
    /// makes one cell too many.
    /// </summary>
    [Theory]
    [InlineData("Key,Russian,English\nHello,Привет,Hello")]
    [InlineData("Key,English,Russian\nHello,Hello")]
    [InlineData("Key,English,Russian\nHello,Hello,")]
    [InlineData("Key,English,Russian\nHello,Hello, friend,Привет")]
    public void A_malformed_sheet_is_refused_by_name(string csv)
    {
        var sheets = new TextSheets("English", "Russian");
        var refusal = Assert.Throws<InvalidDataException>(() => sheets.Add("Words.csv", csv));
        Assert.StartsWith("Words.csv", refusal.Message);
    }
}
