namespace LittleLadle.Game.DressUpSystem;

/// <summary>A category button. Pulling it out of its list opens the category too.</summary>
public sealed class DressUpClass1BtnClick : DressUpButton
{
    // Long enough for the detector to have found out how its list scrolls.
    const float HookDelay = 0.1f;

    protected override void Choose(DressUpController controller, DressUpDataItem item) => controller.ChangeClass1(item);

    protected override void OnStart() => CallLater(nameof(InitInvoke), HookDelay);

    void InitInvoke()
    {
        var pull = Owner.Get<DragDirectionCheckBtn>();
        if (pull is { checkVertical: true })
            pull.AddHorizontalListener(Click);
        if (pull is { checkHorizontal: true })
            pull.AddVerticalListener(Click);
    }
}
