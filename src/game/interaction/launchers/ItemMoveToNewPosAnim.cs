namespace LittleLadle.Game.Interaction;

/// <summary>A place where the item stays: it is the item's home from then on.</summary>
public sealed class ItemMoveToNewPosAnim : DragItemAnimLauncher
{
    /// <summary>The place itself, unless set.</summary>
    public SceneObject? slot;
    public string soundName = "";
    public readonly SceneEvent itemMoveToEvent = new();

    SceneObject? target;

    public override void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        Take(targetGO);
        MyPlaySound.Play(soundName);
        targetGO.SetParent(slot ?? Owner);
        targetGO.TweenLocalPosition(Vector2.Zero, TakeSeconds);
        targetGO.TweenScale(1, TakeSeconds);
        EndAfter(TakeSeconds, targetGO, Keep);
    }

    /// <summary>Lets the item that came last be pressed again.</summary>
    public void DragItemUnlock() => MyUGUI.SetInput(target, true);

    void Keep(SceneObject item)
    {
        itemMoveToEvent.Raise();
        item.Get<DragItem>()?.ChangeParent(slot ?? Owner);
        HandBack(item);
    }
}
