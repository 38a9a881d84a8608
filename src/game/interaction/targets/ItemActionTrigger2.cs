namespace LittleLadle.Game.Interaction;

/// <summary>A detector whose targets are never used up, and which hits for as long as the item stays on one.</summary>
public class ItemActionTrigger2 : ItemActionTrigger
{
    public override void SetActive() => ArmAndAskForHints();

    protected override void OnUpdate()
    {
        for (int i = 0; IsCarried && i < targetTrans.Count; i++)
        {
            if (!targetTrans[i].IsAlive())
                continue;
            float gap = Vector2.Distance(CheckPosition, targetTrans[i].Position);
            if (gap < Radius)
            {
                Log.Info($"distance:{gap}");
                ActionStart(i);
                ReportWhenEmpty();
            }
            if (IsTriggerInOrder)
                return;
        }
    }
}
