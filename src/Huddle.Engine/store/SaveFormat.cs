using System.Globalization;
using System.Text.Json;

namespace Huddle.Engine;

/// <summary>The save as one flat JSON object. A float is always written with a point, which tells it from an integer.</summary>
internal static class SaveFormat
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The entries, or null if the bytes are not a whole JSON object. Entries of other types are left out.</summary>
    public static Dictionary<string, StoredValue>? Read(byte[] bytes)
    {
        try
        {
            // Some editors begin a file with a byte-order mark, which the parser takes for damage.
            var json = bytes.AsMemory();
            if (json.Span.StartsWith(ByteOrderMark))
                json = json[ByteOrderMark.Length..];
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Read(entry.Value) is { } value)
                    values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Write(Stream stream, Dictionary<string, StoredValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            if (value.Int is { } whole)
                writer.WriteNumberValue(whole);
            else if (value.Float is { } real)
                writer.WriteRawValue(real.ToString(float.IsInteger(real) ? "F1" : "R", CultureInfo.InvariantCulture));
            else
                writer.WriteStringValue(value.String);
        }

        writer.WriteEndObject();
    }

    private static StoredValue? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new StoredValue(String: element.GetString()),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => new StoredValue(Int: whole),
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => new StoredValue(Float: real),
        _ => null,
    };
}
