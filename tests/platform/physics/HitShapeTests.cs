/*
 * Asks which hit shapes cover a point or lie near it, and checks that overlapping shapes are told
 * of each other. Objects are placed in canvas units, while queries and bodies use world units, a
 * hundred to one, so x 200 is asked for as 2. Overlaps are found as frames run, so frames follow
 * each change.
 */
namespace LittleLadle.Tests;

public class HitShapeTests : HostTest
{
    [Fact]
    public void Shapes_follow_the_whole_transform_of_their_object()
    {
        var turned = Thing(at: new(200, 0));
        (turned.LocalAngle, turned.LocalScale) = (90, new(2, 1));
        // The turn sets the doubled length upright: the box spans 1.9 to 2.1 across and -1 to 1 in
        // height. A point at 2.15 misses it by 0.05, within the 0.1 given to Near.
        var box = Thing(parent: turned).Add<HitBox>(box => box.Size = new(100, 20));
        var circle = Thing(at: new(-200, 0)).Add<HitCircle>();
        var corner = Thing()
            .Add<HitPolygon>(l =>
                l.Points = [new(0, 0), new(90, 0), new(90, 20), new(20, 20), new(20, 90), new(0, 90)]
            );

        Assert.Equal([box], HitShapes.At(new(2, 0.95f)));
        Assert.Empty(HitShapes.At(new(2.15f, 0)));
        Assert.Equal([box], HitShapes.Near(new(2.15f, 0), 0.1f));
        Assert.Equal([circle], HitShapes.At(new(-2.3f, 0.3f)));
        Assert.Empty(HitShapes.At(new(-2.4f, 0.4f)));
        Assert.Equal([corner], HitShapes.At(new(0.1f, 0.5f)));
        // The point lies within the bounds of the polygon but in the notch of its L.
        Assert.Empty(HitShapes.At(new(0.5f, 0.5f)));
    }

    [Fact]
    public void A_query_gives_all_enabled_shapes_of_its_layers_in_a_stable_order()
    {
        var first = Thing().Add<HitBox>();
        var goods = Thing().Add<HitBox>(box => box.Layer = HitLayers.Define("Goods"));
        goods.Owner.Add<OpacityGroup>().Alpha = 0;

        first.Enabled = false;
        Assert.Equal([goods], HitShapes.At(Vector2.Zero));
        first.Enabled = true;
        // A mask from a name that was not defined filters nothing here, and a shape enabled again
        // returns to its old place in the order.
        Assert.Equal([first, goods], HitShapes.At(Vector2.Zero, HitLayers.MaskOf("Unknown")));
        Assert.Equal([goods], HitShapes.At(Vector2.Zero, HitLayers.MaskOf("Goods")));
    }

    [Theory]
    [InlineData("move")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    public void A_trigger_tells_both_sides_once_of_an_overlap_and_of_its_end(string leaving)
    {
        // The two bars will cross with no corner of either inside the other, so comparing corners
        // alone would miss the overlap. One trigger is enough for both sides to be told.
        var bin = Thing("Bin")
            .Add<HitBox>(box => (box.Size, box.IsTrigger) = (new(300, 20), true))
            .Owner.Add<Witness>();
        var piece = Thing("Piece", at: new(0, 500)).Add<HitBox>(box => box.Size = new(20, 300)).Owner.Add<Witness>();
        Frames();
        Assert.Empty(bin.Heard);

        piece.Owner.LocalPosition = Vector2.Zero;
        Frames(3);
        if (leaving == "move")
            piece.Owner.LocalPosition = new(500, 0);
        else if (leaving == "switch off")
            piece.Owner.Active = false;
        else
            piece.Owner.Destroy();
        Frames(3);

        Assert.Equal(["+Piece", "-Piece"], bin.Heard);
        Assert.Equal(["+Bin", "-Bin"], piece.Heard);
    }

    [Fact]
    public void A_thrown_body_flies_in_an_arc()
    {
        var drop = Thing().Add<FallingBody>(body => (body.Velocity, body.Gravity) = (new(2, 3), 10));
        Wait(1);
        // Up 3 and down 10 / 2 after one second makes -2.
        AssertNear(new(2, -2), drop.Owner.Position);
    }

    sealed class Witness : Behaviour, IOverlapHandler
    {
        public readonly List<string> Heard = [];

        public void OnOverlapBegin(HitShape other) => Heard.Add("+" + other.Owner.Name);

        public void OnOverlapEnd(HitShape other) => Heard.Add("-" + other.Owner.Name);
    }
}
