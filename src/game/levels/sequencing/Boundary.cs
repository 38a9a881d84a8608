namespace LittleLadle.Game.Levels;

/// <summary>The way into a step: what covers the screen meanwhile, and the ad that is asked for when the cover lifts.</summary>
public sealed record Boundary(LevelStep Next, Func<ViewTransition> Cover, Action? Ad = null)
{
    public static Boundary Black(LevelStep next) => new(next, () => BlackViewTransition.Instance);

    public static Boundary Picture(LevelStep next, Action ad) => new(next, () => ImageViewTransition.Instance, ad);
}
