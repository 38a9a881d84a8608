namespace LittleLadle.Game.Levels;

/// <summary>An electric mixer, which whirs and runs through its frames while it is on.</summary>
public abstract class MixerMachine : Finishing
{
    const string Whir = "搅拌机Loop";

    protected abstract UIFrameAnim Frames { get; }

    public virtual void AnimStart()
    {
        Frames.Play();
        MyPlaySound.Play(Whir);
    }

    public virtual void AnimEnd()
    {
        Frames.Stop();
        MyPlaySound.Stop(Whir);
    }
}
