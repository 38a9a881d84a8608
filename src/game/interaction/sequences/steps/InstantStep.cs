namespace LittleLadle.Game.Interaction;

/// <summary>A step that is over in the moment in which it is played.</summary>
public abstract class InstantStep : UIInteractiveItem
{
    public override void Play()
    {
        base.Play();
        Act();
        NextStep();
    }

    protected virtual void Act() { }
}
