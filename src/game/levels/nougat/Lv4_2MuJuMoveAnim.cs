namespace LittleLadle.Game.Levels;

/// <summary>Holds the place of a motion of the nougat's tray; the child sees nothing of it.</summary>
public sealed class Lv4_2MuJuMoveAnim : Finishing
{
    public void Play() { }
}
