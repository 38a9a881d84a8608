namespace LittleLadle.Game.Interaction;

/// <summary>A small game within a step, which comes on, is played and goes away.</summary>
public class UniversalGame : Behaviour
{
    [Copied]
    protected SceneEvent finEvent = new();

    public virtual SceneEvent GetFinEvent() => finEvent;

    public virtual void SetFinEvent(SceneEvent value) => finEvent = value;

    public virtual void Play() { }

    public virtual void Hide()
    {
        Owner.Get<ViewDisplay>()?.Hide();
        Owner.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);
    }
}
