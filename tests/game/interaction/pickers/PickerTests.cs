/*
 * Drives a scrolling plate picker and a two-category menu through simulated taps and checks what
 * they show after set waits. Picker builds a list of six plates whose cells send their choice to
 * the picker, which hands it on to its switchers; the tests ask for two switchers or none. Showing
 * the list starts a tour to its far end, so the waits before the taps matter: which plate lies
 * under a point depends on where the tour has stopped.
 */
namespace LittleLadle.Tests;

public class PickerTests : HostTest
{
    static readonly string[] Plates = ["round", "star", "heart", "leaf", "bear", "flower"];

    ScrollViewWithDressUpBtn Picker(int switchers)
    {
        var view = Canvas.AddScrollView("Plates", default, new(300, 100), vertical: false, spacing: 0);
        view.Owner.Appears(DisplayAnimType.Fade).Add<SampleScrollView2>();
        var picker = view.Owner.Add<ScrollViewWithDressUpBtn>();
        // The switchers have to exist before the loop over the plates, which gives each of them
        // one child per plate.
        picker.triggerGameObjects =
        [
            .. Enumerable.Range(0, switchers).Select(_ => Thing().Add<ChangeDisplayManager>().Owner),
        ];
        foreach (string plate in Plates)
        {
            var cell = Picture(plate, parent: view.Content.Owner);
            // The cell, its valueName and the faded child in each switcher share the plate's name,
            // so the name read back after a pick tells which cell was tapped.
            cell.Add<GameObjectInfo>().valueName = plate;
            cell.Add<ButtonWithEvent>().clickMsg = new(picker.Owner, "ChangeDisplay", value: cell);
            foreach (var switcher in picker.triggerGameObjects)
                Thing(plate, parent: switcher).Faded();
        }
        picker.finishBtn = Picture(at: new(500, -300)).Appears();
        (picker.leftBtn, picker.rightBtn) = (
            Picture(at: new(-300, 0)).Add<UiButton>(),
            Picture(at: new(300, 0)).Add<UiButton>()
        );
        return picker;
    }

    [Fact]
    public void Picks_go_to_the_switchers_in_turn_and_the_finish_button_they_bring_answers_once_for_each_play()
    {
        var picker = Build(() => Picker(switchers: 2));
        var finishes = Count(picker.finEvent);
        picker.Play();
        // Playing again during the first run must not lead to a second answer: the final count is
        // still 1.
        picker.Play();
        Wait(1.5f);
        // Nothing has been picked yet, so this tap has no effect: the count stays 0 and the active
        // name stays empty.
        Tap(picker.finishBtn!);
        Assert.Equal((0, ""), (finishes(), picker.GetActiveName()));

        // The tour has left leaf, bear and flower in view. Two switchers take them in turn: leaf
        // goes to the first, bear to the second, and flower to the first again in place of leaf.
        foreach (float x in new[] { -100, 0, 100 })
            Tap(new(x, 0));
        Wait(1);
        Assert.Equal(
            ("flower", "bear"),
            (picker.GetActiveName(), picker.triggerGameObjects[1].Require<ChangeDisplayManager>().GetActiveName())
        );
        Tap(picker.finishBtn!);
        // Calling the handler directly gets past any hiding of the button, so the single answer
        // has to be kept by the picker itself.
        picker.finishBtnClick();
        Wait(1);

        Assert.Equal(
            (1, false, false),
            (finishes(), MyUGUI.IsDisplay(picker.Owner), MyUGUI.IsDisplay(picker.finishBtn))
        );
    }

    [Fact]
    public void The_list_tours_to_its_end_and_only_an_arrow_that_can_scroll_it_is_shown()
    {
        var picker = Build(() => Picker(switchers: 0));
        picker.Play();
        Wait(0.7f);
        Assert.Equal((false, true), Arrows());
        Wait(0.8f);
        Assert.Equal((true, false), Arrows());

        Tap(picker.leftBtn!.Owner);
        Wait(0.25f);
        Assert.Equal((true, true), Arrows());
        Wait(0.25f);

        Assert.Equal((false, true), Arrows());
        // The viewport is 300 wide, so 145 left of the centre is 5 inside its left edge. Finding
        // the first plate there shows that the list is back at its start.
        Assert.Equal("round", PointerRouter.TakerAt(Screen.Size / 2 - new Vector2(145, 0))?.Name);

        (bool, bool) Arrows() => (picker.leftBtn!.Owner.Active, picker.rightBtn!.Owner.Active);
    }

    [Fact]
    public void A_category_opens_its_own_list_and_closes_the_other()
    {
        var menu = Build(() =>
            Thing()
                .Leaves()
                .Add<LinkMenuCtrl>(menu =>
                {
                    menu.class1Items =
                    [
                        Picture(at: new(-100, 300)).Add<UiButton>(),
                        Picture(at: new(100, 300)).Add<UiButton>(),
                    ];
                    (menu.class1ItemSelecteds, menu.class1ItemUnSelecteds) = ([Thing(), Thing()], [Thing(), Thing()]);
                    menu.class2Items =
                    [
                        Picker(0).Owner.Require<ViewItemDisplay>(),
                        Picker(0).Owner.Require<ViewItemDisplay>(),
                    ];
                })
        );
        Frames();

        foreach (var category in menu.class1Items)
        {
            Tap(category.Owner);
            Wait(1.5f);
        }
        Assert.Equal([false, true], menu.class2Items.Select(list => list.isShowing));
        // The selected looks come first, then the unselected ones: with the second category open,
        // the pairs read false, true and true, false.
        Assert.Equal(
            [false, true, true, false],
            menu.class1ItemSelecteds.Concat(menu.class1ItemUnSelecteds).Select(look => look.Active)
        );
        // A horizontal value of 1 is the far end, so opening a list from the menu also sets off
        // its tour.
        Assert.Equal(1, menu.class2Items[1].Owner.Require<UiScrollView>().Value.X, 0.001f);
        menu.Hide();
        Wait(1.2f);

        Assert.DoesNotContain(menu.class2Items.Select(list => list.Owner).Append(menu.Owner), MyUGUI.IsDisplay);
    }
}
