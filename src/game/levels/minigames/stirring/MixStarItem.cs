namespace LittleLadle.Game.Levels;

/// <summary>A star that flies out of the bowl when the stick touches it. The stick stays in the child's hand.</summary>
public sealed class MixStarItem : DragItemAnimLauncher
{
    const float FlySeconds = 1;
    const float FadeSeconds = 0.5f;
    const float FadedAlpha = 0.15f;
    const float GoneAt = 2;

    public SceneObject flyPos = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.Instance?.End();
        Finish();
        MyUGUI.ToTop(Owner);
        Owner.TweenPosition(flyPos.Position, FlySeconds).Then(() => MyUGUI.Fade(Owner, FadedAlpha, FadeSeconds));
        MyPlaySound.Play("shua");
        MyPlaySound.Play("4气球碰撞");
        Owner.Destroy(GoneAt);
    }
}
