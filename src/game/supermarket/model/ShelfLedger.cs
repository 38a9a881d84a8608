using static LittleLadle.Game.Supermarket.MyConst;

namespace LittleLadle.Game.Supermarket;

/// <summary>One of the nine shelves: where the model keeps its level and its need of restocking, and what its upgrades cost.</summary>
public sealed record ShelfLedger(
    string Key,
    ModelField<int> Level,
    ModelField<bool> NeedsRestock,
    int Lv2Cost,
    int Lv3Cost
)
{
    public const int TopLevel = 2;

    // csharpier-ignore
    public static IReadOnlyList<ShelfLedger> All { get; } =
    [
        new(tangGuoKey, m => ref m.LvTangGuo, m => ref m.isBuHuoTangGuo, tangGuoLv2GC, tangGuoLv3GC),
        new(yinLiaoKey, m => ref m.LvYinLiao, m => ref m.isBuHuoYinLiao, yinLiaoLv2GC, yinLiaoLv3GC),
        new(shuiGuoKey, m => ref m.LvShuiGuo, m => ref m.isBuHuoShuiGuo, shuiGuoLv2GC, shuiGuoLv3GC),
        new(ShuCaiKey, m => ref m.LvShuCai, m => ref m.isBuHuoShuCai, ShuCaiLv2GC, ShuCaiLv3GC),
        new(TiaoLiaoKey, m => ref m.LvTiaoLiao, m => ref m.isBuHuoTiaoLiao, TiaoLiaoLv2GC, TiaoLiaoLv3GC),
        new(RiYongPinKey, m => ref m.LvRiYongPin, m => ref m.isBuHuoRiYong, RiYongPinLv2GC, RiYongPinLv3GC),
        new(BingGuiKey, m => ref m.LvBingGui, m => ref m.isBuHuoBingGui, BingGuiLv2GC, BingGuiLv3GC),
        new(XiaoShangPinKey, m => ref m.LvXiaoShangPin, m => ref m.isBuHuoXiaoShangPin, XiaoShangPinLv2GC, XiaoShangPinLv3GC),
        new(DianZiKey, m => ref m.LvDianZi, m => ref m.isBuHuoDianZi, DianZiLv2GC, DianZiLv3GC),
    ];

    /// <summary>The key of its level in the preferences, such as "LvTangGuo".</summary>
    public string LevelKey => $"Lv{char.ToUpperInvariant(Key[0])}{Key[1..]}";

    public static ShelfLedger? Of(string key, StringComparison comparison = StringComparison.Ordinal) =>
        All.FirstOrDefault(shelf => shelf.Key.Equals(key, comparison));

    /// <summary>The diamonds that it takes to leave this level.</summary>
    public int CostAt(int level) =>
        level switch
        {
            0 => Lv2Cost,
            1 => Lv3Cost,
            _ => 0,
        };
}
