namespace LittleLadle.Game.Interaction;

/// <summary>The tick that tells the child that she is done with something. Stars fly into its place first.</summary>
static class FinishMark
{
    public const float StarsSeconds = 2;

    const int Stars = 3;

    /// <summary>Sends the stars off from a world point, and shows the mark after them.</summary>
    /// <param name="fadeSeconds">Without it, the mark is only switched on.</param>
    public static void Award(SceneObject? mark, Vector2 from, float? fadeSeconds)
    {
        if (!mark.IsAlive())
            return;
        MarkDisplayEffect.Instance.Create(from, mark.Parent ?? mark, Stars);
        mark.After(StarsSeconds, () => Reveal(mark, fadeSeconds));
    }

    public static void Reveal(SceneObject? mark, float? fadeSeconds)
    {
        GameObjectTools.SetActive(mark, true);
        if (fadeSeconds is { } seconds)
            MyUGUI.Fade(mark, 1, seconds);
    }
}
