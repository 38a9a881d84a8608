namespace LittleLadle.Game.Interaction;

/// <summary>The usual detector: it hands the item to the drop target that it reaches, or lets it rub.</summary>
public class ItemActionTrigger : TargetDetector
{
    /// <summary>Targets that are switched off can be hit too.</summary>
    public bool checkDisableGO = true;

    /// <summary>The hint goes to the first target even when the order is free.</summary>
    public bool IsGuideInOrder;

    /// <summary>Sent by the hit that leaves no target.</summary>
    public MyMessage finMsg = new();

    /// <summary>
    /// The hits, on all targets together, from which on a hit uses its target up. Negative: no target is ever used up.
    /// </summary>
    public int triggerTime = 1;
    public bool isCheckWhenTouch = true;
    public bool isCheckWhenUnTouch;

    bool isChecking;

    protected override bool HintsInOrder => IsTriggerInOrder || IsGuideInOrder;

    public void Check1Time()
    {
        // A target may put the item down within its hit, and that put-down is no new drop.
        if (isChecking)
            return;
        isChecking = true;
        var point = CheckPosition;
        try
        {
            if (is1Time1Target)
                CheckDrop(point);
            else
                CheckRub(point);
        }
        finally
        {
            (lastPos, isChecking) = (point, false);
        }
    }

    /// <summary>Reports a hit, and hands the item to the target if that takes items.</summary>
    public void ActionStart(int index)
    {
        var target = targetTrans[index];
        triggerEvent.Raise(target);
        if (parentDragItem.IsAlive())
            target.Get<DragItemAnimLauncher>()?.AnimPlay(parentDragItem.Owner);
    }

    public void ActionStart_old(int index) => HoldItemAt(index);

    protected override void OnUpdate()
    {
        if (IsCarried && isCheckWhenTouch && targetTrans is not [])
            Check1Time();
    }

    protected override void OnPutDown()
    {
        bool wasArmed = isActive;
        base.OnPutDown();
        if (wasArmed && isCheckWhenUnTouch)
            Check1Time();
    }

    /// <summary>Arms it for targets that show hints of their own.</summary>
    protected void ArmAndAskForHints()
    {
        isActive = true;
        if (!isShowGuide)
            return;
        foreach (var target in targetTrans.FindAll(Liveness.IsAlive))
            target.Send(nameof(DragItemAnimLauncher.ShowGuide));
    }

    protected void ReportWhenEmpty()
    {
        if (targetTrans is [])
            finMsg.SendMessage();
    }

    bool CanBeHit(SceneObject target) => target.IsAlive() && (checkDisableGO || target.Active);

    void CheckDrop(Vector2 point)
    {
        for (int i = 0; i < targetTrans.Count; i++)
        {
            var target = targetTrans[i];
            if (!CanBeHit(target))
                continue;
            if (Vector2.Distance(point, target.Position) < DropRadius)
            {
                ActionStart(i);
                CountHit(target);
                return;
            }
            if (IsTriggerInOrder)
                return;
        }
    }

    void CountHit(SceneObject target)
    {
        if (triggerTime > 0)
            triggerTime--;
        // Not by its index: whoever listens to the hit may have given the item new targets.
        if (triggerTime == 0)
            targetTrans.Remove(target);
        ReportWhenEmpty();
    }

    void CheckRub(Vector2 point)
    {
        for (int i = 0; i < targetTrans.Count; i++)
        {
            var target = targetTrans[i];
            if (!CanBeHit(target) || Vector2.Distance(point, target.Position) >= Radius || !Rub(target, point))
                continue;
            targetTrans.Remove(target);
            ReportWhenEmpty();
            SendHomeWhenDone();
        }
    }
}
