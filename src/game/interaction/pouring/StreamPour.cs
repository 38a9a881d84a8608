namespace LittleLadle.Game.Interaction;

/// <summary>A tool whose contents shift towards its spout and run out in a stream.</summary>
public abstract class StreamPour : ToolPour
{
    protected const float TiltSeconds = 0.5f;

    public float pourTotalTime = 2;
    public MyMessage finMsg = new();

    protected override float PourSeconds => pourTotalTime;

    /// <summary>The pictures of the contents at rest and while they run out. They may be one and the same.</summary>
    protected abstract (SceneObject? Idle, SceneObject? Pouring) Contents { get; }

    public override void Finish()
    {
        finMsg.SendMessage();
        base.Finish();
    }

    protected override void OnStart()
    {
        base.OnStart();
        MyUGUI.FadeImmediate(Contents.Pouring, 0);
        MyUGUI.FadeImmediate(Contents.Idle, 1);
    }

    protected override void Pour()
    {
        if (Contents.Idle != Contents.Pouring)
            MyUGUI.Fade(Contents.Idle, 0, TiltSeconds);
        MyUGUI.Fade(Contents.Pouring, 1, TiltSeconds);
        this.After(TiltSeconds, Flow);
    }

    /// <summary>The stream has reached the container.</summary>
    protected abstract void Flow();
}
