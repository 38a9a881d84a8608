namespace LittleLadle.Game.Interaction;

/// <summary>A spot that is cut away the moment the scissors touch it.</summary>
public sealed class Lv3_1JiandaoAnim : DragItemAnimLauncher
{
    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        Owner.Active = false;
        Finish();
        HandBack(targetGO);
    }
}
