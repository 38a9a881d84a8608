namespace LittleLadle.Scenes;

/// <summary>Tools that stick to the finger and work wherever they are moved over an area.</summary>
public static class RubTools
{
    const float HomeSeconds = 0.2f;

    /// <summary>An unseen area that reports the tools which pass over it.</summary>
    public static SceneObject AddRubArea(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.AddThing(name, at, size).AsRubArea(size);

    public static SceneObject AsRubArea(this SceneObject thing, Vector2 size)
    {
        thing.Add<HitBox>(box => box.Size = size);
        return thing.Add<TriggerActivation>().Owner;
    }

    /// <summary>
    /// A tool with its working point at a place. Its object carries a sequence of this one step, which waits to be
    /// played; let go, or done, it glides back.
    /// </summary>
    /// <param name="tip">The working point in the drawing, from its centre.</param>
    public static FollowMouse AddRubTool(
        this SceneObject parent,
        string name,
        string picture,
        Vector2 at,
        Vector2 tip,
        params SceneObject[] areas
    )
    {
        var tool = parent.AddThing($"{name} home", at).AddThing(name);
        tool.AddPicture(picture, -tip, "Picture").Touchable(margin: 15);
        tool.Add<UiCanvas>();
        tool.Add<UIInteractiveManager>(steps => steps.AutoPlayFirst = false);
        var follow = tool.Add<FollowMouse>();
        (follow.This, follow.followStartType, follow.NotCancel) = (tool, FollowStartType.ClickStart, true);
        (follow.isTriggerCheck, follow.targetTriggers, follow.oneTriggerOneTime) = (true, areas, true);
        follow.dragStartEvent.Bind(tool.CompleteTweens);
        follow.dragEndEvent.Bind(() => tool.TweenLocalPosition(Vector2.Zero, HomeSeconds));
        tool.Add<InteractiveGuide2>();
        return follow;
    }

    /// <summary>Rubbing the tool's area for so many seconds fills the job.</summary>
    public static void Fills(this FollowMouse tool, DragWithFloatValue2 job, float seconds, string sound = "")
    {
        (tool.useTriggerValue, tool.triggerDurationTime, tool.triggerSound) = (true, seconds, sound);
        tool.InTriggerMessage = new(job.Owner, nameof(job.FloatValueAdd));
        (job.UI, job.DragItem, job.targetPos) = (tool.This, tool.This, tool.targetTriggers[0]);
    }
}
