namespace LittleLadle.Scenes;

/// <summary>The warehouse: a rack for each shelf, with a padlock on the goods that its level does not yet allow.</summary>
static class WarehouseScene
{
    const string Rack = "market/rack";
    const float BoardLength = 830;
    const float GoodsSize = 136;
    const float UpperBoard = 56;
    const float LowerBoard = -138;

    static readonly Vector2 PageSize = new(1000, 560);

    static readonly Rgba[] Colours =
    [
        Palette.Blush,
        Palette.Sky,
        Palette.Yolk,
        Palette.Leaf,
        Palette.Lilac,
        Palette.Mint,
    ];

    public static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        canvas.PlaysTune(Tunes.Shop);
        canvas.AddBackdrop("backdrops/warehouse");
        var window = canvas.AddThing("Table", new(0, 20), PageSize);
        var table = window.Add<ScrollRectTable>(table =>
        {
            (table.content, table.itemWidth) = (window.AddThing("Strip"), (int)Screen.LargestSize.X);
            table.indexMarkParent = canvas
                .AddThing("Dots", new(0, -310), new(400, 40))
                .Add<LineLayout>(line => (line.FitsChildren, line.Spacing) = (true, new(14)))
                .Owner;
            (table.lightImg, table.darkImg) = (Art.Get("ui/page-dot#lit"), Art.Get("ui/page-dot#idle"));
            table.indexPrefab = Templates.Build(() => new SceneObject("Holder").AddPicture("ui/page-dot#idle"));
            table.leftBtn = canvas.AddButton("Left", "ui/button-left", new(-350, -312));
            table.rightBtn = canvas.AddButton("Right", "ui/button-right", new(350, -312)).Inviting();
        });
        canvas.AddFriend(Friends.Bear, new(-555, -120), scale: 0.72f);
        canvas.AddProp("market/hand-truck", new(570, -150));
        foreach (var (index, shelf) in Shelf.All.Index())
            table.content.AddPage(shelf.Key, PageSize).Content.Owner.AddRack(shelf, Colours[index % Colours.Length]);
        window.StartsItself(nameof(table.Init));
        canvas.AddWayToMap("ui/button-back");
    }

    static void AddRack(this SceneObject page, Shelf shelf, Rgba colour)
    {
        var rack = page.AddProp(Rack, default, "shadow", "back", "frame");
        rack.Child("back")!.Tinted(Rgba.Lerp(colour, Rgba.White, 0.7f));
        rack.AddIcon(Goods.Picture(shelf.Tiers[0][0]), 68, new(-108, 209));
        rack.AddWords(shelf.English, shelf.Scene, new(210, 60), new(36, 209), 38);
        foreach (var (i, name) in shelf.Tiers[0].Index())
            rack.AddIcon(Goods.Picture(name), GoodsSize, Place(i, shelf.Tiers[0].Length, UpperBoard), name);
        var (second, third) = (shelf.Tiers[1], shelf.Tiers[2]);
        rack.Add<GoodsLockDisplayCtrl>(locks =>
        {
            locks.key = shelf.Key;
            (locks.lv2GOs, locks.lock2s) = AddTier(second, first: 0);
            (locks.lv3GOs, locks.lock3s) = AddTier(third, first: second.Length);
        });
        rack.StartsItself(nameof(GoodsLockDisplayCtrl.Init));

        (SceneObject[], SceneObject[]) AddTier(string[] names, int first)
        {
            float room = BoardLength / (second.Length + third.Length);
            Vector2 At(int i) => Place(first + i, second.Length + third.Length, LowerBoard);
            return (
                [.. names.Select((name, i) => rack.AddIcon(Goods.Picture(name), GoodsSize, At(i), name))],
                [
                    .. names.Select(
                        (name, i) => rack.AddParcel(name, At(i) - new Vector2(0, GoodsSize / 2), first + i, room)
                    ),
                ]
            );
        }
    }

    static Vector2 Place(int index, int count, float y) => new((index - (count - 1) / 2f) * BoardLength / count, y);
}
