/*
 * Strings six steps into one level: FirstStep opens with game1, and Boundaries lists, in playing
 * order, the transition into each of the other five.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Meat jerky: mince the meat, season it, bake it thin, cut it into strips, and serve it.</summary>
public sealed class Lv5GameManager : NoFailLevelManager<Lv5GameManager>
{
    public Lv5_1Game game1 = null!;
    public Lv5_2Game game2 = null!;
    public Lv5_3Game game3 = null!;
    public Lv5_4Game game4 = null!;
    public Lv2_4Game game5 = null!;
    public ZhanShiGame game6 = null!;

    protected override LevelStep FirstStep => game1;

    /// <summary>
    /// Five entries serve six steps, since game1 needs no way in. The two picture boundaries,
    /// before game4 and game6, each carry an advertisement call; the black ones carry none.
    /// </summary>
    protected override Boundary[] Boundaries =>
        [
            Boundary.Black(game2),
            Boundary.Black(game3),
            Boundary.Picture(game4, MyADManager.StaticShowAdmobInterstitial),
            Boundary.Black(game5),
            Boundary.Picture(game6, MyADManager.StaticShowChartBoostInterstitial),
        ];

    protected override string NoFailAchievement => "ChengJiuName8";

    protected override (string Achievement, string Key) Decoration => ("ChengJiuName9", "game5ZhuangBanValue");
}
