/*
 * Exercises the helpers that create, find, compare, measure and order scene objects. Each test
 * builds its own small scene under Canvas with Thing, calls a helper and checks which object or
 * value comes back. Most of the lists hold a decoy, such as a second object of nearly the same
 * name, so that a looser or stricter search would be noticed.
 */
namespace LittleLadle.Tests;

public class ObjectHelperTests : HostTest
{
    [Fact]
    public void An_entity_is_a_copy_at_its_parents_origin_and_can_clear_itself_away()
    {
        // The template's position of 9 and scale of 3 differ from the expected zero and one, so
        // copied values would show.
        Templates.Add("Star", () => new SceneObject("Star") { LocalPosition = new(9), LocalScale = new(3) }
                .Add<DestroyByTime>()
                .Owner);
        var star = GameObjectTools.CreateEntity("Star", Canvas)!;
        Assert.Equal(("Star", Vector2.Zero, Vector2.One), (star.Name, star.LocalPosition, star.LocalScale));
        Wait(1.6f);
        Assert.False(star.IsAlive());

        Assert.Null(GameObjectTools.CreateEntity("Moon", Canvas));
        Assert.Contains("不存在的prefab", Logged.Lines);
    }

    [Fact]
    public void Searches_by_name_forgive_case_only_where_they_say_so()
    {
        var (item, door) = (Thing("ItemA"), Thing("door"));
        var (red, _) = (Thing("btn_Red", parent: door), Thing("btn_red"));
        var (_, play) = (Thing("Play_button"), Thing("Play_Btn", parent: item));

        // The two prefix searches are not interchangeable: for "Item" this one finds nothing,
        // while the next finds ItemA.
        Assert.Null(Canvas.FindWithStartName("Item"));
        Assert.Equal([item], Canvas.FindAllChildWithStartName("Item"));
        Assert.Equal([red], Canvas.FindAllChildWith("btn", "Red"));
        // No object is called anything like Gate, so the search has to go on to the second name,
        // and it accepts "door" for "Door".
        Assert.Same(door, Canvas.FindFuzzy("Gate", "Door"));
        Assert.Same(play, GameObjectSelecter.FindButton("Play"));
        item.Active = false;
        Assert.Equal("Play_button", GameObjectSelecter.FindButton("Play")?.Name);
    }

    [Fact]
    public void What_is_switched_off_faded_or_gone_does_not_count()
    {
        SceneObject[] things = [Thing(at: new(10, 0)), Thing(at: new(0, 20)), Thing(at: new(-20, 0))];
        GameObjectTools.SetActive(things, 0, false);
        MyUGUI.FadeImmediate(things[1], 0.3f);
        Assert.Same(things[2], TransformTools.GetActiveTran(Canvas));

        things[0].DestroyNow();
        // The two left are both 20 from the canvas's origin, yet GetClosestChild gives the faded
        // one and GetClosestTran the other.
        Assert.Same(things[1], Canvas.GetClosestChild(things));
        things[2].Add<HitBox>().Layer = HitLayers.Define("Food");
        Assert.Same(things[2], VectorTools.GetClosestTran(Canvas, things));
        Assert.Single(HitShapes.At(things[2].Position, MyLayerMask.Get("Food")));
    }

    [Fact]
    public void Components_are_added_by_name_and_listeners_replaced_without_touching_the_scenes()
    {
        var thing = Thing();
        Assert.Same(thing.AddComponentWithName("DataInt"), thing.GetOrAddComponentWithName("DataInt"));
        Assert.Null(thing.AddComponentWithName("Nonsense"));

        var (happened, heard) = (new SceneEvent(), 0);
        // The counter is bound rather than added as a listener, so ChangeListener removes the +100
        // but leaves it. Hear is then offered twice and still runs once.
        var bound = Count(happened);
        happened.AddListener(() => heard += 100);
        happened.ChangeListener(Hear);
        happened.AddListener1Time(Hear);
        happened.Raise();
        Assert.Equal((1, 1), (bound(), heard));
        void Hear() => heard++;
    }

    /// <summary>
    /// The segment runs from (0,0) to (10,0). The point (-4,3) lies before its start, so the foot
    /// is held at 0 and the distance is 5, from sides 4 and 3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 3, 5)]
    [InlineData(-4, 3, 5, 0)]
    [InlineData(14, 3, 5, 10)]
    [InlineData(10, 0, 0, 10)]
    public void A_point_is_measured_to_the_nearest_place_on_a_segment(float x, float y, float distance, float footX)
    {
        Assert.Equal(distance, MathVector3.PointToLineDistanceSegment(new(x, y), default, new(10, 0)), 1e-4f);
        AssertNear(new(footX, 0), MathVector3.ProjectionOnLineSegment(new(x, y), default, new(10, 0)));
    }

    [Fact]
    public void Screen_points_convert_and_objects_turn_towards_each_other()
    {
        AssertNear(new(-667, -375), CoordinateConversion.Screen2UI(default, Canvas.Get<UiCanvas>()));
        var (arrow, below) = (Thing(), Thing(at: new(0, -50)));
        // The target is straight below. Transform2D turns the arrow's right side to it, which is
        // 270 degrees, and MyUGUI its top, which is 180.
        Transform2D.LookAt(arrow, below);
        Assert.Equal(270, arrow.Angle, 0.01f);
        MyUGUI.LookAt(arrow, below);
        Assert.Equal(180, arrow.Angle, 0.01f);
        Assert.Equal(new(2, 4, 0), VectorTools.GetV3(new Vector3(2, 4, 6).ToV2()));
        // Halves round to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
        Assert.Equal(new Point(2, 4), new Point(2.5f, 3.5f));
    }

    [Fact]
    public void Draws_never_repeat_and_sorting_goes_by_name()
    {
        SceneObject[] things = [Thing("C"), Thing("A"), Thing("A"), Thing("B")];
        Assert.Equal([1, 2, 3], ArrayTools.GetRandomItem([1, 2, 3], 5).Order());
        // Distinct goes by name: four are asked for, but the two As count as one.
        Assert.Equal([things[1], things[3], things[0]], ArrayTools.Sort(ArrayTools.GetRandomDistinctItem(things, 4)));
        Assert.Equal([3, 1, 2], ArrayTools.Sort([3, 1, 2]));
        Assert.Null(ArrayTools.GetRandomItem<string>([]));
        // A chance of 0 and one above 1 leave nothing to luck, so the result is stable.
        Assert.Equal((false, true, 1), (RandomTools.GetBool(0), RandomTools.GetBool(1.01f), new Random(0).GetValue()));
    }
}
