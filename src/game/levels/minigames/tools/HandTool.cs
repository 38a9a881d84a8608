namespace LittleLadle.Game.Levels;

/// <summary>A tool that does its little movement whenever it is told "AnimPlay".</summary>
public abstract class HandTool : Finishing
{
    /// <summary>Its item is played by the same message, which is not what moves it.</summary>
    public void Play() { }

    public abstract void AnimPlay();
}
