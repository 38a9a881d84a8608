/*
 * Keeps up to two independent tweens running on the owner, one for each axis. StartMove clears
 * both and starts an axis only if its offset is not zero; from then on each leg's end calls the
 * Flow method for the opposite direction. The offsets only switch an axis on, while the goals come
 * from startY, endY, startX and endX, which must be set before StartMove.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Drifts up and down and from side to side within a band, each axis at a pace of its own.</summary>
public abstract class TwoAxisDrift : Behaviour
{
    public float OffsetY = 25;
    public float startY;
    public float endY;
    public float OffsetX;
    public float startX;
    public float endX;
    public float timeMin = 3;
    public float timeMax = 5;
    public bool StartTop = true;
    public bool StartLeft = true;

    /// <summary>The running vertical leg.</summary>
    public Tween? tweener1 { get; private set; }

    /// <summary>The running horizontal leg.</summary>
    public Tween? tweener2 { get; private set; }

    protected virtual bool Loops => true;

    public void StartMove()
    {
        Stop();
        if (OffsetY != 0)
            Flow(StartTop ? Direction.Up : Direction.Down);
        if (OffsetX != 0)
            Flow(StartLeft ? Direction.Left : Direction.Right);
    }

    public void FlowTop() => Flow(Direction.Up);

    public void FlowDown() => Flow(Direction.Down);

    public void FlowLeft() => Flow(Direction.Left);

    public void FlowRight() => Flow(Direction.Right);

    public void Stop()
    {
        tweener1?.Kill();
        tweener2?.Kill();
    }

    /// <summary>Called as each leg begins.</summary>
    protected abstract void Face(Direction leg);

    void Flow(Direction leg)
    {
        // Drawn anew for each leg, so the two axes drift out of step with each other.
        float seconds = Dice.Range(timeMin, timeMax);
        if (leg is Direction.Up or Direction.Down)
        {
            // Only this axis is cut off, so turning sideways leaves a rise or fall under way.
            tweener1?.Kill();
            tweener1 =
                leg == Direction.Up
                    ? Leg(Owner.TweenLocalY(startY, seconds), FlowDown)
                    : Leg(Owner.TweenLocalY(endY, seconds), FlowTop);
        }
        else
        {
            tweener2?.Kill();
            tweener2 =
                leg == Direction.Left
                    ? Leg(Owner.TweenLocalX(startX, seconds), FlowRight)
                    : Leg(Owner.TweenLocalX(endX, seconds), FlowLeft);
        }
        Face(leg);
    }

    Tween Leg(Tween move, Action back) =>
        move.Eased(Ease.Linear)
            .Then(() =>
            {
                // Read as the leg ends, so switching the loop off midway still lets the object
                // reach the end of its band.
                if (Loops)
                    back();
            });
}
