using System.Text.Json;

namespace LittleLadle.Game.Services;

/// <summary>What is sound in a reply of the app-list service. Nothing in a reply is trusted.</summary>
/// <param name="Num">How many of the apps the more-games panel may show: never more than there are.</param>
public sealed record AppList(IReadOnlyList<AppRecord> Apps, int Num)
{
    public const int ForDialogs = 1;
    public const int ForTopTiles = 2;
    public const int ForGrid = 5;

    /// <summary>Each app costs a tile and a download, so a reply cannot ask for more than this.</summary>
    public const int MostApps = 60;

    /// <summary>Blocks the frame. Null after a failure, and without a request when the game knows no such service.</summary>
    public static AppList? Fetch(int type)
    {
        if (LaunchAddresses.AppList is not { } service)
            return null;
        var list = Parse(
            HttpPostAndGet.HttpGet($"{service.GetLeftPart(UriPartial.Path).TrimEnd('/')}/port/api/appList?type={type}")
        );
        if (list is null)
            Log.Warning("获取数据失败");
        return list;
    }

    static AppList? Parse(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            return TextOf(json.RootElement, "status") == "success" ? Read(FieldOf(json.RootElement, "data")) : null;
        }
        // The second is for a text that escapes half a character.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static AppList? Read(JsonElement data)
    {
        if (FieldOf(data, "apps") is not { ValueKind: JsonValueKind.Array } records)
            return null;
        AppRecord[] apps =
        [
            .. records
                .EnumerateArray()
                .Select(app => new AppRecord(
                    TextOf(app, "app_name"),
                    TextOf(app, "app_image"),
                    TextOf(app, "app_link")
                ))
                .Where(app => app.Name != "")
                .Take(MostApps),
        ];
        return new(apps, Math.Clamp(NumberOf(data, "num") ?? apps.Length, 0, apps.Length));
    }

    static JsonElement FieldOf(JsonElement record, string name) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(name, out var field) ? field : default;

    static int? NumberOf(JsonElement record, string name) =>
        FieldOf(record, name) is { ValueKind: JsonValueKind.Number } field && field.TryGetInt32(out int number)
            ? number
            : null;

    static string TextOf(JsonElement record, string name) =>
        FieldOf(record, name) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : "";
}
