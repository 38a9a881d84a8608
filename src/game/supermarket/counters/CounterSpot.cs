namespace LittleLadle.Game.Supermarket;

/// <summary>The pan of the scales or the glass of the scanner: it takes what the child brings, and says when it lies there.</summary>
public sealed class CounterSpot : DragItemAnimLauncher
{
    public readonly GameObjectEvent landedEvent = new();

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, Owner);
        this.After(TakeSeconds, () => landedEvent.Raise(targetGO));
    }
}
