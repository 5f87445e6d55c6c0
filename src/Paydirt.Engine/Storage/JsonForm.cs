/*
 * Turns records into UTF-8 JSON and back through one shared set of options. Two modifiers adjust
 * each type's contract, dropping members that are not fields and checking lists for nulls, while
 * converters take over floats, vectors and enums. Writing mends a float that JSON cannot hold,
 * whereas reading throws a JsonException.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Paydirt.Engine.Storage;

/// <summary>
/// The form of a save file: compact JSON of a record's public fields, enums by name, floats to seven digits.
/// Reading refuses nulls, infinite numbers and unknown enum names; missing and unknown members are legal.
/// </summary>
internal static class JsonForm
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, RefuseNullEntries } },
        Converters =
        {
            new FloatConverter(),
            new VectorConverter(),
            new JsonStringEnumConverter(allowIntegerValues: false),
        },
    };

    public static byte[] Encode<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, s_options);

    public static JsonElement ToElement<T>(T value) => JsonSerializer.SerializeToElement(value, s_options);

    public static T Decode<T>(ReadOnlySpan<byte> content)
    {
        // The JSON reader does not accept a byte order mark, so one left by a text editor is
        // skipped.
        if (content.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];
        // The JSON literal null parses without error but yields no object.
        return JsonSerializer.Deserialize<T>(content, s_options) ?? throw new JsonException("It holds no record.");
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // The copy made by ToList is needed because the loop removes from the list that it
        // filters.
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(property);
    }

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        // The nullable annotations cover members but not the entries of a list, so lists of
        // reference types get their own check.
        if (type is not { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
            return;

        type.OnDeserialized = static list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException("A list holds a null.");
        };
    }

    private sealed class FloatConverter : JsonConverter<float>
    {
        /// <summary>
        /// A number too large for a float, such as 1e39, parses as infinity instead of failing.
        /// </summary>
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out float value) && float.IsFinite(value)
                ? value
                : throw new JsonException("A number is infinite.");

        // One stray infinity must not make the whole file unreadable.
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // The comparison with zero also turns negative zero into plain zero, which would
            // otherwise be written with its sign.
            float finite = float.IsFinite(value) && value != 0 ? value : 0;
            string text = finite.ToString("G7", CultureInfo.InvariantCulture);
            // A whole number keeps a fraction, so 3 becomes 3.0, while 0.5 and 1E+10 stay as they
            // are.
            writer.WriteRawValue(text.ContainsAny('.', 'E') ? text : $"{text}.0", skipInputValidation: true);
        }
    }

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Each axis passes through FloatConverter by way of the options, and a missing axis
            // reads as 0.
            var axes = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new Vector3(axes.x, axes.y, axes.z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes { x = value.X, y = value.Y, z = value.Z }, options);

        /// <summary>
        /// The field names are the names in the JSON, so renaming one would lose that axis in
        /// existing files.
        /// </summary>
        private struct Axes
        {
            public float x, y, z;
        }
    }
}
