using static LittleLadle.Game.Supermarket.MyConst;

namespace LittleLadle.Game.Supermarket;

/// <summary>A place in the supermarket: its key, its scene, and the flag that says that it has to be cleaned.</summary>
/// <param name="Scene">None for the two tasks that are done in the hub.</param>
/// <param name="IsDirty">None for the shelves that never get dirty.</param>
public sealed record Area(string Key, string? Scene, ModelField<bool>? IsDirty = null)
{
    /// <summary>Those that get dirty come first, in the order in which their buttons pop in.</summary>
    public static IReadOnlyList<Area> All { get; } =
    [
        new(shouYinTaiKey, "收银台", shop => ref shop.isDaSaoShouYinTai),
        new(yinLiaoKey, "饮料冰箱", shop => ref shop.isDaSaoYinLiao),
        new(shuiGuoKey, "水果", shop => ref shop.isDaSaoShuiGuo),
        new(ShuCaiKey, "蔬菜", shop => ref shop.isDaSaoShuCai),
        new(chengZhongTaiKey, "称重", shop => ref shop.isDaSaoChengZhong),
        new(TiaoLiaoKey, "调料", shop => ref shop.isDaSaoTiaoLiao),
        new(RiYongPinKey, "日用品", shop => ref shop.isDaSaoRiYong),
        new(BingGuiKey, "冰柜", shop => ref shop.isDaSaoBingGui),
        new(qingJieGongJuKey, null, shop => ref shop.isDaSaoQingJieGongJu),
        new(gouWuLanKey, null, shop => ref shop.isDaSaoGouWuLan),
        new(tangGuoKey, "糖果架"),
        new(XiaoShangPinKey, "小商品"),
        new(DianZiKey, "电子产品"),
    ];

    public static IReadOnlyList<Area> CleaningTasks { get; } = [.. All.Where(area => area.IsDirty is not null)];

    public static Area? Of(string key, StringComparison comparison = StringComparison.Ordinal) =>
        All.FirstOrDefault(area => area.Key.Equals(key, comparison));
}
