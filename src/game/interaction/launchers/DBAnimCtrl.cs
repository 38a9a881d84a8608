namespace LittleLadle.Game.Interaction;

/// <summary>A still picture that comes to life: it gives way to a rig, which plays its clip once.</summary>
public sealed class DBAnimCtrl : Behaviour
{
    public bool isHideWhenStart;
    public SceneObject? before;
    public SceneObject after = null!;

    bool hasPlayed;

    /// <summary>Switches from the picture to the first rig in <paramref name="after"/>, and plays its default clip.</summary>
    public static void Animate(SceneObject? before, SceneObject after)
    {
        GameObjectTools.SetActive(before, false);
        after.Active = true;
        after.FindBelow<SkeletalAnimPlayer>()?.Play();
    }

    public void Play()
    {
        hasPlayed = true;
        Animate(before, after);
    }

    protected override void OnStart()
    {
        // One that is switched on for its clip starts only after it has been played.
        if (!isHideWhenStart || hasPlayed)
            return;
        GameObjectTools.SetActive(before, false);
        after.Active = false;
    }
}
