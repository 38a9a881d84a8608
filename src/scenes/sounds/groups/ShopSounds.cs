using static LittleLadle.Scenes.Foley;
using static LittleLadle.Scenes.Instruments;
using static LittleLadle.Scenes.Sounds;

namespace LittleLadle.Scenes;

/// <summary>The supermarket: money, the till, the trolley and tidying up.</summary>
static class ShopSounds
{
    public static void Install()
    {
        Add("金币", () => Coins(3) + Bell(2093, 0.6f).At(0.12f) * 0.6f, Soft); // gold
        Add("扔进垃圾箱", () => Rustle(2000, 0.12f) * 0.5f + Thud(170).At(0.04f) + Clank(340).At(0.05f, 0.19f) * 0.35f); // into the bin
        Add("coins", () => Coins(9), Soft);
        Add("beep", () => Beep(1568, 0.13f), Soft);
        Add("till", Till);
        Add("receipt", Receipt, Soft);
        Add("shop-bell", () => Vibes.Play("E6 - C6 -", 0.17f).InRoom(), Soft);
        Add("trolley", Trolley, Soft);
        Add("bag", () => Rustle(2600, 0.4f), Soft);
        AddRepeated("sweep", () => Scrape([2000, 3400, 2600], 0.32f, 160), Soft);
        AddRepeated("wipe", () => Whoosh([900, 1500], 0.22f) + Squeak([950, 1350], 0.12f).At(0.07f) * 0.25f);
    }

    static Wave Till() =>
        Snap(520) + Scrape([500, 900], 0.2f, 40).At(0.05f) * 0.5f + Bell(2093).At(0.2f) + Coins(4).At(0.25f) * 0.4f;

    static Wave Receipt() =>
        Motor(240, 0.7f, 2600).Throbbing(12, 0.9f).Faded(0.02f, 0.05f) * 0.5f + Rustle(3000, 0.14f).At(0.72f);

    static Wave Trolley() =>
        Scrape(330, 0.9f, 15) + Crackle(2400, 0.8f, 22) * 0.4f + Squeak([1500, 1750], 0.1f).At(0.2f, 0.55f) * 0.1f;
}
