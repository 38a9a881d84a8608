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

    /// <summary>The most bytes that a text takes in the file, quotes included: six for a character written escaped.</summary>
    public static int MostBytesOf(string text) => 6 * text.Length + 2;

    public byte[] ToBytes()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes, Layout);
        WriteTo(json, new byte[Strings.Values.Select(MostBytesOf).DefaultIfEmpty(0).Max()]);
        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Writes the file to a writer that the caller may keep, so that it allocates nothing. Texts are written through
    /// the room given for them, which <see cref="MostBytesOf"/> each of them fits: the writer would otherwise escape a
    /// long one in a buffer that it takes from its pool, and make that buffer in whatever frame first saves such a text.
    /// </summary>
    public void WriteTo(Utf8JsonWriter json, Span<byte> room)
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
        {
            json.WritePropertyName(key);
            if (MostBytesOf(value) <= room.Length)
                json.WriteRawValue(room[..Quote(value, room)], skipInputValidation: true);
            else
                json.WriteStringValue(value);
        }
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>The text as a JSON string, escaped as the file's writer escapes it. Returns the bytes written.</summary>
    static int Quote(ReadOnlySpan<char> text, Span<byte> into)
    {
        int at = 0;
        into[at++] = (byte)'"';
        foreach (var rune in text.EnumerateRunes())
        {
            char? escaped = rune.Value switch
            {
                '"' => '"',
                '\\' => '\\',
                '\n' => 'n',
                '\r' => 'r',
                '\t' => 't',
                '\b' => 'b',
                '\f' => 'f',
                _ => null,
            };
            if (escaped is { } letter)
            {
                into[at++] = (byte)'\\';
                into[at++] = (byte)letter;
            }
            else if (rune.Value < 0x20)
                at += WriteControl(rune.Value, into[at..]);
            else
                at += rune.EncodeToUtf8(into[at..]);
        }
        into[at++] = (byte)'"';
        return at;
    }

    static int WriteControl(int value, Span<byte> into)
    {
        "\\u00"u8.CopyTo(into);
        into[4] = (byte)"0123456789ABCDEF"[value >> 4];
        into[5] = (byte)"0123456789ABCDEF"[value & 0xF];
        return 6;
    }
}
