/*
 * Builds a dress-up screen in code and works it by taps, for the tests that derive from it. Visit
 * restarts the app, builds the model with its controls, buttons and pieces, then lets the screen
 * open and play. It also sets Model, through which the other helpers reach the screen, so it must
 * come before them. Objects are found again by names such as "Hat" and "Hat b".
 */
namespace LittleLadle.Tests;

/// <summary>A small dress-up screen of plain boxes: a row of buttons and a row of pieces for each type.</summary>
public abstract class DressUpTest : HostTest
{
    protected const string Sparkle = "换装小件";

    protected static readonly Vector2 Background = new(600, -330);

    /// <summary>Each type has the items "a", "b" and "Clear". A dress excludes the top.</summary>
    static readonly string[] Types = ["Top", "Dress", "Hat"];
    static readonly string[] Items = ["a", "b", DressUpDataItem.Clear];

    protected DressUpController Model { get; private set; } = null!;

    /// <summary>The pieces that can be seen.</summary>
    protected string Seen =>
        string.Join(
            ' ',
            Model
                .entityDataList.Select(piece => piece!.Owner)
                .Where(piece => piece.Active && AlphaOf(piece.Parent!) == 1)
                .Select(piece => piece.Name)
        );

    /// <summary>Starts the app afresh on the same save, with the screen open and the top "a" and no hat on.</summary>
    protected T Visit<T>(Action<T>? setUp = null)
        where T : DressUpController, new()
    {
        // The data folder outlives the restart, so a second visit finds what the first one saved,
        // but all objects are new and references kept from before are stale.
        Restart();
        Content.Install();
        Build(() =>
        {
            Canvas.AddEffects();
            var model = Thing("Model").Add<T>(model => model.autoLoad = true);
            // AddControls, AddType and Piece read Model, so it is set before they run and not from
            // the result of Build.
            Model = model;
            // The rows hang their buttons on views that are made here, so the controls come first.
            AddControls();
            foreach (var (row, type) in Types.Index())
                AddType(type, y: 250 - 120 * row);
            model.MEList = [new() { type1List = ["Dress"], type2List = ["Top"] }];
            // Piece searches the list that the loop above fills, so the defaults can only be
            // looked up after it.
            model.DefItemList = [TagOf(Piece("Top a")), TagOf(Piece("Hat Clear"))];
            setUp?.Invoke(model);
            return model;
        });
        Frames(3);
        Model.Play();
        Wait(1.1f);
        return (T)Model;
    }

    protected DressUpSystemCreate2 Visit(Action<DressUpSystemCreate2>? setUp = null) =>
        Visit<DressUpSystemCreate2>(setUp);

    protected static DressUpDataItem TagOf(SceneObject thing) => thing.Require<DressUpDataItem>();

    /// <summary>
    /// Throws if no piece has the name; null entries in the list are passed over.
    /// </summary>
    protected SceneObject Piece(string name) => Model.entityDataList.First(piece => piece?.Owner.Name == name)!.Owner;

    /// <summary>
    /// An item's button has the same name as its piece, and only the list searched tells them
    /// apart.
    /// </summary>
    protected SceneObject Button(string name) =>
        Model.class2DataList.Concat(Model.class1DataList).First(button => button!.Owner.Name == name)!.Owner;

    /// <summary>Taps categories and items, such as "Hat" and "Hat b", at an easy pace.</summary>
    protected void Choose(params string[] buttons)
    {
        foreach (string name in buttons)
        {
            Tap(Button(name));
            Wait(0.7f);
        }
    }

    protected void TapFinish()
    {
        Model.ShowFinishBtn();
        Wait(0.7f);
        Tap(Model.finishBtn!);
    }

    protected SceneObject AddPiece(SceneObject parent, string type, string item, Vector2 at = default)
    {
        var piece = Patch(Rgba.White, at, parent).Owner.Named($"{type} {item}");
        piece.Require<UiImage>().Sprite = new(Plain(Red));
        // Being in this list is what lets Piece and Seen find the new piece.
        Model.entityDataList.Add(Tag(piece, type, item));
        piece.Add<DressUpEntityCtrl>().modelManager = Model.Owner;
        return piece;
    }

    /// <summary>
    /// A category's tag keeps the empty item name, since it stands for a whole type.
    /// </summary>
    protected static DressUpDataItem Tag(SceneObject thing, string type, string item = "") =>
        thing.Add<DressUpDataItem>(tag => (tag.typeName, tag.itemName) = (type, item));

    void AddControls()
    {
        var root = Model.Owner;
        Model.classAllHideBtn = Picture("Background", Background, root).Appears(DisplayAnimType.FadeFast);
        Model.Class1View = Thing("Categories", parent: root).Appears().Require<ViewItemDisplay>();
        Model.class2View = root.AddWindow<UiScrollView>("Items", default, new(400, 700), vertical: true)
            .Owner.Appears()
            .Add<SampleScrollView2>();
        Model.class1ShowBtn = Picture("Reopen", new(400, -330), root).Appears().Add<UiButton>();
        Model.class1ShowBtnView = Model.class1ShowBtn.Owner.Require<ViewItemDisplay>();
        Model.finishBtn = Picture("Finish", new(600, 0), root).Appears();
    }

    void AddType(string type, float y)
    {
        var category = Picture(type, new(400, y), Model.Class1View!.Owner);
        Model.class1DataList.Add(Tag(category, type));
        category.Add<DressUpClass1BtnClick>().modelManager = Model.Owner;
        var pieces = Thing($"Pieces_{type}", new(-450, y), Model.Owner);
        Model.entityParentList.Add(pieces);
        foreach (var (column, item) in Items.Index())
        {
            // Columns 0, 1 and 2 lie at x -120, 0 and 120. The button starts switched off.
            var button = Picture($"{type} {item}", new(120 * (column - 1), y), Model.class2View!.content).Off();
            Model.class2DataList.Add(Tag(button, type, item));
            button.Add<DressUpClass2BtnClick>().modelManager = Model.Owner;
            AddPiece(pieces, type, item);
        }
    }
}
