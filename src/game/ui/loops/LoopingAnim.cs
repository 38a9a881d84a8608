namespace LittleLadle.Game.Ui;

/// <summary>A motion made of legs, each started by the end of the one before. However it is restarted, only one runs.</summary>
public abstract class LoopingAnim : Behaviour
{
    bool isCuttingShort;

    /// <summary>The running leg.</summary>
    public Tween? tweener { get; private set; }

    /// <summary>Leaves the object where the motion has brought it.</summary>
    public virtual void Stop() => tweener?.Kill();

    /// <summary>Makes a tween the running leg, in place of any other.</summary>
    protected Tween? Run(Tween? leg, Action? next = null)
    {
        tweener?.Kill();
        return tweener = leg?.Then(() =>
        {
            if (!isCuttingShort)
                next?.Invoke();
        });
    }

    /// <summary>
    /// Jumps to the end of the running leg and runs its completions but the next leg, for a caller that starts that
    /// leg itself: a loop goes on through it.
    /// </summary>
    protected void CutShort()
    {
        isCuttingShort = true;
        tweener?.Complete();
        isCuttingShort = false;
    }

    /// <summary>Jumps to the end of the running leg and runs all its completions, so that a loop goes on.</summary>
    protected void Land() => tweener?.Complete();

    protected bool IsMoving => tweener is { IsRunning: true };
}
