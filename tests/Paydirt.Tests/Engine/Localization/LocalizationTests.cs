using Paydirt.Content;
using Paydirt.Desktop.Ui;

namespace Paydirt.Tests.Engine.Localization;

public sealed class LocalizationTests
{
    [Fact]
    public void The_table_answers_in_the_current_language_and_reports_a_missing_key()
    {
        using var game = Playthrough.Empty();
        var sheets = new TextSheets("English", "Russian");
        sheets.Add("Words.csv", "Key,English,Russian\n\nHello,\"Hello,\\nfriend\",Привет\n");
        LocalizationTable.Read(sheets);
        Assert.Equal("Hello,\nfriend", LocalizationTable.Get("Hello"));

        LocalizationTable.Language = "Russian";
        Assert.Equal("Привет", LocalizationTable.Get("Hello"));
        Assert.Equal("Goodbye", LocalizationTable.Get("Goodbye"));
        Assert.Contains("Goodbye", Assert.Single(game.Log.Errors));
    }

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

    [Fact]
    public void The_games_sheets_repeat_no_key_and_use_only_what_the_font_can_draw()
    {
        var sheets = TextFiles.Sheets;
        Assert.Empty(sheets.RepeatedKeys);
        Assert.Empty(
            from key in sheets.Keys
            from language in sheets.Languages
            where !sheets.Find(key, language)!.All(character => character == '\n' || Typeface.Main.HasGlyph(character))
            select $"{key} in {language}");
    }

    [Fact]
    public void Every_label_in_the_valley_has_a_text_even_in_a_window_that_is_closed()
    {
        using var game = Playthrough.Launch().ReachValley();
        var keys = Scene.FindAll<LocalizedText>(includeInactive: true).Select(label => label.Key);
        Assert.Empty(keys.Except(TextFiles.Sheets.Keys));
    }
}
