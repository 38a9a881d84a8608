/*
 * Measures the carried item's check point against the targets in each frame. With is1Time1Target,
 * a target in drop range is hit through ActionStart and removed; otherwise Rub works on it until
 * it is full. lastPos keeps the point for the next frame, where Rub needs it to tell movement from
 * rest.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>The older detector: it stops the item at a target itself, and leaves the rest to whoever listens.</summary>
public class ItemActionTrigger4 : TargetDetector
{
    public void ActionStart(int index) => HoldItemAt(index);

    protected override void OnUpdate()
    {
        if (!IsCarried || targetTrans is [])
            return;
        var point = CheckPosition;
        for (int i = 0; i < targetTrans.Count; i++)
        {
            if (!targetTrans[i].IsAlive())
                continue;
            float gap = Vector2.Distance(point, targetTrans[i].Position);
            // A drop ends the loop on a hit, or after the first living target when order counts; a
            // rub ends it only when a target is full.
            if (is1Time1Target ? TryDrop(i, gap) || IsTriggerInOrder : TryFill(targetTrans[i], gap, point))
                break;
        }
        lastPos = point;
    }

    bool TryDrop(int index, float gap)
    {
        if (gap >= DropRadius)
            return false;
        // Fetched before ActionStart, whose listeners may change the list, so the removal goes by
        // object.
        var target = targetTrans[index];
        Log.Info($"distance:{gap}");
        Log.Info($"targetName:{target.Name}");
        ActionStart(index);
        targetTrans.Remove(target);
        return true;
    }

    bool TryFill(SceneObject target, float gap, Vector2 point)
    {
        Log.Info($"距离{gap}");
        if (gap >= Radius)
            return false;
        Log.Info($"移动距离{Vector2.Distance(point, lastPos)}");
        if (!Rub(target, point))
            return false;
        targetTrans.Remove(target);
        SendHomeWhenDone();
        return true;
    }
}
