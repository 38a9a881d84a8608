/*
 * Throws a burst of copied drops each time the loop interval has passed, at random moments within
 * one second. Each drop starts near export, flies towards movePos and is destroyed after a fixed
 * time.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Drops of sweat that fly off in bursts and fade as they fall.</summary>
public sealed class SweatAnim : Behaviour
{
    const float BurstTime = 1;
    const float FadeAt = 0.8f;
    const float DropLifetime = 1.8f;

    public SceneObject export = null!;
    public SceneObject movePos = null!;

    /// <summary>Its children are the drops to copy, each with a <see cref="FallingBody"/>.</summary>
    public SceneObject prefsbParent = null!;
    public SceneObject[] prefabs = [];

    /// <summary>The scatter, in world units.</summary>
    public float flyOffset = 1;
    public int prefabCount = 10;
    public string soundName = "";
    public float loopIntervalTime = 1;

    public void Play()
    {
        MyPlaySound.Play(soundName);
        // With the defaults, 10 drops a second that live 1.8 seconds make about 18 at once.
        for (int i = 0; i < prefabCount; i++)
            this.After(Dice.Range(0, BurstTime), ThrowDrop);
    }

    protected override void OnStart()
    {
        // Hides the templates; the copies are put under export instead.
        prefsbParent.Active = false;
        prefabs = prefsbParent.GetAllChild();
    }

    protected override void OnUpdate()
    {
        if (LimitExec.IsUsable("LoopPlay", loopIntervalTime, this))
            Play();
    }

    void ThrowDrop()
    {
        if (ArrayTools.GetRandomItem(prefabs) is not { } template)
            return;
        var drop = GameObjectTools.CreateEntity(template, export);
        drop.Position = export.Position + Scatter();
        drop.Require<FallingBody>().Velocity = movePos.Position + Scatter() - export.Position;
        drop.After(FadeAt, () => MyUGUI.Fade(drop));
        // Fading from 0.8 seconds on leaves the drop one second before it goes.
        drop.Destroy(DropLifetime);
    }

    Vector2 Scatter() => VectorTools.GetOffset(flyOffset, flyOffset);
}
