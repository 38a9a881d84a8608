/*
 * Supplies the four steps and the covers between them, while the base class plays them in turn and
 * declares victory after the last.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Nougat: melt the mass, press and cut it, and serve it.</summary>
public sealed class Lv4GameManager : LevelManager
{
    public Lv4_1Game game1 = null!;
    public Lv4_2Game game2 = null!;
    public Lv2_4Game game3 = null!;
    public ZhanShiGame game4 = null!;

    public static Lv4GameManager? Instance => SceneWide<Lv4GameManager>.Existing;

    protected override LevelStep FirstStep => game1;

    /// <summary>
    /// Entry n is crossed when step n finishes, counting from zero: game1 ends, and entry 0 brings
    /// on game2.
    /// </summary>
    protected override Boundary[] Boundaries =>
        [
            Boundary.Black(game2),
            Boundary.Picture(game3, MyADManager.StaticShowAdmobInterstitial),
            Boundary.Black(game4),
        ];

    /// <summary>
    /// Counts unless the names chosen in game3 equal those saved under this key.
    /// </summary>
    protected override (string Achievement, string Key) Decoration => ("ChengJiuName7", "game4ZhuangBanValue");
}
