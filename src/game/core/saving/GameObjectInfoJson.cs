using System.Text.Json;
using System.Text.Json.Serialization;

namespace LittleLadle.Game.Core;

/// <summary>What the child placed and where, as it is stored. The fields are the JSON keys, in their order.</summary>
public sealed class GameObjectInfoJson
{
    public string name = "";
    public Vector3 localPos;
    public Vector3 localAngle;
    public Vector3 localScale = Vector3.One;

    public static GameObjectInfoJson FromGameObject(SceneObject thing) =>
        new()
        {
            name = thing.Name,
            localPos = new(thing.LocalPosition, 0),
            localAngle = thing.LocalAngles,
            localScale = new(thing.LocalScale, 1),
        };

    /// <summary>Missing keys keep their defaults. Null for a text that is no such record.</summary>
    public static GameObjectInfoJson? FromJson(string text)
    {
        try
        {
            var record = JsonSerializer.Deserialize(text, PlacedRecords.Default.GameObjectInfoJson);
            return record is { IsFinite: true } ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(SceneObject thing) => FromGameObject(thing).ToJson();

    public string ToJson() => JsonSerializer.Serialize(this, PlacedRecords.Default.GameObjectInfoJson);

    bool IsFinite => float.IsFinite(localPos.Length() + localAngle.Length() + localScale.Length());
}

/// <summary>The record's reading and writing, made when the game is built rather than by reflection in the first save.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(GameObjectInfoJson))]
sealed partial class PlacedRecords : JsonSerializerContext;
