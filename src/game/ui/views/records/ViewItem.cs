namespace LittleLadle.Game.Ui;

/// <summary>Objects that come and go together, and how they do it.</summary>
public sealed class ViewItem
{
    public List<SceneObject> itemGameObjects = [];
    public List<ItemInfo> itemInfos = [];
    public ViewAnimRecord inAnim = new(ViewAnimType.In);
    public ViewAnimRecord outAnim = new(ViewAnimType.Out);

    internal void TakeStartStates() =>
        itemInfos = [.. itemGameObjects.Where(Liveness.IsAlive).Distinct().Select(thing => new ItemInfo(thing))];

    /// <summary>The entries, without those whose objects have gone since.</summary>
    internal List<ItemInfo> Remaining()
    {
        itemInfos.RemoveAll(static info => !info.go.IsAlive());
        return itemInfos;
    }

    internal void SetAlpha(float alpha)
    {
        foreach (var info in itemInfos)
            MyUGUI.FadeImmediate(info.go, alpha);
    }
}
