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

    /// <summary>Jumps to the end of the running leg and runs its completions, but starts no next one.</summary>
    protected void CutShort()
    {
        isCuttingShort = true;
        tweener?.Complete();
        isCuttingShort = false;
    }
}
