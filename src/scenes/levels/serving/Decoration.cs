/*
 * Builds the step in which the child picks a plate and a fork for the dish, then adds the finale.
 * AddServing stacks the plates and the forks as switchers of faded pictures, and AddPicker makes a
 * row of buttons for each. A tap sends ChangeDisplay to the row's list, along with the button that
 * was tapped. One order of pictures links the buttons to the switchers, and the finale is given
 * the same plate and forks that are dressed here.
 */
namespace LittleLadle.Scenes;

/// <summary>The table on which the dish waits for its plate and its fork, under the shelf that offers them.</summary>
public static class Decoration
{
    public const string Room = "backdrops/dining";

    const float CellWidth = 138;
    const float CellHeight = 156;
    const float Gap = 6;

    static readonly Vector2 ShelfPlace = new(128, 225);
    static readonly Vector2 PraisePlace = new(-90, -290);

    /// <summary>The last two steps of every level.</summary>
    public static (Lv2_4Game Decoration, ZhanShiGame Finale) AddServing(this LevelManager level, Dish dish)
    {
        var step = level.AddStep<Lv2_4Game>("Decoration", $"{Room}#room!ornaments");
        var stage = step.Owner;
        // The pivot lies on the bottom edge of the largest screen, so the table stays on that edge
        // while it grows by a fifth.
        stage.AddPicture($"{Room}#table").PivotAt(new(0, -Screen.LargestSize.Y / 2)).Scaled(1.2f);
        var chef = stage.AddChef(x: -492, scale: 0.68f);

        var served = stage.AddThing("Served", new(-90, -180)).Scaled(1.28f);
        var plates = served.AddSwitcher("Plates", Tableware.Plates);
        // AddSwitcher leaves its pictures faded, so without this the dish would lie on no plate
        // until the first pick.
        MyUGUI.FadeImmediate(plates.Owner.Children[0], 1);
        // Added after the plates, so that the food is drawn above them.
        dish.AddTo(served);
        var napkin = stage.AddProp("tableware/napkin", new(385, -165)).Scaled(1.1f);
        var forks = napkin.AddSwitcher("Forks", Tableware.Forks);
        forks.Owner.Scaled(0.92f).Turned(3);

        step.panZi = stage.AddPicker("Plate", Tableware.Plates, plates, icon => icon.LocalScale = new(1, 1.4f));
        step.chaZi = stage.AddPicker("Fork", Tableware.Forks, forks, icon => icon.Scaled(1.16f).Turned(-30));
        foreach (var picker in new[] { step.panZi, step.chaZi })
            picker.valueChangeEvent.Bind(_ => chef.Play(FriendClips.Wave.Name));
        // Low in front of the plate, so that the stars of the plate's praise fall short of the forks to be picked next.
        step.successLiZiPos = stage.AddThing("Praise", PraisePlace);
        step.successLiZiPos2 = napkin;
        return (step, level.AddFinale(dish, served, forks));
    }

    static ChangeDisplayManager AddSwitcher(this SceneObject parent, string name, IEnumerable<string> pictures)
    {
        var switcher = parent.AddTarget<ChangeDisplayManager>(name);
        foreach (string picture in pictures)
            switcher.Owner.AddPicture(picture).Faded();
        return switcher;
    }

    /// <summary>A row of cells named "Plate 1" and on, with a hand on one of them until the child has picked any.</summary>
    static ScrollViewWithDressUpBtn AddPicker(
        this SceneObject stage,
        string kind,
        IReadOnlyList<string> pictures,
        ChangeDisplayManager switcher,
        Action<SceneObject> pose
    )
    {
        // A cell takes its own width and one gap, and a last gap closes the row: seven plates make
        // 7 * 144 + 6 = 1014, six forks 870.
        var size = new Vector2(pictures.Count * (CellWidth + Gap) + Gap, CellHeight + 2 * Gap);
        var view = stage.AddScrollView($"{kind} list", ShelfPlace, size, vertical: false, Gap);
        var list = view.Owner.Appears(DisplayAnimType.MoveUp);
        list.AddPanel(size + new Vector2(36, 32)).SiblingIndex = 0;
        list.Add<SampleScrollView2>();
        foreach (var (i, picture) in pictures.Index())
        {
            var cell = view.Content.Owner.AddThing("Cell", size: new(CellWidth, CellHeight));
            var button = cell.AddThing($"{kind} {i + 1}", size: new(CellWidth, CellHeight)).Touchable();
            pose(button.AddIcon(picture, CellWidth - 4));
            button.Add<UiButton>();
            // The button is named after its number, so the name of its picture travels here. Row
            // and switcher must be built from the same list, or button i would show another
            // picture.
            button.Add<GameObjectInfo>().valueName = switcher.Owner.Children[i].Name;
            button.Add<ButtonWithEvent>().clickMsg = new(
                list,
                nameof(ScrollViewWithDressUpBtn.ChangeDisplay),
                value: button
            );
            button.Add<ItemSelectEffectBtn>();
        }
        // Two and a half cells in from the left edge, about the middle of the third cell: 360 -
        // 507 = -147 for the plates.
        var hand = list.AddHand(new(2.5f * (CellWidth + Gap) - size.X / 2, -20));
        var picker = list.Add<ScrollViewWithDressUpBtn>();
        (picker.triggerGameObjects, picker.isHorizontal) = ([switcher.Owner], true);
        picker.finishBtn = stage.AddNextButton().Owner;
        picker.valueChangeEvent.Bind(_ => hand.Active = false);
        return picker;
    }
}
