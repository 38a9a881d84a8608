namespace LittleLadle.Game.Interaction;

/// <summary>An item that is dropped once, and brings up a new picture in place of an old one.</summary>
public sealed class DragItemTrigger1Time_Display : SingleTargetDrop
{
    const float AdmireSeconds = 1;

    public SceneObject? goNew;
    public SceneObject? goHide;
    public string soundName = "";
    public ParticleEmitter? liZi;

    /// <summary>Shown while the item is held.</summary>
    public SceneObject? guide;

    public DragItemTrigger1Time_Display() => IsDestoryWhenFinish = true;

    protected override float AppearSeconds => 0.8f;

    public override void ChangeTarget(SceneObject target)
    {
        goNew = target;
        base.ChangeTarget(target);
    }

    protected override void OnStart()
    {
        GameObjectTools.SetActive(goNew, false);
        GameObjectTools.SetActive(guide, false);
        dragItem?.ShowWhileHeld(guide);
    }

    protected override void Dropped(DragItem item)
    {
        MyPlaySound.Play(soundName);
        // The finish comes after the item may have gone, so it hangs on the canvas.
        Owner.Root.After(AdmireSeconds, Finish);
        if (IsDestoryWhenFinish)
        {
            GameObjectTools.SetActive(guide, false);
            Owner.Destroy();
        }
        else
        {
            item.BackHomeImmediate();
            item.PlayNext();
            MyUGUI.FadeImmediate(Owner, 1);
        }
        GameObjectTools.SetActive(goNew, true);
        goNew?.Get<ViewItemDisplay>()?.Show();
        GameObjectTools.SetActive(goHide, false);
        if (liZi is not null)
            ParticleManager.Play(liZi);
    }
}
