/*
 * Sets the order of the cake level for its base class: FirstStep gives game1, and Boundaries gives
 * the four steps after it, each with the kind of change that leads in. Lv2_3Game reaches back
 * through Instance to clear isChengJiu1Success when a bake fails.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The fruit cake: mix the batter, cut the fruit, bake it all, and serve it.</summary>
public sealed class Lv2GameManager : NoFailLevelManager<Lv2GameManager>
{
    public Lv2_1Game game1 = null!;
    public Lv2_2Game game2 = null!;
    public Lv2_3Game game3 = null!;
    public Lv2_4Game game4 = null!;
    public ZhanShiGame game5 = null!;

    protected override LevelStep FirstStep => game1;

    protected override Boundary[] Boundaries =>
        [
            Boundary.Black(game2),
            Boundary.Picture(game3, MyADManager.StaticShowAdmobInterstitial),
            Boundary.Black(game4),
            Boundary.Picture(game5, MyADManager.StaticShowAdmobInterstitial),
        ];

    protected override string NoFailAchievement => "ChengJiuName3";

    protected override (string Achievement, string Key) Decoration => ("ChengJiuName4", "game2ZhuangBanValue");
}
