namespace LittleLadle.Game.Levels;

/// <summary>A needle that makes a stitch: in, and out again.</summary>
public sealed class ZhenCtrl : HandTool
{
    public const float StitchSeconds = 0.5f;

    public SceneObject display = null!;

    /// <summary>Both lie beside the needle, under its parent.</summary>
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;

    public override void AnimPlay()
    {
        MyPlaySound.Play("针缝");
        display.Position = startPos.Position;
        MoveTo(endPos).Then(() => MoveTo(startPos));
    }

    protected override void OnStart() => display.Position = startPos.Position;

    Tween MoveTo(SceneObject place) => display.TweenLocalPosition(place.LocalPosition, StitchSeconds / 2);
}
