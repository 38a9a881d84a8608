namespace LittleLadle.Game.DressUpSystem;

/// <summary>One piece on the model, which comes with a sparkle or is rubbed into sight.</summary>
public sealed class DressUpEntityCtrl : Behaviour
{
    /// <summary>Carries the controller.</summary>
    public SceneObject? modelManager;

    public bool isImageChange => Rubbed is not null;

    /// <summary>A piece that is rubbed on counts only once it is whole.</summary>
    public bool IsShowing => Owner.Active && Rubbed is null or { Hide2Display: true, completion: >= 1 };

    ImageChange? Rubbed => Owner.Get<ImageChange>();

    public void Init() => Rubbed?.finishMessage = new(Owner, nameof(ShowParticle), this);

    public void ShowParticle()
    {
        if (Rubbed is { Hide2Display: true })
            DressUpController.On(modelManager)?.ShowParticle(Owner);
    }

    public void Show(bool value)
    {
        if (value && !isImageChange)
            DressUpController.On(modelManager)?.ShowParticle(Owner);
        if (value || Owner.Active)
            ImageDisplay.Set(Owner, value);
    }

    /// <summary>Its type is taken off: the clear piece shows, and every other is hidden and starts afresh.</summary>
    public void Clear()
    {
        if (Owner.Get<DressUpDataItem>() is { isClearItem: true })
        {
            ShowImmediate();
            return;
        }
        Rubbed?.Init();
        if (Owner.Active)
            Rubbed?.affectImg.IfAlive()?.Init();
        Owner.Active = false;
        Owner.Get<ImageDisplay>()?.Hide();
    }

    public void ShowImmediate()
    {
        Owner.Active = true;
        Owner.Get<ImageDisplay>()?.Show();
        Rubbed?.Hide2Display = true;
        Rubbed?.DisplayOriginColor();
        Owner.Get<ImageChange3>()?.DisplayDef();
    }

    public void ShowTest() => Show(true);

    public void HideTest() => Show(false);

    protected override void OnStart() => Init();
}
