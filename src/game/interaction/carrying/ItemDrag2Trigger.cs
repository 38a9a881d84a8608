/*
 * Counts afresh at each FinishCheck how many goods are gone, reports the share through completion,
 * its event and the progress bar, and at the last one calls Finish, which moves button and hand on
 * and sends finMsg.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Goods are plucked one by one, and the progress bar shows how many of them are gone.</summary>
public sealed class ItemDrag2Trigger : GatheringGame
{
    public float handAnimTime = 0.5f;
    public bool sendTrigger2Hand;
    public string triggerSound = "";
    public bool IsShowProgressBar = true;
    public float completion;
    public readonly FloatEvent CompletionChangeEvent = new();

    public override void FinishCheck()
    {
        // Goods count as taken once they are destroyed or have no HitBox: 1 of 4 gives 0.25.
        int taken = GoodsArray.Count(static goods => goods.IfAlive()?.Get<HitBox>() is null);
        bool isDone = taken == GoodsArray.Length;
        // An empty array counts as done, where 0 / 0 would give NaN.
        completion = isDone ? 1 : (float)taken / GoodsArray.Length;
        CompletionChangeEvent.Raise(completion);
        if (IsShowProgressBar)
        {
            ProgressBar.Instance?.ShowWithZero();
            ProgressBar.Instance?.UpdateValue(completion, ProgressBar.SlideSeconds);
        }
        if (!isDone)
            return;
        Finish();
        ProgressBar.Instance?.Hide();
    }

    public void Finish()
    {
        StartBtn.Require<UIInteractiveManager>().PlayNext();
        Hand.Require<UIInteractiveManager>().PlayNext();
        finMsg.SendMessage();
    }
}
