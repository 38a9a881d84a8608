namespace LittleLadle.Game.Levels;

/// <summary>The swish and the spray of a knife's stroke.</summary>
public sealed class KnifeAnim : Finishing
{
    const float StrokeSeconds = 0.25f;

    /// <summary>The way of the stroke, for whatever moves the knife.</summary>
    public UIMovePath? movePath;
    public ParticleEmitter liZi = null!;

    public void Init() => liZi.Owner.Active = false;

    public void Play()
    {
        if (!LimitExec.IsUsable(nameof(Play), StrokeSeconds, this))
            return;
        ParticleManager.Play(liZi);
        MyPlaySound.Play("shua");
    }

    protected override void OnStart() => Init();
}
