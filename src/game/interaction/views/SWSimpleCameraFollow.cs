namespace LittleLadle.Game.Interaction;

/// <summary>Keeps its object over a moving target.</summary>
public sealed class SWSimpleCameraFollow : Behaviour
{
    const float PauseSeconds = 0.1f;

    public SceneObject? target;
    public Vector2 startPos;
    public Vector2 targetPos;

    /// <summary>Glides after the target in place of sticking to it.</summary>
    public bool animMove = true;
    public bool isPlaying = true;

    Tween? tweener;

    public void ChangeTarget(SceneObject targetNew)
    {
        isPlaying = false;
        tweener?.Kill();
        this.After(PauseSeconds, () => isPlaying = true);
        target = targetNew;
        Owner.Position = targetNew.Position;
    }

    protected override void OnWake() => startPos = Owner.Position;

    // Late, so that each glide gets the next frame's step before it is replaced.
    protected override void OnLateUpdate()
    {
        if (!isPlaying || !target.IsAlive() || target.Position == Owner.Position)
            return;
        tweener?.Kill();
        if (animMove)
            tweener = Owner.TweenPosition(target.Position, Vector2.Distance(Owner.Position, target.Position));
        else
            Owner.Position = target.Position;
    }
}
