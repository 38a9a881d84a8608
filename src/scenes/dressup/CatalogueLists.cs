/*
 * Registers factories with Templates under the paths that DressUpSystemCreate and
 * DressTypeCorrespondence name; DressUpScenes.Install calls it. The two list factories each build
 * a rack with a scrolling grid and hand that grid to a manager on the same rack. Cell makes the
 * template that a grid fills itself with, and PlainButton makes the buttons, which differ only in
 * their behaviour's type.
 */
namespace LittleLadle.Scenes;

/// <summary>The templates of which the scan of a model makes a catalogue's lists and buttons.</summary>
static class CatalogueLists
{
    /// <summary>
    /// The step from one cell to the next. A run of n cells with no gap after the last takes n *
    /// Pitch - Racks.Gap.
    /// </summary>
    const float Pitch = Racks.Cell + Racks.Gap;
    const string MoreBelow = "dressup/more";

    public static void Install()
    {
        Templates.Add(DressUpSystemCreate.CategoryListPath, CategoryList);
        Templates.Add(DressUpSystemCreate.ItemListPath, ItemList);
        Templates.Add(DressUpSystemCreate.CategoryButtonPath, () =>
            PlainButton<Class1Btn>((button, icon) => button.iconImg = icon)
        );
        Templates.Add(DressUpSystemCreate.ItemButtonPath, () =>
            PlainButton<Class2Btn>((button, icon) => button.iconImg = icon)
        );
        // Add gives back the component, but a template has to be the object itself, hence Owner.
        Templates.Add(DressTypeCorrespondence.ResourcePath, () =>
            new SceneObject("Words").Add<CorrespondenceResource>().Owner
        );
    }

    static SceneObject CategoryList() => EffectTemplates.Build("Categories", root =>
        {
            // One cell wide with its gap, and three cells high with the two gaps between them: 3 *
            // Pitch - Gap = 3 * Cell + 2 * Gap.
            var rack = root.AddRack("Rack", 560, new(Pitch, 3 * Pitch - Racks.Gap));
            var grid = rack.AddList().Add<List1GridAdapter>(grid => grid.Spacing = new(Racks.Gap));
            // The glow goes to a mark beside the cell, not into a field of the cell as for the
            // items, and the click is wired here.
            grid.CellTemplate = Cell<Class1GridAdapterItem>("Category", (cell, glow) =>
            {
                cell.Owner.Add<OpenCellMark>(mark => (mark.cell, mark.glow) = (cell, glow));
                cell.Owner.AsButton().OnClick(cell.BtnClick);
            });
            rack.Add<DressClass1Manager>().gridAdapter = grid;
        });

    static SceneObject ItemList() => EffectTemplates.Build("Items", root =>
        {
            // The width of two pitches goes with the two cells per line set below, so change them
            // together.
            var rack = root.AddRack("Rack", 286, new(2 * Pitch, 3 * Pitch));
            var list = rack.AddList();
            rack.AddMoreBelow(list.Require<UiScrollView>());
            var grid = list.Add<BasicGridAdapter>(grid => (grid.Spacing, grid.CellsPerLine) = (new(Racks.Gap), 2));
            grid.CellTemplate = Cell<Class2GridAdapterItem>("Item", (cell, glow) =>
                (cell.selectedLightGO, cell.effectPrefab) = (glow, Outfits.Burst(Celebrations.SmallStars))
            );
            rack.Appears(DisplayAnimType.MoveRight).Add<DressClass2Manager>().gridAdapter = grid;
        });

    /// <summary>Whole rows show, and a tab under the rack points down for as long as more lies below them.</summary>
    static void AddMoreBelow(this SceneObject rack, UiScrollView list)
    {
        // The scroll value's Y sinks towards 0 at the bottom. The margin lets a list that rests
        // just short of it count as ended: 0.5 shows the tab, 0.01 hides it.
        const float AtEnd = 0.02f;
        var tab = rack.AddThing("More", new(0, -rack.Rect!.Size.Y / 2 - 22));
        tab.AddPicture($"{MoreBelow}#tab");
        tab.Repeats(Motions.Bob("Arrow", new(0, -6), 0.9f)).AddPicture($"{MoreBelow}#arrow", name: "Arrow");
        list.ValueChanged.Bind(value => tab.Active = value.Y > AtEnd);
    }

    static SceneObject AddList(this SceneObject rack) =>
        rack.AddWindow<UiScrollView>("List", new(0, Racks.Gap / 2), Racks.RoomIn(rack), vertical: true).Owner;

    /// <summary>
    /// The highlight starts switched off, and setUp gets it with the new component, so that each
    /// list decides what will light it.
    /// </summary>
    static SceneObject Cell<T>(string name, Action<T, SceneObject> setUp)
        where T : CatalogueCell, new() => EffectTemplates.Build(name, root =>
        {
            root.Rect!.Size = new(Racks.Cell);
            root.AddCard("Card");
            setUp(root.Add<T>(), root.AddPanel(new(Racks.Cell), picture: "ui/highlight").Off());
        });

    /// <summary>
    /// The icon's field belongs to each button type, so the caller passes the assignment in.
    /// </summary>
    static SceneObject PlainButton<T>(Action<T, UiImage> setIcon)
        where T : Behaviour, new() =>
        EffectTemplates.Build(typeof(T).Name, root => setIcon(root.Add<T>(), root.AddCard("Icon").Require<UiImage>()));
}
