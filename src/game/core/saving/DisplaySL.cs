namespace LittleLadle.Game.Core;

/// <summary>Remembers which things of a set the child left showing, and shows the same ones next time.</summary>
public sealed class DisplaySL : Behaviour
{
    const char Separator = '|';
    const float ShownFromAlpha = 0.9f;

    public string keyName = "";
    public List<SceneObject> displayParents = [];
    public List<SceneObject> displayItems = [];
    public bool AutoLoad;

    /// <summary>Whether things are stored by their place in the list, or by name.</summary>
    public bool saveWithIndex = true;

    public void Save() =>
        Preferences.SetString(
            keyName,
            string.Concat(Labelled().Where(one => IsShown(one.Item)).Select(one => one.Label + Separator))
        );

    /// <summary>With nothing saved, the things stay as the scene set them.</summary>
    public void Load()
    {
        string stored = Preferences.GetString(keyName);
        if (stored == "")
            return;
        string[] shown = stored.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        foreach (var (item, label) in Labelled())
            item.Active = shown.Contains(label);
    }

    public void Clear() => displayItems.ForEach(item => item.Active = false);

    /// <summary>Makes the children of the parents the set.</summary>
    public void Init() => displayItems = [.. displayParents.SelectMany(parent => parent.Children)];

    protected override void OnWake() => LoadIfAsked();

    protected override void OnStart() => LoadIfAsked();

    static bool IsShown(SceneObject item) =>
        item.IsAlive() && item.Active && (item.Get<OpacityGroup>()?.Alpha ?? 1) >= ShownFromAlpha;

    void LoadIfAsked()
    {
        if (AutoLoad)
            Load();
    }

    IEnumerable<(SceneObject Item, string Label)> Labelled() =>
        displayItems.Select((item, index) => (item, saveWithIndex ? $"{index}" : item.Name));
}
