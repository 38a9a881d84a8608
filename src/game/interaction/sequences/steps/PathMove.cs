namespace LittleLadle.Game.Interaction;

/// <summary>Sends the object along the path that was laid out for it.</summary>
public sealed class PathMove : SelfStartingStep
{
    /// <summary>Seconds until the next step; when negative, as long as the path takes.</summary>
    public float duration = -1;

    public override void Init()
    {
        var path = This.Require<TweenRoute>();
        path.Completed.ChangeListener(() => Log.Info("dopath finish"));
        if (duration < 0)
            duration = path.Seconds;
    }

    protected override void Begin()
    {
        This.Require<TweenRoute>().Restart();
        CallLater(nameof(NextStep), duration);
    }
}
