/*
 * Gathers the texts embedded in this assembly into one TextSheets. The first use of Sheets runs
 * ReadAll, and Lazy keeps the result for later uses.
 */
namespace Paydirt.Content;

/// <summary>The sheets of the Text folder, read once.</summary>
internal static class TextFiles
{
    private const string Folder = "Text/";

    private static readonly Lazy<TextSheets> s_sheets = new(ReadAll);

    public static TextSheets Sheets => s_sheets.Value;

    private static TextSheets ReadAll()
    {
        var sheets = new TextSheets(LocalizationTable.DefaultLanguage, "Russian", "Portuguese");
        var assembly = typeof(TextFiles).Assembly;
        // Resource names are sorted ordinally so that sheets are added in the same order whatever
        // the machine's culture.
        foreach (string name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!name.StartsWith(Folder, StringComparison.Ordinal))
                continue;

            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            sheets.Add(name, reader.ReadToEnd());
        }

        return sheets;
    }
}
