/*
 * Plays the dress-up model by its buttons: categories, items that replace or exclude each other,
 * panels, the gates before the finish button, and items that are put on with a tool. Visit builds
 * the model, and the action given to it changes the set-up before the model starts. Choose then
 * taps buttons by name, and Seen lists the pieces that show. Where the time between taps is the
 * point, tests use Tap and Wait instead, because Choose lets time pass of its own.
 */
namespace LittleLadle.Tests;

public class DressingTests : DressUpTest
{
    [Fact]
    public void A_category_offers_its_own_items_and_zooms_only_for_its_types()
    {
        var zoom = Visit(model =>
        {
            // Only Hat is listed for this zoom, so opening Top has to bring the scale back from 2
            // to 1.
            model.scale1TypeNames = ["Hat"];
            model.scaleController1 = Thing()
                .Add<ScaleController>(zoom => (zoom.zoomScale, zoom.durationTime) = (new(2), 0.5f));
        }).scaleController1!.Owner;

        Choose("Hat");
        Assert.Equal(
            ["Hat a", "Hat b", "Hat Clear"],
            Model.class2DataList.Where(item => item!.Owner.Active).Select(item => item!.Owner.Name)
        );
        Assert.Equal(new(2), zoom.LocalScale);

        Choose("Top");
        Assert.Equal((false, true, Vector2.One), (Button("Hat a").Active, Button("Top a").Active, zoom.LocalScale));
    }

    [Fact]
    public void Items_replace_each_other_a_dress_hides_the_top_and_clearing_is_no_change()
    {
        List<string> changes = [];
        // Bound after Visit, so the outfit put on at the start is not among the changes.
        Visit().dressUpChangeEvent.Bind((type, item) => changes.Add(type + item));

        Choose("Hat", "Hat a", "Hat b", "Dress", "Dress a");
        Assert.Equal("Dress a Hat b", Seen);
        // A piece that is taken off gives up its sprite; the one that replaces it has its own, as
        // checked for Top b below.
        Assert.Null(Piece("Hat a").Require<UiImage>().Sprite);

        Choose("Hat", "Hat Clear", "Top", "Top b");
        Assert.Equal("Top b Hat Clear", Seen);
        Assert.NotNull(Piece("Top b").Require<UiImage>().Sprite);
        // Five items were tapped but four changes are told and four sparkles heard: "Hat Clear"
        // shows as a piece yet counts as no change.
        Assert.Equal(["Hata", "Hatb", "Dressa", "Topb"], changes);
        Assert.Equal(4, TimesPlayed(Sparkle));
    }

    /// <summary>
    /// After 0.02 seconds the second tap does nothing. After 0.12 seconds it does change the hat,
    /// but the sparkle is not played again.
    /// </summary>
    [Theory]
    [InlineData(0.02f, "Top a Hat a")]
    [InlineData(0.12f, "Top a Hat b")]
    public void A_hasty_second_tap_is_ignored_or_at_least_does_not_sparkle(float pause, string seen)
    {
        Visit();
        Choose("Hat");
        Tap(Button("Hat a"));
        Wait(pause);
        Tap(Button("Hat b"));
        Assert.Equal((seen, 1), (Seen, TimesPlayed(Sparkle)));
    }

    [Fact]
    public void Without_a_default_outfit_she_wears_the_first_item_of_each_type()
    {
        // Dress and Top would both have a first item, but a dress excludes the top, so only the
        // dress is seen.
        Visit(model => model.DefItemList = []);
        Assert.Equal("Dress a Hat a", Seen);
    }

    [Fact]
    public void The_background_puts_the_panels_away_at_most_once_a_second_and_a_button_brings_them_back()
    {
        Visit();
        Choose("Hat");
        Tap(Background);
        Wait(0.7f);
        Assert.False(Model.Class1View!.isShowing || Model.class2View!.Owner.Require<ViewItemDisplay>().isShowing);

        Tap(Model.class1ShowBtn!.Owner);
        // Little more than 0.7 seconds have passed since the first tap on the background, so this
        // one must be ignored. Had it counted, the categories would be away after the wait and the
        // button that brings them back would show.
        Tap(Background);
        Wait(2);
        Assert.Equal((true, false), (Model.Class1View.isShowing, Model.class1ShowBtnView!.isShowing));
    }

    [Fact]
    public void The_category_table_sweeps_to_its_first_page_and_turning_a_page_closes_the_items()
    {
        // Filled in by the action below, which Visit runs before it returns.
        ScrollRectTable table = null!;
        Visit(model =>
        {
            model.ShowAllClass1 = true;
            table = Thing("Table", new(0, -900), model.Class1View!.Owner).Add<ScrollRectTable>();
            table.content = Thing(parent: table.Owner);
            table.content.AddPage("First", new(100));
            table.content.AddPage("Second", new(100));
            // Init comes after both pages are in the content, so that the table knows them.
            table.Init();
        });
        Wait(3);
        Assert.Equal(0, table.currentIndex);
        Choose("Hat");
        table.MoveLeft();
        Wait(1);
        Assert.False(Model.class2View!.Owner.Require<ViewItemDisplay>().isShowing);
    }

    /// <summary>
    /// All gates get the same sequence, cut to length. DressUpFinishCheck is not content with four
    /// changes of Hat and opens at the first Top. DressUpFinishCheck2 passes over Dress and opens
    /// at the third Hat. DressUpFinishBtn counts any type and opens at the third change. Putting on
    /// the same "Hat a" again counts as a change.
    /// </summary>
    [Theory]
    [InlineData(nameof(DressUpFinishCheck), 6)]
    [InlineData(nameof(DressUpFinishCheck2), 4)]
    [InlineData(nameof(DressUpFinishBtn), 3)]
    public void Each_gate_opens_after_its_own_kind_of_changes_and_one_click_finishes_once(
        string gate,
        int changesNeeded
    )
    {
        var finishes = Count(
            Visit(model =>
            {
                if (gate == nameof(DressUpFinishCheck))
                    model.Owner.Add<DressUpFinishCheck>(check =>
                        (check.changeCount, check.targetTypeNames) = (2, ["Hat", "Top"])
                    );
                else if (gate == nameof(DressUpFinishCheck2))
                    model.Owner.Add<DressUpFinishCheck2>().targetTypeNames = ["Hat", "Top"];
                else
                    model.finishBtn!.Add<DressUpFinishBtn>();
            }).finEvent
        );

        foreach (string type in ((string[])["Dress", "Hat", "Hat", "Hat", "Hat", "Top"])[..changesNeeded])
        {
            // Checked before each change, so a gate that opens too early fails here. That it is
            // open after the last one is shown by the tap on the finish button.
            Assert.False(Model.finishBtn!.Require<ViewItemDisplay>().isShowing);
            Choose(type, $"{type} a");
        }
        Tap(Model.finishBtn!);
        string outfit = Seen;
        // After the finish the outfit is closed: this tap must not alter what is seen.
        Tap(Button("Hat b"));

        Assert.Equal((1, 1, outfit), (finishes(), TimesPlayed("变身音效"), Seen));
    }

    [Fact]
    public void A_tool_is_armed_with_its_category_and_a_piece_counts_once_it_is_rubbed_on()
    {
        var tool = VisitWithTool();
        Choose("Hat");
        Assert.Equal("a", Model.currentItemName!.itemName);
        // Opening the category has only armed the tool with item a. Nothing is rubbed on yet, so
        // the hat is missing from the saved text and no sparkle has played.
        Model.SaveData();
        Assert.Equal(("{Top|a}&", 0), (Preferences.GetString("DressUpData"), TimesPlayed(Sparkle)));

        Rub(tool);
        Model.SaveData();
        Assert.Equal(("{Top|a}&{Hat|a}&", 1), (Preferences.GetString("DressUpData"), TimesPlayed(Sparkle)));

        Choose("Hat b");
        // A running tween is the sign that the tool jumps to show its new item.
        Assert.NotNull(tool.Owner.Require<UIJumpAnim>().tweener);
        // After clearing, choosing "Hat a" arms the tool once more but does not bring back the
        // piece rubbed on before.
        Choose("Hat Clear", "Hat a");
        Assert.False(Piece("Hat a").Require<DressUpEntityCtrl>().IsShowing);
    }

    [Fact]
    public void A_rubbed_piece_comes_back_whole_and_its_plain_twin_does_not_change_it_for_ever()
    {
        Preferences.SetString("DressUpData", "{Hat|a}&");
        // The twin has the same type and name but no ImageChange, so it is put on without rubbing.
        VisitWithTool(() => AddPiece(Piece("Hat a").Parent!, "Hat", "a", new(0, -200)));
        AssertSeen((-450, 10, Red));

        int changes = 0;
        Model.dressUpChangeEvent.Bind((_, _) => changes++);
        Choose("Hat");
        // Opening Hat chooses item a, which the plain twin wears at once: one change. That change
        // must not set off another.
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Makes both hats rubbable and gives the type a tool. The entry in dragImageChangeTypes names
    /// the type, as "Tool_Hat", and points to the object that is dragged.
    /// </summary>
    FollowMouse VisitWithTool(Action? more = null)
    {
        FollowMouse tool = null!;
        Visit(model =>
        {
            foreach (var piece in (SceneObject[])[Piece("Hat a"), Piece("Hat b")])
                piece
                    .AsRubArea(new(100))
                    .Add<ImageChange>(picture => picture.width = picture.height = picture.drawRange = 100);
            model.dragItemParent = Thing("Tools", parent: model.Owner);
            tool = model.dragItemParent.AddRubTool("Tool_Hat", "ui/coin", new(-450, -300), default);
            var entry = Thing("Tool_Hat");
            entry.Add<DressUpUseToolAnim>().item = tool.Owner;
            model.dragImageChangeTypes = [entry];
            more?.Invoke();
        });
        tool.Owner.Require<UIInteractiveManager>().Play();
        // A rub can only work on a target of the tool, so a mistake in the set-up shows here and
        // not as a puzzling failure later.
        Assert.Contains(Piece("Hat a"), tool.targetTriggers);
        return tool;
    }

    void Rub(FollowMouse tool)
    {
        Drag(tool.Owner, Piece("Hat a"), frames: 15);
        Wait(1);
    }
}
