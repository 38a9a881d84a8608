namespace LittleLadle.Game.Interaction;

/// <summary>Something that gets done bit by bit while the child rubs an item over it.</summary>
public class DragItemContinuousAnimBase : Finishing
{
    const float ContactSeconds = 0.1f;

    /// <summary>Full at 1, and not capped there.</summary>
    public float value;

    /// <summary>The least time of rubbing that fills it.</summary>
    public float durationTime = 3;

    /// <summary>Raised by every contact, also one that came too soon to count.</summary>
    public readonly FloatEvent valueChangeEvent = new();

    /// <summary>One frame of rubbing. True once the target is full.</summary>
    public virtual bool Action1Time(DragItem dragItem)
    {
        if (LimitExec.IsUsable(nameof(Action1Time), ContactSeconds, this))
        {
            value += durationTime > 0 ? 1 / durationTime * ContactSeconds : 1;
            Anim1Time(dragItem);
        }
        valueChangeEvent.Raise(value);
        return value >= 1;
    }

    /// <summary>The effect of a contact that counts.</summary>
    public virtual void Anim1Time(DragItem dragItem) => Log.Info(dragItem.Owner.Name);
}
