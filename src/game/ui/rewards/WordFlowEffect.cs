namespace LittleLadle.Game.Ui;

/// <summary>A word of praise or a number that drifts a short way and fades.</summary>
public sealed class WordFlowEffect : Finishing
{
    const float DriftTime = 1;

    public SceneObject MoveItem = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public string soundName = "good";

    public void Play()
    {
        MyUGUI.FadeImmediate(MoveItem, 1);
        MoveItem.Position = startPos.Position;
        MoveItem.TweenPosition(endPos.Position, DriftTime).Then(() => MyUGUI.Fade(MoveItem));
        MyPlaySound.Play("呼啦圈成功");
        MyPlaySound.Play(soundName);
    }

    protected override void OnStart() => MyUGUI.SetInput(Owner, false);
}
