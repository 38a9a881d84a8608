namespace LittleLadle.Game.Levels;

/// <summary>A strip of dragon fruit skin, which flies off and fades.</summary>
public sealed class Lv3_2HuoLongGuoSiPiAnim : Finishing
{
    const float WhooshAt = 0.2f;
    const float FlySeconds = 0.5f;
    const float FadeAt = 0.8f;

    public SceneObject targetPos = null!;

    public void Play()
    {
        Owner.TweenPosition(targetPos.Position, FlySeconds);
        this.After(WhooshAt, () => MyPlaySound.Play("10飞出"));
        this.After(FadeAt, () => MyUGUI.FadeWithRay(Owner, 0));
    }
}
