using nietras.SeparatedValues;

namespace Paydirt.Engine.Localization;

/// <summary>The words of CSV sheets that have a Key column and then one column for each language.</summary>
public sealed class TextSheets(params string[] languages)
{
    private readonly Dictionary<string, string[]> _texts = [];
    private readonly List<string> _repeatedKeys = [];

    public IReadOnlyList<string> Languages => languages;

    public IReadOnlyCollection<string> Keys => _texts.Keys;

    /// <summary>Rows that are ignored because an earlier one has their key, as "file: key".</summary>
    public IReadOnlyList<string> RepeatedKeys => _repeatedKeys;

    /// <summary>Takes in one sheet. In a text, \n stands for a new line.</summary>
    /// <exception cref="InvalidDataException">The sheet is malformed or lacks a text; the message names it.</exception>
    public void Add(string fileName, string csv)
    {
        using var sheet = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        if (!sheet.Header.ColNames.SequenceEqual(["Key", .. languages]))
            throw new InvalidDataException($"{fileName}: the header must be Key,{string.Join(',', languages)}.");

        foreach (var row in sheet)
        {
            if (row.Span.IsWhiteSpace())
                continue;

            string key = row[0].ToString();
            string[] texts = new string[row.ColCount - 1];
            for (int i = 0; i < texts.Length; i++)
                texts[i] = row[i + 1].ToString().Replace(@"\n", "\n");
            if (texts.Length != languages.Length || texts.Any(string.IsNullOrWhiteSpace))
                throw new InvalidDataException($"{fileName}: \"{key}\" needs one text a language. Quote commas.");
            if (!_texts.TryAdd(key, texts))
                _repeatedKeys.Add($"{fileName}: {key}");
        }
    }

    /// <summary>An unknown language gets the first one's text, an unknown key null.</summary>
    public string? Find(string key, string language) =>
        _texts.GetValueOrDefault(key)?[Math.Max(0, Array.IndexOf(languages, language))];
}
