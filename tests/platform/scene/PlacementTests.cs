/*
 * Checks where objects stand on the Canvas, with 100 of its units to one world unit, when they get
 * a new parent, a flip, a rectangle or another window size. Most tests set a place in one measure
 * and read it in another.
 */
namespace LittleLadle.Tests;

public class PlacementTests : HostTest
{
    /// <summary>
    /// Both axes are scaled by the same amount, so turn, mirroring and scale can pass into the
    /// child's own values without a slant.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 2, 2)]
    [InlineData(180, 30, 0.5f, 0.5f)]
    [InlineData(0, 200, -1, 1)]
    public void Re_parenting_keeps_the_picture_where_it_is(float flip, float turn, float scaleX, float scaleY)
    {
        var parent = Thing(at: new(100, 50));
        (parent.LocalAngles, parent.LocalScale) = (new(0, flip, turn), new(scaleX, scaleY));
        var child = Thing(at: new(-40, 10));
        child.LocalAngle = -70;
        var corner = child.ToWorld(new(30, 20));

        child.SetParent(parent);
        AssertNear(corner, child.ToWorld(new(30, 20)), 1e-4f);
        AssertNear(new(30, 20), child.ToLocal(corner));
        child.SetParent(Canvas);

        AssertNear(corner, child.ToWorld(new(30, 20)), 1e-4f);
        Assert.Equal(290, child.LocalAngle, 0.01f);
        Assert.Same(child, Canvas.Children[^1]);
    }

    [Fact]
    public void World_local_and_anchored_position_are_one_value_that_follows_the_window()
    {
        var menu = Thing();
        menu.Rect!.AnchorAt(new(0, 1));
        menu.Position = new(-6, 3);
        AssertNear(new(-600, 300), menu.LocalPosition);
        // The canvas is 1334 by 750 with its origin in the middle, so its top left corner is
        // (-667, 375): -600 + 667 = 67 and 300 - 375 = -75.
        AssertNear(new(67, -75), menu.AnchoredPosition);

        Screen.WindowPixels = new(2560, 1080);
        AssertNear(new(-800, 300), menu.LocalPosition);
    }

    [Fact]
    public void A_flip_reads_back_so_that_it_can_be_toggled()
    {
        var fish = Thing();
        fish.LocalAngles -= new Vector3(0, 180, 0);
        Assert.Equal(new(0, 180, 0), fish.Angles);
        AssertNear(new(-1, 1), fish.ToWorld(new(100, 100)));
        fish.LocalAngles += new Vector3(60, 180, 0);
        // 180 + 180 comes round to 0, and the tilt of 60 shortens the height by its cosine, 0.5.
        Assert.Equal(new(60, 0, 0), fish.Angles);
        AssertNear(new(1, 0.5f), fish.ToWorld(new(100, 100)));
    }

    [Fact]
    public void A_rectangle_that_is_added_later_leaves_its_object_in_place()
    {
        var shelf = Thing();
        shelf.Rect!.Pivot = Vector2.Zero;
        var jar = new SceneObject("Jar", shelf) { LocalPosition = new(10, 20) };
        jar.Add<UiRect>();
        // Seen from its corner pivot the shelf's middle is (50, 50), and the jar is anchored
        // there: 10 - 50 = -40.
        Assert.Equal((new(10, 20), new(-40, -30)), (jar.LocalPosition, jar.AnchoredPosition));
    }

    [Fact]
    public void A_stretched_rectangle_has_its_parents_size_plus_its_size_delta()
    {
        var rect = Thing().Rect!;
        rect.Stretch();
        rect.SizeDelta = new(-34, -50);
        Assert.Equal(new(1300, 700), rect.Size);
    }

    [Fact]
    public void A_parent_scaled_to_nothing_breaks_no_inverse()
    {
        var parent = Thing();
        parent.LocalScale = Vector2.Zero;
        var child = Thing(at: new(50, 0));
        // A scale of zero has no inverse, yet the child must not end up at NaN or infinity.
        child.SetParent(parent);
        parent.LocalScale = Vector2.One;
        AssertNear(new(0.5f, 0), child.Position);
    }
}
