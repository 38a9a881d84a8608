/*
 * Holds the keys that tie the supermarket's tables together: Area and ShelfLedger are looked up by
 * them, the hub's wishes are matched to them, and ShelfLedger.LevelKey builds the name of each
 * saved level from them.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The keys of the supermarket's areas, and the diamonds that each shelf's two upgrades cost.</summary>
public static class MyConst
{
    public const string shouYinTaiKey = "shouYinTai";
    public const string chengZhongTaiKey = "chengZhongTai";
    public const string qingJieGongJuKey = "qingJieGongJu";
    public const string gouWuLanKey = "gouWuLan";
    public const string tangGuoKey = "tangGuo";
    public const string yinLiaoKey = "yinLiao";
    /// <summary>
    /// Some keys begin with a capital and some do not, and lookups are case-sensitive by default.
    /// LevelKey raises only the first letter, so changing any other part of a shelf's key would
    /// lose its saved level.
    /// </summary>
    public const string shuiGuoKey = "ShuiGuo";
    public const string ShuCaiKey = "ShuCai";
    public const string TiaoLiaoKey = "TiaoLiao";
    public const string RiYongPinKey = "RiYongPin";
    public const string BingGuiKey = "BingGui";
    public const string XiaoShangPinKey = "XiaoShangPin";
    public const string DianZiKey = "DianZi";

    // csharpier-ignore
    public const int
        tangGuoLv2GC = 10, tangGuoLv3GC = 20,
        yinLiaoLv2GC = 10, yinLiaoLv3GC = 20,
        shuiGuoLv2GC = 10, shuiGuoLv3GC = 20,
        ShuCaiLv2GC = 10, ShuCaiLv3GC = 20,
        TiaoLiaoLv2GC = 10, TiaoLiaoLv3GC = 20,
        RiYongPinLv2GC = 10, RiYongPinLv3GC = 20,
        BingGuiLv2GC = 10, BingGuiLv3GC = 20,
        XiaoShangPinLv2GC = 10, XiaoShangPinLv3GC = 20,
        DianZiLv2GC = 10, DianZiLv3GC = 20;

    /// <summary>
    /// Only the nine shelves, in the order of ShelfLedger.All; the checkout, scales, cleaning tools
    /// and baskets are left out.
    /// </summary>
    public static readonly IReadOnlyList<string> allShangPinTypeNameArray =
    [
        tangGuoKey,
        yinLiaoKey,
        shuiGuoKey,
        ShuCaiKey,
        TiaoLiaoKey,
        RiYongPinKey,
        BingGuiKey,
        XiaoShangPinKey,
        DianZiKey,
    ];
}
