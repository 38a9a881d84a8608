namespace LittleLadle.Game.Interaction;

/// <summary>A gathering game that ends with a cheer when none of the goods lies on display any more.</summary>
public abstract class ClearingGame : GatheringGame
{
    public SceneObject? HandContent;
    public string EnterInvSound = "";

    public override void FinishCheck()
    {
        if (GoodsParent?.FindBelow<TriggerActivation>() is not null)
            return;
        StartBtn.Require<UIInteractiveManager>().PlayNext();
        if (Hand.Require<UIInteractiveManager>() is { isPlaying: true } hand)
            hand.PlayNext();
        MyPlaySound.PlayDef(SoundName.Cheer);
        Cleared();
    }

    protected virtual void Cleared() => finMsg.SendMessage();
}
