/*
 * Builds a small dress-up screen out of named objects, lets DressUpSystemCreate scan it into
 * catalogues, and plays the result by taps and events. The constructor lays out the objects for
 * each test; Open then runs the scan, builds the list or the single buttons, dresses the default
 * model and starts the game. What the model wears is read back from the scene through Worn, and
 * the item panel through the shared DressClass2Manager instance. Tests that touch cells or the
 * panel must therefore call Open first.
 */
namespace LittleLadle.Tests;

public class CatalogueTests : HostTest
{
    readonly SceneObject screen;
    readonly DressUpSystemCreate scan;

    public CatalogueTests()
    {
        Content.Install();
        Build(Canvas.AddEffects);
        screen = Thing("Screen");
        Thing("Class1_头发", new(-600, 300), screen).Add<UiImage>();
        // The coat's category picture lies one level deeper, inside another object with a Class1_
        // name. The scan is still expected to give one coat category.
        Thing("Class1_衣服裤子", new(-600, 150), Thing("Class1_上衣", parent: screen)).Add<UiImage>();
        // Icons carry their id in the name and pieces carry it in TypeId; the two have to match
        // for an item to get both.
        foreach (var (word, count) in ((string, int)[])[("头发", 30), ("衣服", 3)])
        {
            var (icons, pieces) = (Thing("Class2_" + word, parent: screen), Thing("Entity2_" + word, parent: screen));
            for (int id = 0; id < count; id++)
            {
                Thing($"Icon {id}", parent: icons);
                Thing($"{word}{id}", parent: pieces).Add<DataInt>().TypeId = id;
            }
        }
        // Shoes have an entity but no Class2_ icons, which is what brings the warning about Shoe
        // in the first test.
        Thing("Entity1_鞋", parent: screen);
        scan = screen.Add<DressUpSystemCreate>();
    }

    static DressClass2Manager Items => DressClass2Manager.Instance!;

    /// <summary>
    /// All 33 pieces have a DataInt, yet only the worn ones are named, so the search passes over
    /// the rest. Names come in the order of the hierarchy: hair before clothes, as the constructor
    /// built them.
    /// </summary>
    string Worn => string.Join(' ', screen.FindAllBelow<DataInt>().Select(piece => piece.Owner.Name));

    [Fact]
    public void The_scan_fills_the_catalogues_and_an_empty_one_does_not_replace_them()
    {
        // Scanning twice must not double the packages: the category list below still has one Hair
        // and one Coat.
        scan.SetFilePath();
        scan.SetFilePath();
        scan.CreateData();

        Assert.Equal(
            [DressType.Hair, DressType.Coat],
            scan.dressClass1Data!.dataList.Select(category => category.type)
        );
        Assert.Equal([0, 1, 2], scan.dressClass2Data!.GetItem(1).dressItems);
        // Only Entity2_ objects exist for the clothes, so prefab2 is found and prefab stays null.
        var item = scan.dressData!.GetItemWithId(DressType.Coat, 2)!;
        Assert.Equal(("Icon 2", null, "衣服2"), (item.iconPrefab?.Name, item.prefab?.Name, item.prefab2?.Name));
        Assert.Contains("dressUpResourcePackage is null:Shoe", Logged.Warnings);

        Logged.Clear();
        // With no packages the second CreateData has nothing to store. It has to leave the two
        // records of the first run alone and stop before it logs "Finish".
        scan.PackageList.Clear();
        scan.CreateData();
        Assert.Equal(2, scan.dressClass2Data.GetDataCount());
        Assert.DoesNotContain("Finish", Logged.Lines);
    }

    [Fact]
    public void Of_a_word_that_is_defined_twice_the_first_counts()
    {
        // "top" stays with Hair and the clash is logged as an error, but Coat is not lost: it
        // keeps its second word, "coat". A word that nobody defined, here the empty one, gives
        // DressType.Error.
        var words = new DressTypeCorrespondence(new(DressType.Hair, "top"), new(DressType.Coat, "top", "coat"));

        Assert.Equal([DressType.Hair, DressType.Coat], words.GetAllRelationship().Values);
        TakeError("定义错误，有重复的customName:top,dressType1:Hair,dressType2:Coat");
        Assert.Equal((DressType.Hair, DressType.Error), (words.GetDress("top"), words.GetDress("")));
    }

    [Fact]
    public void The_screen_opens_its_first_category_and_a_tapped_item_is_worn_and_lit()
    {
        var game = Open(withList: true);
        var head = Thing().Add<ModelScaleController>(zoom => zoom.zoomScale = new(2)).Owner;
        // Long enough for the first category to open by itself, which shows in the head's zoom of
        // 2.
        Wait(4.5f);
        Assert.Equal(("头发0 衣服0", true, new Vector2(2)), (Worn, game.nextStepBtn!.isShowing, head.LocalScale));

        Tap(Cell(3).Owner);
        // Tapping the category that is already open must keep the choice: cell 3 stays lit and
        // cell 0, the default, stays dark.
        Tap(CategoryCell(0));
        Assert.Equal(
            ("头发3 衣服0", true, false),
            (Worn, Cell(3).selectedLightGO!.Active, Cell(0).selectedLightGO!.Active)
        );

        Tap(CategoryCell(1));
        Wait(1.1f);
        Tap(Cell(1).Owner);
        // Opening the clothes has also taken the zoom back to 1, while the hair chosen earlier is
        // kept.
        Assert.Equal(("头发3 衣服1", Vector2.One), (Worn, head.LocalScale));
        Tap(game.BGSpaceBtn!.Owner);
        Assert.False(Items.isShow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_category_that_is_tapped_in_the_first_second_stays_open_and_the_next_button_comes(bool withList)
    {
        var game = Open(withList);
        // The tap comes before the first category has opened by itself. After 1.3 seconds in all
        // that automatic opening must not have replaced Coat by Hair.
        Wait(0.3f);
        Tap(withList ? CategoryCell(1) : scan.typePackageList[1].spriteTran);
        Wait(1);
        Assert.Equal((DressType.Coat, true), (Items.dressType, game.nextStepBtn!.isShowing));
    }

    [Fact]
    public void A_record_without_an_icon_gets_the_smallest_cell_and_an_unknown_id_none()
    {
        Open(withList: false);
        scan.dressData!.GetItemWithId(DressType.Coat, 0)!.iconPrefab = null;
        // No record has the id 99, so the grid must leave it out and count 3 cells, not 4.
        scan.dressClass2Data!.GetItem(1).dressItems.Add(99);
        // Set on the template before the category opens, so that the cells made for it have the
        // margin.
        Items.gridAdapter.CellTemplate.Require<Class2GridAdapterItem>().marginX = 10;

        DressUpEvent.ChangeType(DressType.Coat);

        var wish = Cell(0).Owner.Require<LayoutWish>();
        Assert.Equal((3, 50f, 60f), (Items.gridAdapter.Count, wish.PreferredWidth, wish.PreferredHeight));
    }

    [Fact]
    public void A_plain_item_button_chooses_within_the_last_category()
    {
        Open(withList: false);
        var button = Picture(at: new(-600, -100)).Add<Class2Btn>();
        // The button knows an id but no category. The tap on the clothes before it is what turns
        // id 2 into 衣服2 rather than 头发2.
        button.SetData(new() { id = 2 });
        Frames();
        Tap(scan.typePackageList[1].spriteTran);
        Tap(button.Owner);
        Assert.Equal(("头发0 衣服2", 1), (Worn, TimesPlayed("换装小件")));
    }

    [Fact]
    public void A_piece_that_was_rubbed_on_stays_until_some_of_it_is_rubbed_away()
    {
        Open(withList: false);
        var piece = scan.PackageList[1].prefab2Package!.Children[0];
        piece.Add<UiImage>().Texture = Plain(Red);
        var picture = piece.Add<ImageChange>(picture => picture.width = picture.height = 100);
        Wait(0.3f);
        DressUpEvent.ChangeType(DressType.Coat);

        // The first rub brings the red piece 0 on. Choosing 1 and then 2 swaps the plain pieces
        // beside it, but 0 stays, and Hide2Display now reads false.
        RubAndChoose(1);
        DressUpEvent.ChangeItem(2);
        Assert.Equal(("头发0 衣服0 衣服2", false), (Worn, picture.Hide2Display));
        // The same rub at the same place now takes colour away, after which the next choice
        // removes piece 0 as well.
        RubAndChoose(1);
        Assert.Equal("头发0 衣服1", Worn);

        void RubAndChoose(int id)
        {
            picture.DisplayOriginColor(piece.Position, piece);
            Wait(0.5f);
            DressUpEvent.ChangeItem(id);
        }
    }

    static Class2GridAdapterItem Cell(int index) => Items.gridAdapter.HolderOf(index)!.gridAdapterItem;

    SceneObject CategoryCell(int index) => screen.FindBelow<List1GridAdapter>()!.HolderOf(index)!.Root;

    /// <summary>
    /// The order matters: the scan finds the packages, the data is made from them, the UI shows the
    /// data and the default model wears it. The buttons are assigned before Play, and a frame
    /// passes first so that the new behaviours have started. With a list the categories are cells;
    /// without one they are the pictures found by the scan.
    /// </summary>
    DressUpGameController Open(bool withList)
    {
        (scan.CreateList1, scan.CreateAllButton1) = (withList, !withList);
        scan.SetFilePath();
        scan.CreateData();
        scan.AddUI();
        scan.SetDefaultModel();
        var game = screen.Add<DressUpGameController>();
        game.BGSpaceBtn = Picture(at: new(-600, -300)).Add<UiButton>();
        game.nextStepBtn = Thing().Appears().Require<ViewItemDisplay>();
        Frames();
        game.Play();
        return game;
    }
}
