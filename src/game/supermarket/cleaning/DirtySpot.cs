namespace LittleLadle.Game.Supermarket;

/// <summary>A patch of dirt that takes the cleaning tool and scrubs with it.</summary>
public abstract class DirtySpot : DragItemAnimLauncher
{
    protected const string ScrubSound = "shua";

    const float FoamLingers = 2;

    /// <summary>Where the tool sits while it scrubs.</summary>
    public SceneObject slot = null!;

    /// <summary>One to and fro of the slot.</summary>
    public UIMovePath movePath = null!;

    /// <summary>The dirt.</summary>
    public SceneObject? display;
    public ParticleEmitter liZi = null!;

    protected void Scrub()
    {
        ParticleManager.Play(liZi);
        movePath.Move();
    }

    protected void StopScrubbing(SceneObject? tool)
    {
        liZi.Stop();
        HandBack(tool);
        this.After(FoamLingers, () => liZi.Owner.Active = false);
    }
}
