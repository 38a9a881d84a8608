namespace LittleLadle.Game.Levels;

/// <summary>The plate: the pieces slide onto it from the skimmer, and become the finished dish.</summary>
public sealed class Lv1_4PanZiCtrl : DragItemAnimLauncher
{
    const float SlideSeconds = 0.25f;
    const float Spread = 50;

    public SceneObject content = null!;
    public SceneObject successContent = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.Instance?.End();
        // Emptying the skimmer sends it home at once, and the pieces must not set off from there.
        var from = targetGO.Require<Lv1_4LouShaoCtrl>().content.Position;
        foreach (var piece in targetGO.Require<Lv1_4LouShaoCtrl>().RemoveAllItem())
        {
            piece.SetParent(content);
            piece.Position = from;
            piece.TweenLocalPosition(VectorTools.GetOffset(Spread, Spread), SlideSeconds);
        }
        if (!Lv1_4_2Game.Instance.isSuccess)
            return;
        MyPlaySound.Play("15装盘");
        MyUGUI.Fade(content, 0);
        ParticleManager.SmallSuccess(successContent, false, true);
    }

    protected override void OnWake() => MyUGUI.FadeImmediate(successContent, 0);
}
