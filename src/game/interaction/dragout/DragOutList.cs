namespace LittleLadle.Game.Interaction;

/// <summary>A list whose cells can be tapped or pulled out, with the tool that prepares them for it.</summary>
public abstract class DragOutList : Behaviour
{
    public SceneObject? triggerGameObject;

    /// <summary>Every prepared cell sends this message when tapped, with itself as the value.</summary>
    public MyMessage clickMsg = new();
    public SceneObject? content;
    public SceneObject[] items = [];

    public void Play() => Owner.Get<ViewItemDisplay>()?.Show();

    public void Hide() => Owner.Get<ViewItemDisplay>()?.Hide();

    public abstract void InitItem(SceneObject cell);

    /// <summary>Makes a cell a named button and a source of copies, and returns their template.</summary>
    protected SceneObject Prepare<TSource>(SceneObject cell)
        where TSource : DragOutSource, new()
    {
        var source = cell.GetOrAdd<TSource>();
        source.CopyLookToTemplate();
        source.Template().GetOrAdd<GameObjectInfo>().valueName = cell.Name;
        cell.GetOrAdd<ButtonWithEvent>().clickMsg = new(clickMsg) { value = cell };
        cell.GetOrAdd<GameObjectInfo>().valueName = cell.Name;
        cell.GetOrAdd<ItemSelectEffectBtn>();
        return source.Template();
    }
}
