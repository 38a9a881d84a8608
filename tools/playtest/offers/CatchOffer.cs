namespace LittleLadle.Playtest;

/// <summary>Something that is falling, to tap before it lands.</summary>
public sealed class CatchOffer(DropClickItem item) : Offer("catches", item.Owner)
{
    /// <summary>The world height from which she notices it.</summary>
    const float EyeLevel = 1.5f;

    public override bool IsOpen => item.IsRunning && item.Owner.HasTweens() && item.Owner.Position.Y < EyeLevel;

    public override bool IsFleeting => true;
}
