namespace LittleLadle.Game.Interaction;

/// <summary>Something that is unseen until a message brings it into view.</summary>
public class ItemDisplayAnimBase : Finishing
{
    protected const string AppearSound = "huanyifu";

    public bool AutoParticle = true;

    /// <summary>The seconds that it takes to appear.</summary>
    public float time = 1;

    public virtual void Show() { }

    public virtual void ShowGuide() { }

    public virtual void HideGuide() { }

    public void AnimPlay()
    {
        Log.Info("AnimPlay 11");
        Show();
    }

    public void PlayAnim()
    {
        Log.Info("PlayAnim 11");
        Show();
    }

    /// <summary>Being played is not what shows it.</summary>
    public void Play() { }

    protected void Announce(string sound)
    {
        if (AutoParticle)
            ParticleManager.SmallSuccess(Owner);
        MyPlaySound.Play(sound);
    }
}
