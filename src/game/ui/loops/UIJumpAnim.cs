namespace LittleLadle.Game.Ui;

/// <summary>Hops in place, with a sound as it takes off and a puff where it lands.</summary>
public class UIJumpAnim : LoopingAnim
{
    const float PuffLifetime = 3;

    public float durationMin = 1;
    public float durationMax = 1;
    public float jumpPower = 15;
    public bool autoStart = true;
    public bool isLoop = true;
    public SceneObject? startLiZiPrefab;
    public SceneObject? liZiExportPos;
    public string jumpSoundName = "";

    public virtual void Play()
    {
        CutShort();
        MyPlaySound.Play(jumpSoundName);
        Run(Hop(), HopOn)?.Then(Puff);
    }

    /// <summary>
    /// One silent hop, after landing the one that is running. A loop goes on from that landing, and its next hop is
    /// this one.
    /// </summary>
    public virtual void PlayOneTime()
    {
        Land();
        if (!IsMoving)
            Run(Hop());
    }

    protected override void OnStart()
    {
        if (autoStart)
            Play();
    }

    Tween Hop() => Owner.JumpLocal(Owner.LocalPosition, jumpPower, Dice.Range(durationMin, durationMax));

    void HopOn()
    {
        if (isLoop)
            Play();
    }

    void Puff()
    {
        if (!startLiZiPrefab.IsAlive())
            return;
        var puff = GameObjectTools.CreateEntity(startLiZiPrefab, Owner.Parent?.Parent ?? Owner.Parent);
        puff.Position = (liZiExportPos ?? Owner).Position;
        puff.Get<ParticleEmitter>()?.Play();
        puff.Destroy(PuffLifetime);
    }
}
