namespace LittleLadle.Scenes;

/// <summary>Things that the child carries, and the places that she carries them to.</summary>
public static class DragProps
{
    const string Shadow = "shadow";

    /// <summary>UI units. A drop reaches half as far again.</summary>
    const float UsualReach = 100;

    /// <summary>
    /// A drawing, or these of its groups, that can be carried once it is played. Its shadow shows only while it rests.
    /// </summary>
    public static DragItem AddDraggable(this SceneObject parent, string drawing, Vector2 at, params string[] groups)
    {
        bool hasShadow = Art.Has($"{drawing}#{Shadow}");
        var prop = parent.AddProp(hasShadow && groups is [] ? $"{drawing}!{Shadow}" : drawing, at, groups);
        var item = prop.AsDraggable();
        if (hasShadow)
        {
            item.UIIcon = prop.Child(Shadow) ?? prop.AddPicture($"{drawing}#{Shadow}");
            item.UIIcon.SiblingIndex = 0;
        }
        return item;
    }

    /// <summary>Makes anything carriable. While it waits, the hand points at it; while it is held, at its target.</summary>
    public static DragItem AsDraggable(this SceneObject thing)
    {
        var item = thing.Touchable(margin: 10).AtHome<DragItem>();
        item.AddActionTrigger().distance = UsualReach;
        thing.Add<DragItemGuide2>();
        return item;
    }

    public static DragItem To(this DragItem item, params SceneObject[] targets)
    {
        item.ChangeTarget(targets);
        return item;
    }

    /// <summary>It is dropped this many times before its target is used up.</summary>
    public static DragItem Uses(this DragItem item, int times) =>
        item.Detects(detector => detector.triggerTime = times);

    /// <summary>A drop is taken within this many UI units of a target.</summary>
    public static DragItem Reach(this DragItem item, float radius) =>
        item.Detects(detector => detector.distance = radius / TargetDetector.DropReach);

    /// <summary>This point of it, rather than its middle, must reach the target.</summary>
    public static DragItem Tip(this DragItem item, Vector2 at) =>
        item.Detects(detector => detector.checkPoint = item.Owner.AddThing("Tip", at));

    /// <summary>It is rubbed to and fro within this many UI units of a target, until that is full.</summary>
    public static DragItem Rubs(this DragItem item, DragItemContinuousAnim target, float radius) =>
        item.To(target.Owner).Detects(detector => (detector.is1Time1Target, detector.distance) = (false, radius));

    /// <summary>Hidden until it is shown.</summary>
    public static T Appearing<T>(this T item, DisplayAnimType how = DisplayAnimType.Scale)
        where T : DragItem
    {
        item.Owner.Appears(how);
        return item;
    }

    /// <summary>An unseen drop target or rub target.</summary>
    public static T AddTarget<T>(this SceneObject parent, string name, Vector2 at = default, Action<T>? setUp = null)
        where T : Behaviour, new() => parent.AddThing(name, at).Add(setUp);

    /// <summary>A place where a carried thing is set down and stays, at the place's own scale.</summary>
    public static SceneObject AddPlace(this SceneObject parent, string name, Vector2 at, string sound = "put-down") =>
        parent.AddTarget<ItemMoveToNewPosAnim>(name, at, place => place.soundName = sound).Owner;

    /// <summary>Gives it a parent at its place, so that going home at once and gliding home end alike.</summary>
    internal static T AtHome<T>(this SceneObject thing)
        where T : DragItem, new()
    {
        var home = thing.Parent!.AddThing($"{thing.Name} home", thing.LocalPosition);
        home.SiblingIndex = thing.SiblingIndex;
        thing.SetParent(home);
        return thing.Add<T>(item => item.isAutoSetDefPos = false);
    }

    static DragItem Detects(this DragItem item, Action<ItemActionTrigger> setUp)
    {
        setUp(item.AddActionTrigger());
        return item;
    }
}
