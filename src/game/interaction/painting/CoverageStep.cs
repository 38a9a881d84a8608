namespace LittleLadle.Game.Interaction;

/// <summary>A step in which the child picks a tool and covers an area with it; it finishes when enough is covered.</summary>
public abstract class CoverageStep : Finishing
{
    bool isCovered;

    /// <summary>The area that is to be covered.</summary>
    protected abstract ImageChange2? Area { get; }

    public virtual void Play() => isCovered = false;

    protected static UIInteractiveManager? SequenceOn(SceneObject holder) =>
        holder.IfAlive()?.Get<UIInteractiveManager>();

    protected override void OnStart() => Area?.finishEvent.AddListener(FinishOnce);

    /// <summary>The area reports again at every later stroke, which must not skip the steps that follow.</summary>
    void FinishOnce()
    {
        if (isCovered)
            return;
        isCovered = true;
        Finish();
    }
}
