namespace LittleLadle.Game.Supermarket;

/// <summary>The gold that a customer pays for each of the goods.</summary>
public static class ConstPrice
{
    // csharpier-ignore
    public const int
        香蕉 = 2, 菠萝 = 2, 葡萄 = 2, 苹果 = 2, 榴莲 = 2, 西瓜 = 2, 桃 = 2, 梨 = 2, 草莓 = 2,
        糖果1 = 2, 糖果2 = 2, 糖果3 = 2, 糖果4 = 2, 糖果5 = 2, 糖果6 = 2, 糖果7 = 2, 糖果8 = 2, 糖果9 = 2,
        yinliao1 = 2, yinliao2 = 2, yinliao3 = 2, yinliao4 = 2, yinliao5 = 2, yinliao6 = 2,
        yinliao7 = 2, yinliao8 = 2, yinliao9 = 2, yinliao10 = 2, yinliao11 = 2, yinliao12 = 2,
        黄瓜 = 2, 青菜 = 2, 辣椒 = 2, 菜花 = 2, 菠菜 = 2, 白菜 = 2, 西兰花 = 2, 胡萝卜 = 2, 大蒜 = 2,
        纸巾小 = 2, 电池 = 2, 笔 = 2, 创可贴 = 2, 湿巾小 = 2, 纸巾大 = 2, 湿巾 = 2, 指甲钳 = 2, 挂饰 = 2,
        辣椒粉 = 2, 碗 = 2, 勺子 = 2, 叉子 = 2, 盐 = 2, 胡椒 = 2,
        平底锅 = 2, 蕃茄酱 = 2, 糖 = 2, 芥末酱 = 2, 菜刀 = 2, 盘子 = 2,
        洗面奶 = 2, 牙刷 = 2, 毛巾 = 2, 刷子 = 2, 卷纸 = 2, 杯子 = 2,
        沐浴液 = 2, 洗发露 = 2, 盆 = 2, 牙膏 = 2, 护肤霜 = 2, 沐浴球 = 2,
        耳机小 = 2, 手机膜 = 2, U盘 = 2, 鼠标 = 2, 手机壳 = 2, 数据线 = 2, 充电线 = 2, 耳机 = 2, 充电宝 = 2,
        披萨 = 2, 薯条 = 2, 冰淇凌 = 2, 牛排 = 2, 盒装牛排 = 2, 鸡米花 = 2,
        鱼肉 = 2, 鸡腿 = 2, 蓝冰糕 = 2, 黄冰糕 = 2, 鸡 = 2;
}
