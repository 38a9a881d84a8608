namespace LittleLadle.Game.Interaction;

/// <summary>Ends a dragging game with a little fanfare, a moment after its last target was reached.</summary>
public sealed class StepFinish : Behaviour
{
    const float FinishDelay = 1.5f;

    public ItemFinish[] items = [];
    public MyMessage finishMessage = new();
    public SceneEvent finishEvent = new();

    /// <summary>Raised for every target that is reached.</summary>
    public readonly SceneEvent checkEvent = new();

    public void FinishCheck()
    {
        Log.Info("FinishCheck");
        checkEvent.Raise();
        if (items.All(static item => item.isFinish))
            this.After(FinishDelay, Finish);
    }

    public void Finish()
    {
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnStart()
    {
        if (Owner.Get<RepeatedDragGame>() is { } game)
            items = [.. game.TargetParent.FindAllBelow<ItemFinish>()];
        foreach (var item in items)
            item.Init(this);
    }
}
