using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LittleLadle.Platform;

/// <summary>
/// The preferences as they are stored: one JSON object with a table for each kind of value. It is read and written
/// by hand, because the serialiser's first use takes longer than a frame.
/// </summary>
sealed record PreferenceFile(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    public const string Name = "preferences.json";

    public static PreferenceFile Empty() => new([], [], []);

    /// <summary>Null for a damaged file. A single entry that cannot be read costs only itself.</summary>
    public static PreferenceFile? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var file = Empty();
            foreach (var entry in json.RootElement.GetProperty("ints").EnumerateObject())
                if (int.TryParse(entry.Value.ToString(), CultureInfo.InvariantCulture, out int whole))
                    file.Ints[entry.Name] = whole;
            foreach (var entry in json.RootElement.GetProperty("floats").EnumerateObject())
                if (float.TryParse(entry.Value.ToString(), CultureInfo.InvariantCulture, out float real))
                    file.Floats[entry.Name] = real;
            foreach (var entry in json.RootElement.GetProperty("strings").EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.String)
                    file.Strings[entry.Name] = entry.Value.ToString();
            return file;
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public byte[] ToBytes()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(
            bytes,
            new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
        json.WriteStartObject();
        WriteTable("ints", Ints, json.WriteNumber);
        // As text, since JSON has no number for infinity.
        WriteTable("floats", Floats, (key, value) =>
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
        );
        WriteTable("strings", Strings, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return bytes.WrittenSpan.ToArray();

        void WriteTable<T>(string name, Dictionary<string, T> table, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in table)
                write(key, value);
            json.WriteEndObject();
        }
    }
}
