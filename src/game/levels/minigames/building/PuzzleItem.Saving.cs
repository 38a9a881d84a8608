using System.Text.Json;
using System.Text.Json.Serialization;

namespace LittleLadle.Game.Levels;

// How a piece is stored, and made again from a text that may have been damaged.
public sealed partial class PuzzleItem
{
    /// <summary>The template of a piece lies under this path and its key.</summary>
    public const string TemplateFolder = "Lv3/";

    /// <summary>The rebuilt piece; null, with a warning, for a record that is not one of a known piece in a real place.</summary>
    public static PuzzleItem? Load(string json, SceneObject parent)
    {
        if (
            Read(json) is not { IsSound: true } data
            || Templates.Load(TemplateFolder + data.key) is not { } template
            || template.Get<PuzzleItem>()?.key != data.key
        )
        {
            Log.Warning($"A saved piece is skipped: {json}");
            return null;
        }
        var piece = template.Copy(parent);
        (piece.LocalPosition, piece.LocalScale) = (
            new(data.position.x, data.position.y),
            new(data.scale.x, data.scale.y)
        );
        piece.LocalAngles = new(data.angle.x, data.angle.y, data.angle.z);
        var item = piece.Require<PuzzleItem>();
        item.TakeScaleValue();
        return item;
    }

    public string Save()
    {
        var (at, angles, scale) = (Owner.LocalPosition, Owner.LocalAngles, Owner.LocalScale);
        string json = JsonSerializer.Serialize(
            new PuzzleItemData(key, new(at.X, at.Y, 0), new(angles.X, angles.Y, angles.Z), new(scale.X, scale.Y, 1)),
            PuzzleRecords.Default.PuzzleItemData
        );
        Log.Info(json);
        return json;
    }

    static PuzzleItemData? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, PuzzleRecords.Default.PuzzleItemData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>One saved piece, in its parent's units.</summary>
    public readonly record struct PuzzleItemData(string? key, Triple position, Triple angle, Triple scale)
    {
        internal bool IsSound => position.IsFinite && angle.IsFinite && scale is { IsFinite: true, x: > 0, y: > 0 };
    }

    /// <summary>Three numbers as they are stored.</summary>
    public readonly record struct Triple(float x, float y, float z)
    {
        internal bool IsFinite => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z);
    }
}

/// <summary>
/// The record's reading and writing, made when the game is built: made by reflection instead, the first piece saved
/// compiled a hundred and sixty methods in the frame of the tap.
/// </summary>
[JsonSerializable(typeof(PuzzleItem.PuzzleItemData))]
sealed partial class PuzzleRecords : JsonSerializerContext;
