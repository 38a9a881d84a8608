namespace LittleLadle.Game.Interaction;

/// <summary>A hint that watches the thing on its object, and is silent unless that waits for the child.</summary>
public abstract class IdleHint<TWatched> : Finishing
    where TWatched : Component
{
    const float SecondsBetweenNudges = 3;
    const float EchoesAt = 0.5f;

    /// <summary>While off, nothing is watched, and the scene sets <see cref="isActive"/>.</summary>
    public bool isActiveWithDragItem = true;
    public bool isActive = true;

    protected TWatched? dragItem { get; private set; }

    public abstract void Play();

    protected abstract bool IsWaiting(TWatched watched);

    /// <summary>Runs in every frame in which the thing waits; usually it plays every few seconds.</summary>
    protected virtual void Hint()
    {
        if (IsNudgeDue())
            Play();
    }

    protected bool IsNudgeDue() => LimitExec.IsUsable("Guide", SecondsBetweenNudges, this);

    /// <summary>Two wobbles, each left out while the finger is down.</summary>
    protected void Nudge(SceneObject picture)
    {
        if (Pointer.IsHeld)
            return;
        MyUGUI.Spring(picture);
        this.After(EchoesAt, () =>
        {
            if (!Pointer.IsHeld)
                MyUGUI.Spring(picture);
        });
    }

    /// <summary>Puts the hand on a spot and, given a target, lays the <see cref="GuideTrail"/> from there.</summary>
    protected void PointAt(SceneObject? spot, SceneObject? target = null, SceneObject? then = null)
    {
        if (!isActive || Pointer.IsHeld || Guide.Instance is not { } guide)
            return;
        guide.CreateAt(spot);
        if (spot.IsAlive() && target.IsAlive())
            guide.trail?.Lead(spot, target, then);
    }

    protected override void OnStart()
    {
        if (!isActiveWithDragItem)
            return;
        dragItem = Owner.Get<TWatched>();
        if (dragItem is not null)
            return;
        Log.Error("Dragitem is null");
        isActive = false;
    }

    protected override void OnUpdate()
    {
        if (dragItem.IsAlive())
            isActive = IsWaiting(dragItem);
        if (isActive)
            Hint();
    }
}
