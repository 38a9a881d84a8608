/*
 * Takes a click-started tool either to a target or, when it checks triggers, back and forth over
 * the first living area. Both ways stop once the offer closes.
 */
namespace LittleLadle.Playtest;

/// <summary>A tool that sticks to the finger: she takes it to its target, or scrubs to and fro all over its area.</summary>
public sealed class FollowOffer(FollowMouse tool) : Offer("takes", tool.This)
{
    const int Rows = 4;
    const float Speed = 8;

    public override bool IsOpen =>
        tool is { IsRunning: true, followStartType: FollowStartType.ClickStart }
        && tool.Owner.FindAbove<UIInteractiveManager>() is { isPlaying: true };

    SceneObject Tip => tool.Point ?? Subject;

    public override void Gesture(Hand hand)
    {
        hand.Hold(Hand.GraspSeconds);
        if (!tool.isTriggerCheck)
        {
            // With neither a single target nor one in the array, she just grasps and lets go.
            if ((tool.targetPosGO ?? tool.targetPosGOArray.FirstOrDefault()) is { } target)
                hand.Bring(Subject, () => target.Position, IsDone);
        }
        else if (tool.targetTriggers.Select(area => area.Get<HitShape>()).FirstOrDefault(Liveness.IsAlive) is { } shape)
            Scrub(hand, shape);
    }

    bool IsDone() => !IsOpen;

    void Scrub(Hand hand, HitShape shape)
    {
        hand.Bring(Tip, () => shape.WorldBounds.Centre, IsDone);
        // The finger is steered, not the tip, so their distance is added to each goal.
        var offset = hand.Position - Tip.Position;
        for (int stroke = 0; hand.Holds && IsOpen && shape.IsAlive(); stroke++)
        {
            // Strokes 0 and 1 go to x 0.08 and 0.92 at height 0.125, strokes 2 and 3 at 0.375;
            // stroke 8 starts again at the first row.
            var end = new Vector2(stroke % 2 == 0 ? 0.08f : 0.92f, (stroke / 2 % Rows + 0.5f) / Rows);
            while (hand.Holds && IsOpen && !hand.Nudge(shape.WorldBounds.At(end) + offset, Speed)) { }
        }
    }
}
