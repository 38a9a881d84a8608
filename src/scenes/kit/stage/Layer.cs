namespace LittleLadle.Scenes;

/// <summary>The drawing orders of a screen, from back to front. What the child holds lies at 80 to 88.</summary>
public static class Layer
{
    public const int Stage = 0;
    public const int Bars = 90;
    public const int Effects = 105;
    public const int Guide = 110;
    public const int Victory = 120;
    public const int Menu = 130;
    public const int Dialog = 140;
    public const int Transition = 200;
    public const int LoadingPicture = 900;
    public const int LoadingCover = 1000;
}
