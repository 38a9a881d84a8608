namespace LittleLadle.Game.Interaction;

/// <summary>Tells a dragged thing when its point is inside a trigger, and when it has left them all.</summary>
public sealed class MyTriggerCheck
{
    /// <summary>When empty, any object with a <see cref="TriggerActivation"/> on the layers of the mask.</summary>
    public SceneObject[] targetTriggers = [];
    public int castLayerMask;

    /// <summary>When unset, the owner.</summary>
    public SceneObject? checkPoint;

    /// <summary>Raised by every test that finds a trigger, not only on entering.</summary>
    public readonly TriggerEvent InTriggerEvent = new();
    public readonly SceneEvent OutTriggerEvent = new();

    /// <summary>World units that the point must move before it is tested again.</summary>
    public float DetectionErrorValue = 0.2f;

    // True at first, so that a drag which starts outside says so once.
    bool isInTrigger = true;
    Vector2 lastPos;

    /// <summary>Makes sure that every listed trigger can be found.</summary>
    public void InitWithGO(SceneObject owner)
    {
        checkPoint ??= owner;
        foreach (var target in targetTriggers.Where(Liveness.IsAlive))
        {
            target.GetOrAdd<TriggerActivation>();
            var pictureSize = target.Get<UiImage>() is null ? null : target.Rect?.Size;
            target.GetOrAdd<HitBox>().Size = pictureSize ?? TriggerActivation.UsualSize;
        }
    }

    public void Check()
    {
        if (!checkPoint.IsAlive() || Vector2.Distance(checkPoint.Position, lastPos) <= DetectionErrorValue)
            return;
        lastPos = checkPoint.Position;
        if (TriggerActivation.ObjectsAt(lastPos, targetTriggers, castLayerMask).FirstOrDefault() is { } hit)
            InTriggerActionInvoke(lastPos, hit);
        else
            OutTriggerActionInvoke();
    }

    public void InTriggerActionInvoke(Vector2 position, SceneObject obj)
    {
        isInTrigger = true;
        InTriggerEvent.Raise(position, obj);
    }

    public void OutTriggerActionInvoke()
    {
        if (!isInTrigger)
            return;
        isInTrigger = false;
        OutTriggerEvent.Raise();
    }
}
