using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LittleLadle.Platform;

/// <summary>The preferences as they are stored: one JSON object with a table for each kind of value.</summary>
sealed partial record PreferenceFile(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    public const string Name = "preferences.json";

    static readonly Json json = new(
        new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            WriteIndented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        }
    );

    public static PreferenceFile Empty() => new([], [], []);

    /// <summary>Null for a damaged file.</summary>
    public static PreferenceFile? Parse(byte[] bytes)
    {
        try
        {
            var file = JsonSerializer.Deserialize(bytes, json.PreferenceFile);
            return file is { Ints: not null, Floats: not null, Strings: not null } ? file : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, json.PreferenceFile);

    [JsonSerializable(typeof(PreferenceFile))]
    sealed partial class Json : JsonSerializerContext;
}
