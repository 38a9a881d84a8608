namespace LittleLadle.Game.DressUpSystem;

/// <summary>A button of the dress-up screen, which tells the controller what it is tagged with.</summary>
public abstract class DressUpButton : Behaviour
{
    /// <summary>Carries the controller.</summary>
    public SceneObject? modelManager;

    public virtual void Click()
    {
        if (DressUpController.On(modelManager) is { } controller && Owner.Get<DressUpDataItem>() is { } item)
            Choose(controller, item);
    }

    protected abstract void Choose(DressUpController controller, DressUpDataItem item);

    protected override void OnWake() => Owner.GetOrAdd<UiButton>().Clicked.AddListener(Click);
}
