namespace LittleLadle.Game.Levels;

/// <summary>A picture that flips to and fro while the stick moves over it, so that the mixture looks stirred.</summary>
public sealed class MixTurnBottomAnim : DragItemContinuousAnim
{
    const float SecondsBetweenFlips = 0.1f;

    public SceneObject target = null!;

    /// <summary>It is never full.</summary>
    public override bool Action1Time(DragItem dragItem)
    {
        if (LimitExec.IsUsable("anim", SecondsBetweenFlips, this))
            target.LocalAngles = target.LocalAngles with { Y = Degrees.Wrap(target.LocalAngles.Y + 180) };
        return false;
    }
}
