/*
 * Sets the order of play from game1 to zhanShiGame, and the transition that leads into each later
 * step.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Fried dough shapes: soak the millet, make the dough, cut it out, fry it, and serve it.</summary>
public sealed class Lv1GameManager : NoFailLevelManager<Lv1GameManager>
{
    public Lv1_1Game game1 = null!;
    public Lv1_2Game game2 = null!;
    public Lv1_3Game game3 = null!;
    public Lv1_4_2Game game4 = null!;
    public Lv2_4Game game5 = null!;
    public ZhanShiGame zhanShiGame = null!;

    protected override LevelStep FirstStep => game1;

    /// <summary>
    /// Each entry names the step that it leads into, so game1 has none. The entries before game4
    /// and zhanShiGame also carry an interstitial ad call, while the others only go through black.
    /// </summary>
    protected override Boundary[] Boundaries =>
        [
            Boundary.Black(game2),
            Boundary.Black(game3),
            Boundary.Picture(game4, MyADManager.StaticShowAdmobInterstitial),
            Boundary.Black(game5),
            Boundary.Picture(zhanShiGame, MyADManager.StaticShowChartBoostInterstitial),
        ];

    protected override string NoFailAchievement => "ChengJiuName1";

    protected override (string Achievement, string Key) Decoration => ("ChengJiuName2", "game1ZhuangBanValue");
}
