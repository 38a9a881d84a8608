namespace LittleLadle.Scenes;

/// <summary>The two racks at the right of the model: the categories, and the items of the open one.</summary>
static class Racks
{
    public const float Top = 366;
    public const float Cell = 140;
    public const float Gap = 8;

    const float IconSize = 116;
    const float CategoryCell = 100;
    const float CategoryIconSize = 80;

    /// <summary>Between the cells and the rim, where the glow of a chosen cell is not cut off.</summary>
    const float Margin = 6;

    /// <summary>What the rim and its shadow add to a rack's size.</summary>
    static readonly Vector2 Frame = new(40, 48);

    /// <summary>The racks with a button for everything, the finish button that a gate brings, and the hints.</summary>
    /// <param name="typesToChange">How many types she has to try before she can finish.</param>
    /// <returns>A holder of the stage's size that keeps to the right edge with the racks.</returns>
    public static SceneObject AddRacks(
        this DressUpController controller,
        IReadOnlyList<Category> categories,
        int typesToChange
    )
    {
        var side = controller.Owner.AddSide();
        side.AddItemRack(controller, categories);
        side.AddCategoryRack(controller, categories);

        controller.class1ShowBtn = side.AddButton("Racks", "ui/button-left", new(580, 0)).Inviting();
        controller.class1ShowBtnView = controller.class1ShowBtn.Owner.Appears().View();
        controller.finishBtn = controller.Owner.AddButton("Next", "ui/button-yes", scale: 1.22f).Inviting().Owner;
        controller.finishBtn.InNextCorner().Appears();

        var gate = controller.Owner.Add<DressUpFinishCheck>();
        gate.changeCount = typesToChange;
        gate.targetTypeNames = [.. controller.entityDataList.Select(piece => piece!.typeName).Distinct()];
        controller.Owner.Add<DressUpGuide>(guide => (guide.controller, guide.gate) = (controller, gate));
        return side;
    }

    /// <summary>The category is open as soon as the racks are there.</summary>
    public static void OpensWith(this DressUpController controller, Category category) =>
        controller
            .class1DataList.Find(tag => tag.typeName == category.Type)!
            .Owner.StartsScene(nameof(DressUpButton.Click));

    public static SceneObject AddSide(this SceneObject parent) =>
        parent.AddThing("Side", size: Screen.StageSize).Pinned(Corner.Right, new(-Screen.StageSize.X / 2, 0));

    /// <summary>A frame around so much room, hanging from the top of the stage.</summary>
    public static SceneObject AddRack(this SceneObject parent, string name, float x, Vector2 room)
    {
        var size = room + Frame;
        return parent.AddPanel(size, new(x, Top - size.Y / 2), "dressup/rack").Named(name);
    }

    public static Vector2 RoomIn(SceneObject rack) => rack.Rect!.Size - Frame;

    public static SceneObject AddCard(this SceneObject parent, string name, float size = Cell) =>
        parent.AddPanel(new(size), picture: "ui/card").Named(name);

    public static void AddItemIcon(this SceneObject card, Category category, string item) =>
        card.AddCollage(category.IconOf(item), item == DressUpDataItem.Clear ? CategoryIconSize : IconSize);

    /// <summary>Pictures from one page, which together fill a square of this size.</summary>
    static void AddCollage(this SceneObject parent, string[] pictures, float size)
    {
        var boxes = pictures.Select(Art.Get).Select(sprite => Box.Around(sprite.Offset, sprite.Size));
        var all = boxes.Aggregate(
            (one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))
        );
        var icon = parent.AddThing("Icon").Scaled(size / MathF.Max(all.Size.X, all.Size.Y));
        foreach (string picture in pictures)
            icon.AddPicture(picture, -all.Centre);
    }

    /// <summary>The template over an item that has to be bought. The item stays in plain sight.</summary>
    public static SceneObject PriceTag()
    {
        var cover = new SceneObject("Price").Add<UiRect>().Owner;
        cover.AsTouchArea();
        cover.AddIcon("ui/lock", 44, new(-47, 44));
        var tag = cover.AddThing("Tag", new(20, -48)).Scaled(0.8f);
        tag.AddPicture("dressup/price-tag");
        tag.AddIcon("ui/coin", 52, new(-34, 0));
        tag.AddText("", new(60, 42), new(21, 0), 36);
        return cover;
    }

    static Vector2 RoomFor(int cells, float cell, float gap) =>
        new Vector2(2, (cells + 1) / 2) * (cell + gap) - new Vector2(gap);

    static SceneObject AsGrid(this SceneObject holder, float cell, float gap) =>
        holder.Add<GridLayout>(grid => (grid.CellSize, grid.Columns, grid.Spacing) = (new(cell), 2, new(gap))).Owner;

    static void AddCategoryRack(this SceneObject side, DressUpController controller, IReadOnlyList<Category> categories)
    {
        var rack = side.AddRack("Categories", 533, RoomFor(categories.Count, CategoryCell, Margin) + new Vector2(Gap));
        var cells = rack.AddThing("Cells", new(0, Gap / 2)).AsGrid(CategoryCell, Margin);
        foreach (var category in categories)
        {
            var button = cells.AddCard(category.Type, CategoryCell);
            button.AddCollage(category.IconOf(category.Emblem), CategoryIconSize);
            button.AsButton().Owner.Add<DressUpClass1BtnClick>().modelManager = controller.Owner;
            controller.class1DataList.Add(button.Tagged(DressUpLayer.Class1, category.Type));
        }
        rack.AddPanel(new(CategoryCell + Gap), picture: "ui/highlight").Add<OpenCategoryMark>().controller = controller;
        controller.Class1View = rack.Appears(DisplayAnimType.MoveRight).View();
    }

    static void AddItemRack(this SceneObject side, DressUpController controller, IReadOnlyList<Category> categories)
    {
        var room = RoomFor(categories.Max(category => category.Items.Length), Cell, Gap) + new Vector2(2 * Margin);
        var rack = side.AddRack("Items", 230, room);
        var cells = rack.AddThing("Viewport", new(0, Gap / 2), room).AddSheet("Content").AsGrid(Cell, Gap);
        // Every item is in view, so there is nothing to scroll, and a finger that slips still chooses.
        rack.Add<UiScrollView>(view => (view.Content, view.Horizontal, view.Vertical) = (cells.Rect!, false, false));
        controller.class2View = rack.Appears(DisplayAnimType.MoveRight).Add<SampleScrollView2>();
        foreach (var category in categories)
        foreach (string item in category.Items)
        {
            var button = cells.AddCard(category.NameOf(item)).Off();
            button.AddItemIcon(category, item);
            button.Add<UiButton>();
            button.Add<ImageDisplay>();
            button.Add<DressUpClass2BtnClick>().modelManager = controller.Owner;
            if (item == DressUpDataItem.Clear)
                button.Add<ItemSelectEffectBtn>().ShowOnParent = false;
            if (category.Prices.TryGetValue(item, out int price))
                button.Add<GoldCoinLockBtn>().coinSpend = price;
            controller.class2DataList.Add(button.Tagged(DressUpLayer.Class2, category.Type, item));
        }
    }
}
