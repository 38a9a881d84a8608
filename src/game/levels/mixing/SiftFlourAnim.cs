namespace LittleLadle.Game.Levels;

/// <summary>The bowl under the sieve: flour snows into it while the child shakes.</summary>
public sealed class SiftFlourAnim : DragItemContinuousAnim
{
    const float SoundSeconds = 0.5f;

    public ParticleEmitter liZi = null!;

    /// <summary>Both are sent "Show" with the same progress.</summary>
    public SceneObject? displayGO;
    public SceneObject? hideGO;
    public string soundName = "搅拌1";

    /// <summary>It needs no start: it waits for the sieve.</summary>
    public void Play() { }

    public override void Anim1Time(DragItem dragItem)
    {
        // Afresh, or the flour would pause until its last grain had landed.
        liZi.Stop();
        ParticleManager.Play(liZi);
        if (LimitExec.IsUsable("Sound", SoundSeconds, this))
            MyPlaySound.Play(soundName);
        displayGO?.Send("Show", value);
        hideGO?.Send("Show", value);
        if (value >= 1)
            Finish();
    }
}
