/*
 * Checks how components and objects are found in the tree, and what order children have after a
 * change of parent. Both tests compare whole lists, so order counts as well as content.
 */
namespace LittleLadle.Tests;

public class TreeTests : HostTest
{
    [Fact]
    public void Searches_begin_at_the_object_go_depth_first_match_subclasses_and_skip_what_is_off()
    {
        var tray = Picture("Tray");
        var cup = Picture("Cup", parent: tray);
        var spoon = Picture("Spoon", parent: tray);
        var drop = Thing("Drop", parent: cup).Add<UiText>().Owner;
        Assert.Equal([tray, cup, drop, spoon], Found(inactiveToo: false));
        Assert.Same(cup, drop.FindAbove<UiImage>()!.Owner);

        // This takes the drop out of the search too, although it is still active itself.
        cup.Active = false;
        Assert.Equal([tray, spoon], Found(inactiveToo: false));
        Assert.Equal([tray, cup, drop, spoon], Found(inactiveToo: true));
        // The search upwards passes over the cup that is off and goes on to the tray.
        Assert.Same(tray, drop.FindAbove<UiImage>()!.Owner);
        Assert.Equal((null, drop, Canvas), (World.Find("Cup/Drop"), tray.Child("Cup/Drop"), drop.Root));

        IEnumerable<SceneObject> Found(bool inactiveToo) =>
            tray.FindAllBelow<Graphic>(inactiveToo).Select(graphic => graphic.Owner);
    }

    [Fact]
    public void A_new_parent_takes_an_object_as_its_last_child_and_the_same_parent_changes_nothing()
    {
        var (first, second) = (Thing(), Thing());
        var inner = Thing(parent: first);
        // Were this treated as a move, first would land behind second.
        first.SetParent(Canvas);
        inner.SetParent(Canvas);
        Assert.Equal([first, second, inner], Canvas.Children);
    }
}
