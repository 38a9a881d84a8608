namespace LittleLadle.Game.Interaction;

/// <summary>
/// A place that takes the item which the child brings, does something with it and hands it back. Until then the item
/// ignores the pointer; one that is never handed back stays where the target put it.
/// </summary>
public class DragItemAnimLauncher : Finishing
{
    /// <summary>How long an item takes from the child's hand into a slot.</summary>
    public const float TakeSeconds = 0.2f;

    const float HoldSeconds = 1;

    /// <summary>Most targets need no start of their own: they wait for an item.</summary>
    public virtual void Play() { }

    /// <summary>Called once for each hit with the item's object, while this target is still in the item's list.</summary>
    public virtual void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        EndAfter(HoldSeconds, targetGO, HandBack);
    }

    public virtual void DragItemActionStart(SceneObject targetGO) => targetGO.Get<DragItem>()?.ActionStart();

    /// <summary>Asked for by detectors that leave the hint to their targets.</summary>
    public virtual void ShowGuide() { }

    protected static void HandBack(SceneObject? targetGO)
    {
        if (!targetGO.IsAlive())
            return;
        MyUGUI.SetInput(targetGO, true);
        targetGO.Get<DragItem>()?.ContinueCtrl();
    }

    /// <summary>The last moment of an action. It comes even if this target has gone, so that the item is not stranded.</summary>
    protected void EndAfter(float seconds, SceneObject targetGO, Action<SceneObject> end) =>
        MySuperInvoke.Run(seconds, () =>
        {
            if (this.IsAlive() || targetGO.IsAlive())
                end(targetGO);
        });

    /// <summary>Ends the hints and takes the item out of the child's hand.</summary>
    protected void Take(SceneObject targetGO, bool onTop = false)
    {
        Guide.Instance?.End();
        MyUGUI.SetInput(targetGO, false);
        DragItemActionStart(targetGO);
        if (onTop)
            targetGO.Get<DragItem>()?.SetOnTop(true);
    }

    /// <summary>Takes the item and glides it to the place and tilt of a slot.</summary>
    protected void TakeInto(SceneObject targetGO, SceneObject slot, bool onTop = true, float seconds = TakeSeconds)
    {
        Take(targetGO, onTop);
        targetGO.SetParent(slot);
        targetGO.TweenLocalPosition(Vector2.Zero, seconds);
        targetGO.TweenLocalAngles(Vector3.Zero, seconds);
    }
}
