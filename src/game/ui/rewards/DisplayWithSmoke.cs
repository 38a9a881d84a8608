/*
 * Covers a change of picture with smoke: SmokeShow and SmokeHide differ only in the opacity that
 * they hand to Conjure.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A magic puff of smoke, behind which a picture appears or vanishes.</summary>
public sealed class DisplayWithSmoke : Behaviour
{
    const float ChangeAt = 1;
    const float ChangeTime = 0.2f;
    const float DoneAt = 2;

    public SceneObject targetTran = null!;
    public MyMessage finMsg = new();
    public ParticleEmitter smokeParticle = null!;

    public void SmokeShow() => Conjure(1);

    public void SmokeHide() => Conjure(0);

    public void ShowSmokeParticle()
    {
        MyPlaySound.Play("光魔法");
        smokeParticle.Owner.Active = false;
        ParticleManager.Play(smokeParticle);
    }

    void Conjure(float alpha)
    {
        ShowSmokeParticle();
        // Both delays count from this call: the fade runs from 1 to 1.2 seconds, and finMsg goes
        // out at 2, when the picture has settled.
        this.After(ChangeAt, () => MyUGUI.Fade(targetTran, alpha, ChangeTime));
        this.After(DoneAt, () => finMsg.SendMessage());
    }
}
