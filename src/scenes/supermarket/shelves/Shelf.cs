namespace LittleLadle.Scenes;

/// <summary>One of the nine shelves of the supermarket, and what it sells.</summary>
/// <param name="Look">The name of its drawings.</param>
/// <param name="Tiers">The names of the goods that each of its three levels adds.</param>
public sealed record Shelf(string Key, string Scene, string Look, string[][] Tiers)
{
    // csharpier-ignore
    public static IReadOnlyList<Shelf> All { get; } =
    [
        new("tangGuo", "糖果架", "sweets",
            [["糖果1", "糖果2", "糖果3", "糖果4", "糖果5"],
             ["糖果6", "糖果7"], ["糖果8", "糖果9"]]),
        new("yinLiao", "饮料冰箱", "drinks",
            [["yinliao1", "yinliao2", "yinliao3", "yinliao4", "yinliao5", "yinliao6"],
             ["yinliao7", "yinliao8", "yinliao9"], ["yinliao10", "yinliao11", "yinliao12"]])
            { AddCleaning = ShelfCleaning.Drinks },
        new("ShuiGuo", "水果", "fruit",
            [["苹果", "香蕉", "葡萄", "梨", "桃"],
             ["草莓", "菠萝"], ["西瓜", "榴莲"]])
            { AddCleaning = ShelfCleaning.Fruit },
        new("ShuCai", "蔬菜", "vegetables",
            [["黄瓜", "胡萝卜", "白菜", "辣椒", "大蒜"],
             ["西兰花", "青菜"], ["菜花", "菠菜"]])
            { AddCleaning = ShelfCleaning.Vegetables },
        new("TiaoLiao", "调料", "seasonings",
            [["盐", "蕃茄酱", "胡椒", "糖", "碗", "勺子"],
             ["芥末酱", "叉子", "盘子"], ["辣椒粉", "平底锅", "菜刀"]])
            { AddCleaning = ShelfCleaning.Seasonings },
        new("RiYongPin", "日用品", "daily-goods",
            [["牙刷", "牙膏", "杯子", "毛巾", "卷纸", "沐浴液"],
             ["洗发露", "刷子", "盆"], ["洗面奶", "护肤霜", "沐浴球"]])
            { AddCleaning = ShelfCleaning.DailyGoods },
        new("BingGui", "冰柜", "freezer",
            [["披萨", "薯条", "冰淇凌", "鱼肉", "鸡腿", "蓝冰糕"],
             ["黄冰糕", "牛排", "鸡米花"], ["盒装牛排", "鸡"]])
            { AddCleaning = ShelfCleaning.Freezer },
        new("XiaoShangPin", "小商品", "small-goods",
            [["纸巾小", "电池", "笔", "创可贴", "湿巾小"],
             ["纸巾大", "湿巾"], ["指甲钳", "挂饰"]]),
        new("DianZi", "电子产品", "electronics",
            [["鼠标", "U盘", "手机壳", "数据线", "耳机"],
             ["充电线", "手机膜"], ["耳机小", "充电宝"]]),
    ];

    /// <summary>The backdrop of its area, with the furniture.</summary>
    public string Room => $"market/areas/{Look}";

    /// <summary>What its sign says in English; in Chinese, that is the name of its scene.</summary>
    public string English => char.ToUpperInvariant(Look[0]) + Look[1..].Replace('-', ' ');

    /// <summary>None for a shelf that never gets dirty.</summary>
    internal Action<ShelfScene>? AddCleaning { get; private init; }

    public static Shelf Of(string key) => All.Single(shelf => shelf.Key == key);
}
