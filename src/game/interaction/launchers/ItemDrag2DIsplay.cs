namespace LittleLadle.Game.Interaction;

/// <summary>An unseen picture that sparkles into view in place of the item which reaches it.</summary>
public sealed class ItemDrag2DIsplay : DragItemAnimLauncher
{
    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        targetGO.Active = false;
        ParticleManager.SmallSuccess(Owner, true, true);
        HandBack(targetGO);
    }

    protected override void OnStart() => MyUGUI.FadeImmediate(Owner, 0);
}
