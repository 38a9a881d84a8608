namespace LittleLadle.Game.DressUpSystem;

/// <summary>The gate of the dress-up and the make-up alike, which as a rule wants changes of different types.</summary>
public sealed class DressUpFinishCheck : FinishGate<DressUpController>
{
    /// <summary>A type that has been counted leaves the list of targets.</summary>
    public bool oneTypeOneTime = true;

    protected override bool CountsEachTypeOnce => oneTypeOneTime;
}
