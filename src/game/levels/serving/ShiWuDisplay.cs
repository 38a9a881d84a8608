namespace LittleLadle.Game.Levels;

/// <summary>A dish of which one part goes with every bite.</summary>
public sealed class ShiWuDisplay : Finishing
{
    const float FadeSeconds = 0.1f;

    /// <summary>In the order in which they are eaten.</summary>
    public SceneObject[] partArray = [];

    /// <summary>The part that is eaten next.</summary>
    public int index;

    /// <summary>One bite. True while something is left.</summary>
    public bool Play()
    {
        MyUGUI.Fade(partArray.ElementAtOrDefault(index), 0, FadeSeconds);
        return ++index < partArray.Length;
    }

    public void Reset()
    {
        index = 0;
        foreach (var part in partArray)
            MyUGUI.Fade(part, 1, FadeSeconds);
    }
}
