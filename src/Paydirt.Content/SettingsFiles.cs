/*
 * Turns JSON files embedded in the assembly into typed settings. Load finds the stream by name and
 * Read parses it under the strict options, so whatever JsonException arises is rethrown with the
 * file's name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Paydirt.Content;

/// <summary>Reads the designer's numbers from <c>Settings/</c>. An unknown or missing member names its file.</summary>
internal static class SettingsFiles
{
    /// <summary>
    /// Strict, so that a slip in a file stops the load instead of leaving a zero or null to be
    /// found in play.
    /// </summary>
    private static readonly JsonSerializerOptions s_strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static T Load<T>(string name)
    {
        string file = $"Settings/{name}.json";
        using var stream = typeof(SettingsFiles).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"{file} is missing.");
        return Read<T>(file, stream);
    }

    public static T Read<T>(string file, Stream json)
    {
        try
        {
            // A file holding just the word null yields null; throwing inside the try gives that
            // case the file's name too.
            return JsonSerializer.Deserialize<T>(json, s_strict) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }
}
