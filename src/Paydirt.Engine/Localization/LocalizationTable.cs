namespace Paydirt.Engine.Localization;

/// <summary>The player's words, by key, in the current language.</summary>
public static class LocalizationTable
{
    public const string DefaultLanguage = "English";

    private static readonly RunLocal<TextSheets?> s_sheets = new(() => null);
    private static readonly RunLocal<string> s_language = new(() => DefaultLanguage);

    public static Signal OnLanguageChanged { get; } = new();

    /// <summary>The name of a column of the sheets.</summary>
    public static string Language
    {
        get => s_language.Value;
        set
        {
            s_language.Value = value;
            OnLanguageChanged.Raise();
        }
    }

    public static void Read(TextSheets sheets) => s_sheets.Value = sheets;

    /// <summary>A key that no sheet has is logged as an error, and stands in for its own text.</summary>
    public static string Get(string key)
    {
        if (s_sheets.Value?.Find(key, Language) is { } text)
            return text;

        Log.Error($"No sheet has a text for the key \"{key}\".");
        return key;
    }
}
