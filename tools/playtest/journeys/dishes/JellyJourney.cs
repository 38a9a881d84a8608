namespace LittleLadle.Playtest;

/// <summary>The fruit jelly, with snowflakes tapped while it freezes.</summary>
public sealed class JellyJourney() : DishJourney("jelly", "Makes the fruit jelly, and serves it.", 3)
{
    protected override void Check(Child child) =>
        child.Expect(CountOf(child, "ChengJiuName5") >= 1, "Her decorated jelly has not been counted.");
}
