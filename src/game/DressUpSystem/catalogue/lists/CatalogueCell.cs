namespace LittleLadle.Game.DressUpSystem;

/// <summary>A cell of a catalogue's list, which shows one icon after another as the list scrolls.</summary>
public abstract class CatalogueCell : Behaviour
{
    const string Slot = "slot";

    public SceneObject? iconEntity;

    /// <summary>Copied at every click.</summary>
    public SceneObject? effectPrefab;

    /// <summary>Makes a copy of the template the only thing in the parent's slot.</summary>
    public void SetPrefab(SceneObject? parent, SceneObject? template)
    {
        if (parent.IfAlive()?.FindOrAddChildRect(Slot) is not { } slot)
            return;
        slot.DestoryAllChild();
        iconEntity = template.IsAlive() ? GameObjectTools.CreateEntity(template, slot) : null;
    }

    public abstract void BtnClick();
}
