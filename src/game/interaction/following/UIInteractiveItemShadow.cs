namespace LittleLadle.Game.Interaction;

/// <summary>The shadow under a thing that sticks to the finger; it is gone while the thing is in the air.</summary>
public sealed class UIInteractiveItemShadow : Behaviour
{
    /// <summary>When unset, the first one below the shadow's parent.</summary>
    public FollowMouse? followMouse;

    protected override void OnStart()
    {
        followMouse ??= Owner.Parent?.FindBelow<FollowMouse>();
        followMouse?.dragStartEvent.AddListener(() => MyUGUI.FadeImmediate(Owner, 0));
        followMouse?.dragEndEvent.AddListener(() => MyUGUI.FadeImmediate(Owner, 1));
    }
}
