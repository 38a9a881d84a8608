using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LittleLadle.Platform;

/// <summary>
/// The preferences as they are stored: one JSON object with a table for each kind of value. It is read and written
/// by hand, because the serialiser's first use takes longer than a frame.
/// </summary>
public sealed record PreferenceFile(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    public const string Name = "preferences.json";

    public static PreferenceFile Empty() => new([], [], []);

    /// <summary>
    /// Null for a damaged file, of which no table can be read. A table that is missing or not a table, and a single
    /// entry that cannot be read, cost only themselves. A byte-order mark, as an editor may add, is passed over.
    /// </summary>
    public static PreferenceFile? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? 3 : 0));
            var file = Empty();
            bool isRead = false;
            foreach (var entry in Table(json.RootElement, "ints", ref isRead))
                if (int.TryParse(entry.Value.ToString(), CultureInfo.InvariantCulture, out int whole))
                    file.Ints[entry.Name] = whole;
            foreach (var entry in Table(json.RootElement, "floats", ref isRead))
                if (float.TryParse(entry.Value.ToString(), CultureInfo.InvariantCulture, out float real))
                    file.Floats[entry.Name] = real;
            foreach (var entry in Table(json.RootElement, "strings", ref isRead))
                if (entry.Value.ValueKind == JsonValueKind.String)
                    file.Strings[entry.Name] = entry.Value.ToString();
            return isRead ? file : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    static IEnumerable<JsonProperty> Table(JsonElement root, string name, ref bool isRead)
    {
        if (
            root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty(name, out var table)
            || table.ValueKind != JsonValueKind.Object
        )
            return [];
        isRead = true;
        return table.EnumerateObject();
    }

    public static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public byte[] ToBytes()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, Layout);
        WriteTo(json);
        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>Writes the file to a writer that the caller may keep, so that it allocates nothing.</summary>
    public void WriteTo(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteStartObject("ints");
        foreach (var (key, value) in Ints)
            json.WriteNumber(key, value);
        json.WriteEndObject();
        // As text, since JSON has no number for infinity.
        json.WriteStartObject("floats");
        Span<char> text = stackalloc char[32];
        foreach (var (key, value) in Floats)
            if (value.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture))
                json.WriteString(key, text[..length]);
        json.WriteEndObject();
        json.WriteStartObject("strings");
        foreach (var (key, value) in Strings)
            json.WriteString(key, value);
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
    }
}
