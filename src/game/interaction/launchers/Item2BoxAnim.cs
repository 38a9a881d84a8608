namespace LittleLadle.Game.Interaction;

/// <summary>A box into which the item sinks, and which is its home from then on.</summary>
public sealed class Item2BoxAnim : DragItemAnimLauncher
{
    const float SinkSeconds = 0.5f;

    /// <summary>Where the item is taken to: the box itself, unless set.</summary>
    public SceneObject? startPos;

    /// <summary>Where it sinks to from there, if anywhere.</summary>
    public SceneObject? endPos;

    /// <summary>Its new parent: the box itself, unless set.</summary>
    public SceneObject? content;
    public SceneObject? displayItem;
    public SceneObject? hideItem;
    public string soundName = "";
    public bool isChangeScale;

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        targetGO.SetParent(content ?? Owner);
        targetGO.TweenPosition((startPos ?? Owner).Position, TakeSeconds);
        if (isChangeScale)
            targetGO.TweenScale(1, TakeSeconds);
        if (endPos is not null)
        {
            targetGO.TweenPosition(endPos.Position, SinkSeconds).Delayed(TakeSeconds);
            targetGO.TweenScale(1, SinkSeconds).Delayed(TakeSeconds);
        }
        EndAfter(TakeSeconds + (endPos is null ? 0 : SinkSeconds), targetGO, Keep);
    }

    void Keep(SceneObject item)
    {
        item.Get<DragItem>()?.ChangeParent(content ?? Owner);
        HandBack(item);
        MyUGUI.Fade(displayItem, 1);
        MyUGUI.Fade(hideItem, 0);
        MyPlaySound.Play(soundName);
    }
}
