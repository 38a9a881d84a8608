namespace LittleLadle.Game.Supermarket;

/// <summary>
/// Lets the child search for a moment; then the hand points at the next step of the game on this object, and shows
/// where that has to go.
/// </summary>
public sealed class NextStepHint : Behaviour
{
    const float SearchSeconds = 2;
    const float PointSeconds = 1.4f;

    float searching;
    SceneObject? shown;

    protected override void OnUpdate()
    {
        if (Pointer.IsHeld)
        {
            Withdraw();
            return;
        }
        searching += Clock.Delta;
        if (searching < SearchSeconds)
            return;
        searching = 0;
        shown = Owner.Get<INextStep>()?.NextStep();
        Guide.Instance?.CreateAt(shown);
        CallLater(nameof(ShowTheWay), PointSeconds);
    }

    void ShowTheWay()
    {
        if (shown?.Get<DragItem>() is { targetTrans: [var target, ..] })
            Guide.Instance?.CreateAt(shown, target);
    }

    void Withdraw()
    {
        // An item that she has picked up is already showing its own target.
        if (shown is not null && World.FindAll<DragItem>().TrueForAll(static item => !item.IsHeld))
            Guide.Instance?.End();
        (searching, shown) = (0, null);
    }
}
