using System.Text.Json;

namespace LittleLadle.Game.Core;

/// <summary>What the child placed and where, as it is stored. The fields are the JSON keys, in their order.</summary>
public sealed class GameObjectInfoJson
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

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
            var record = JsonSerializer.Deserialize<GameObjectInfoJson>(text, Format);
            return record is { IsFinite: true } ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(SceneObject thing) => FromGameObject(thing).ToJson();

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    bool IsFinite => float.IsFinite(localPos.Length() + localAngle.Length() + localScale.Length());
}
