namespace LittleLadle.Game.Levels;

/// <summary>Fruit jelly: boil the syrup, dice the fruit and fill the mould, freeze it, and serve it.</summary>
public sealed class Lv3GameManager : LevelManager
{
    public Lv3_1Game game1 = null!;
    public Lv3_2Game game2 = null!;
    public Lv3_3Game game3 = null!;
    public Lv2_4Game game4 = null!;
    public ZhanShiGame game5 = null!;

    protected override LevelStep FirstStep => game1;

    protected override Boundary[] Boundaries =>
        [
            Boundary.Black(game2),
            Boundary.Picture(game3, MyADManager.StaticShowAdmobInterstitial),
            Boundary.Black(game4),
            Boundary.Picture(game5, MyADManager.StaticShowChartBoostInterstitial),
        ];

    protected override (string Achievement, string Key) Decoration => ("ChengJiuName5", "game3ZhuangBanValue");

    /// <summary>Skips what is left of the decoration.</summary>
    public void Game4Fin() => game4.Finish();
}
