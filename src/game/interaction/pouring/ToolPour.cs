namespace LittleLadle.Game.Interaction;

/// <summary>Sits on a tool that flies in, pours when the tool is used, and keeps it in use until the pour is over.</summary>
public abstract class ToolPour : Finishing
{
    public string soundName = "";

    /// <summary>What the pour leaves in the container.</summary>
    public SceneObject? showItem;
    public MyMessage startMsg = new();
    public readonly SceneEvent startEvent = new();

    protected abstract float PourSeconds { get; }

    public void Play()
    {
        MyPlaySound.Play(soundName);
        Pour();
    }

    protected override void OnStart() => ItemFlyInOut.KeepInUse(this, PourSeconds);

    protected abstract void Pour();

    protected void ReportStart()
    {
        startMsg.SendMessage();
        startEvent.Raise();
    }
}
