/*
 * Keeps a dictionary of JSON elements in memory for the run and saves it as a whole. The getters
 * go through Find, which checks the kind of value, and the setters through Set, which notes
 * whether anything really changed. Flush writes the file only after such a change.
 */
using System.Text.Json;

namespace Paydirt.Engine.Storage;

/// <summary>Single values by key, in one file. A change goes with the next commit or the frame's end.</summary>
public static class Preferences
{
    public const string Filename = "Preferences";

    private static readonly RunLocal<Dictionary<string, JsonElement>> s_values = new(Load);
    private static readonly RunLocal<bool> s_isChanged = new(() => false);

    public static bool Has(string key) => s_values.Value.ContainsKey(key);

    /// <summary>
    /// A whole float is stored with its fraction, so 3.0 is no integer here and gives the fallback,
    /// while GetFloat does read a stored 3.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out int number) ? number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetSingle(out float number) && float.IsFinite(number)
            ? number
            : fallback;

    public static string GetString(string key, string fallback = "") =>
        Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        // Clearing an empty dictionary is no change, but an earlier unsaved change stays noted.
        s_isChanged.Value |= s_values.Value.Count > 0;
        s_values.Value.Clear();
    }

    internal static void Flush()
    {
        if (!s_isChanged.Value)
            return;

        s_isChanged.Value = false;
        SaveStore.Write(Filename, JsonForm.Encode(s_values.Value));
    }

    private static Dictionary<string, JsonElement> Load()
    {
        // The outcome is not looked at: a missing or undecodable file leaves null, and the run
        // starts with no values.
        SaveStore.Folder.Load(Filename, Decode, out var values);
        return values ?? [];
    }

    // Encoding finds the broken text that parsing lets through, before it can spoil a save.
    private static Dictionary<string, JsonElement> Decode(byte[] content)
    {
        var values = JsonForm.Decode<Dictionary<string, JsonElement>>(content);
        return JsonForm.Decode<Dictionary<string, JsonElement>>(JsonForm.Encode(values));
    }

    /// <summary>
    /// A value of another kind counts as absent, so the caller's fallback applies.
    /// </summary>
    private static JsonElement? Find(string key, JsonValueKind kind) =>
        s_values.Value.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private static void Set<T>(string key, T value)
    {
        var element = JsonForm.ToElement(value);
        // Comparing the JSON text also tells types apart: the integer 1 and the float 1.0 differ,
        // so replacing one with the other is saved.
        if (s_values.Value.TryGetValue(key, out var old) && old.GetRawText() == element.GetRawText())
            return;

        s_values.Value[key] = element;
        s_isChanged.Value = true;
    }
}
