namespace LittleLadle.Game.Interaction;

/// <summary>A container over which the tool that the child brings is tipped, so that its pieces tumble in.</summary>
public abstract class PiecePourTarget : DragItemAnimLauncher
{
    /// <summary>The tool is held this long, however long the pieces take.</summary>
    const float HoldSeconds = 1.5f;

    public SceneObject slot = null!;

    /// <summary>Holds the pieces. Unless set, it is the child "content" of the first tool that comes.</summary>
    public SceneObject? moveItemParent;
    public SceneObject moveTargetParent = null!;

    /// <summary>How far from the container's middle a piece may land, in world units.</summary>
    public float flyOffset = 0.25f;
    public float PlayingTime = 0.5f;
    public string soundName = "";
    public bool isFadeWhenComplate;
    public SceneObject? showItem;
    public MyMessage startMsg = new();

    /// <summary>The tool that came last.</summary>
    public SceneObject? target;

    protected virtual bool PoursOnTop => true;

    public override void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        TakeInto(targetGO, slot, PoursOnTop);
        this.After(TakeSeconds, Play);
        EndAfter(TakeSeconds + HoldSeconds, targetGO, GiveBack);
    }

    /// <summary>The pour itself.</summary>
    public override void Play()
    {
        startMsg.SendMessage();
        MyPlaySound.Play(soundName);
        moveItemParent ??= target?.Child("content");
        Pieces.Pour(moveItemParent, moveTargetParent, flyOffset, PlayingTime, isFadeWhenComplate ? Dissolve : null);
    }

    protected override void OnStart() => ItemFlyInOut.KeepInUse(this, PlayingTime);

    protected virtual void GiveBack(SceneObject tool) => HandBack(tool);

    /// <summary>Takes away a piece that has landed.</summary>
    protected abstract void Dissolve(SceneObject piece);
}
