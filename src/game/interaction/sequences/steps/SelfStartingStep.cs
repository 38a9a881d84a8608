namespace LittleLadle.Game.Interaction;

/// <summary>A step that needs nothing from the child: it sets off as soon as it is enabled.</summary>
public abstract class SelfStartingStep : UIInteractiveItem
{
    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
            Begin();
    }

    protected abstract void Begin();
}
