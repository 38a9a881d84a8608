namespace LittleLadle.Game.Levels;

/// <summary>Puffs out a handful of snowflakes to tap.</summary>
public sealed class Lv3_3XueHuaDianJiGame : SnowScatter
{
    const int Snowflakes = 9;
    const float FlySeconds = 0.5f;

    public void Play()
    {
        for (int i = 0; i < Snowflakes; i++)
            Throw(FlySeconds).Get<ViewItemDisplay>()?.Show();
    }
}
