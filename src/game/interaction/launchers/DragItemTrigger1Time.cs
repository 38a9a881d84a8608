namespace LittleLadle.Game.Interaction;

/// <summary>An item, such as an egg, that is used up by a set number of drops on its target.</summary>
public sealed class DragItemTrigger1Time : SingleTargetDrop
{
    const float DestroyDelay = 0.1f;

    public bool IsHideWhenFinish;

    /// <summary>The drops that are left. An item that starts with none never finishes.</summary>
    public int triggerTime = 1;

    protected override float AppearSeconds => 0.5f;

    protected override void OnWake()
    {
        if (dragItem is null)
            Log.Error("dragItem is null");
        else if (dragItem.GetItemActionTrigger() is not { } detector)
            Log.Error("itemActionTrigger is null");
        else
            detector.triggerEvent.AddListener(_ => Action());
    }

    protected override void Dropped(DragItem item)
    {
        bool isSpent = --triggerTime == 0;
        item.BackHomeImmediate();
        if (isSpent)
            item.PlayNext();
        else if (triggerPos is not null)
            item.ChangeTarget(triggerPos);

        if (isSpent && IsDestoryWhenFinish)
            Owner.Destroy(DestroyDelay);
        else if (isSpent && IsHideWhenFinish)
            MyUGUI.SetInput(Owner, false);
        else
            MyUGUI.FadeImmediate(Owner, 1);
    }
}
