namespace LittleLadle.Game.Levels;

/// <summary>A terminal. It takes the wire that bears its name, and sends any other home.</summary>
public sealed class JieXianZhuAnim : DragItemAnimLauncher
{
    // The game sets all three.
    public SceneObject? beforeXian;
    public SceneObject? afterXian;
    public DrawLineManager? dragLine;

    public override void AnimPlay(SceneObject targetGO)
    {
        var wireEnd = targetGO.Require<DragItem>();
        DragItemActionStart(targetGO);
        if (targetGO.Name != Owner.Name)
        {
            MyPlaySound.PlayDef(SoundName.Error);
            wireEnd.BackHome();
            return;
        }
        dragLine?.Hide();
        wireEnd.PlayNext();
        MyUGUI.DisplayTran(targetGO, false);
        MyUGUI.Fade(beforeXian, 0);
        ParticleManager.SmallSuccess(afterXian ?? Owner, withSound: true, withDisplay: true);
    }

    protected override void OnStart() => MyUGUI.FadeImmediate(afterXian, 0);
}
