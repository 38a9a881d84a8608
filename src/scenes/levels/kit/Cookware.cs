namespace LittleLadle.Scenes;

/// <summary>What food is mixed and cooked in.</summary>
public static class Cookware
{
    public const string Bowl = "kitchen/bowl";
    public const string Pot = "kitchen/pot";

    const string Cooker = "kitchen/stove";
    const float KnobSwipeRadius = 105;

    /// <summary>Where the main bowl, and the stove, stand on the kitchen's counter.</summary>
    public static readonly Vector2 BowlPlace = new(0, -150);
    public static readonly Vector2 StovePlace = new(0, -225);

    static readonly RigClip Flicker = new RigClip("flicker", 0.5f)
        .ScaleY("flame", (0, 1), (0.12f, 1.1f), (0.25f, 0.96f), (0.38f, 1.06f), (0.5f, 1))
        .ScaleX("flame", (0, 1), (0.2f, 1.015f), (0.35f, 0.99f), (0.5f, 1));

    /// <summary>A drawing with the groups "back" and "front", perhaps "shadow", and the marker "centre".</summary>
    public static Vessel AddVessel(this SceneObject parent, string drawing, Vector2 at)
    {
        var vessel = parent.AddProp(drawing, at, Art.Has($"{drawing}#shadow") ? ["shadow", "back"] : ["back"]);
        var (contents, tools) = (vessel.AddThing("Contents"), vessel.AddThing("Tools"));
        vessel.AddPicture($"{drawing}#front");
        return new(vessel, contents, tools, Art.Point(drawing, "centre"));
    }

    /// <param name="swipesStay">The knob is turned more than once each way.</param>
    public static Stove AddStove(this SceneObject parent, Vector2 at, bool swipesStay = false)
    {
        var stove = parent.AddProp(Cooker, at, "shadow", "body", "knob");
        var axis = Art.Point(Cooker, "knob");
        var burner = stove.AddThing("Burner", new(0, 205));
        var fire = stove.AddThing("Fire").Repeats(Flicker).Off();
        fire.AddPicture($"{Cooker}#flame").PivotAt(new(0, 10));
        return new(
            stove,
            burner,
            stove.Child("knob")!.PivotAt(axis),
            fire,
            stove.AddRoundSwipe("Fire on", axis, KnobSwipeRadius, 180, -180, swipesStay).WithHand(),
            stove.AddRoundSwipe("Fire off", axis, KnobSwipeRadius, 0, 180, swipesStay).WithHand()
        );
    }
}
