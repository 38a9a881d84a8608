namespace LittleLadle.Game.Core;

/// <summary>Remembers the things that the child has placed under one parent, and puts them back.</summary>
public sealed class GameObjectSL : Behaviour
{
    public SceneObject itemParent = null!;
    public string saveKey = "GameObjectSLKey";

    /// <summary>The templates, which records name by their object's name.</summary>
    public SceneObject[] prefabs = [];

    /// <summary>Written after every record.</summary>
    public string linkChar = "|$|";

    public void Save() =>
        Preferences.SetString(saveKey, string.Concat(itemParent.Children.Select(child => Tran2Json(child) + linkChar)));

    /// <summary>Adds to what is there already.</summary>
    public void Load()
    {
        foreach (string json in Preferences.GetString(saveKey).Split(linkChar, StringSplitOptions.RemoveEmptyEntries))
            Json2GameObject(json);
    }

    /// <summary>Places one record. A damaged one, or one without a template, is logged and gives null.</summary>
    public SceneObject? Json2GameObject(string json)
    {
        if (GameObjectInfoJson.FromJson(json) is not { } record)
        {
            Log.Warning($"A damaged record under \"{saveKey}\" was skipped: {json}");
            return null;
        }
        if (Array.Find(prefabs, prefab => prefab.Name == record.name) is not { } template)
        {
            Log.Error("找不到预制件:" + record.name);
            return null;
        }
        var thing = GameObjectTools.CreateEntity(template, itemParent);
        thing.LocalScale = new(record.localScale.X, record.localScale.Y);
        thing.LocalPosition = new(record.localPos.X, record.localPos.Y);
        thing.LocalAngles = record.localAngle;
        return thing;
    }

    public string Tran2Json(SceneObject child)
    {
        var record = GameObjectInfoJson.FromGameObject(child);
        record.name = child.Require<GameObjectInfo>().valueName;
        return record.ToJson();
    }
}
