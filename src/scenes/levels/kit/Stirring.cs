namespace LittleLadle.Scenes;

/// <summary>Stirring a vessel, and the hint for rubbing to and fro.</summary>
public static class Stirring
{
    public const string Spoon = "kitchen/spoon";
    public const string Whisk = "kitchen/whisk";

    const string Arrow = "ui/swipe-arrow#idle";
    const int Arrows = 8;
    const float RoadWidth = 44;

    /// <summary>How flat a circle in the vessel looks from the front.</summary>
    const float Flattening = 0.25f;

    static readonly Vector2 HintRadii = new(185, 72);

    /// <summary>A stirrer that comes down into the vessel when it is played, and the ring of arrows on which the child stirs.</summary>
    /// <param name="mixed">The pictures that the stirring brings out.</param>
    /// <param name="loose">Those that it takes away.</param>
    /// <param name="tool">An upright drawing with the marker "tip".</param>
    public static JiaoBanCtrl AddStirring(
        this Vessel vessel,
        SceneObject[] mixed,
        SceneObject[] loose,
        string tool = Spoon,
        float seconds = 3,
        float toolScale = 1
    )
    {
        var view = vessel.Tools.AddThing("Stirrer", vessel.Surface).Appears(DisplayAnimType.MoveUp);
        var swirl = view.AddPicture("kitchen/swirl").Off();
        var orbit = view.AddThing("Orbit");
        orbit.LocalScale = new(1, Flattening);
        var arm = orbit.AddThing("Arm");
        var stirrer = view.Add<BlenderAnim>();
        (stirrer.jiaoBanBangView, stirrer.after) = (view.View(), swirl);
        stirrer.UnRotateSlot = arm.AddThing("Upright", new(105, 0));
        var unflattened = stirrer.UnRotateSlot.AddThing("Unflattened");
        unflattened.LocalScale = new(1, 1 / Flattening);
        unflattened
            .AddThing("Tool", new(0, 10))
            .Turned(-14)
            .Scaled(toolScale)
            .AddPicture(tool, -Art.Point(tool, "tip"));

        var stirring = vessel.Owner.AddTarget<JiaoBanCtrl>("Stirring", vessel.Surface);
        (stirring.displayImgArray, stirring.hideImgArray, stirring.rotateTranArray) = (mixed, loose, [swirl]);
        stirring.jiaoBanBangView = stirrer;
        stirring.touchControl = stirring.Owner.AddStirringArea(HintRadii);
        (stirring.touchControl.rotateItem, stirring.touchControl.durationTime) = (arm, seconds);
        return stirring;
    }

    /// <summary>Two arrows and a bead that slides between them for as long as it is switched on.</summary>
    public static SliderGuideCtrl AddSlideHint(this SceneObject parent, Vector2 from, Vector2 to)
    {
        var hint = parent.AddThing("Slide hint").Appears(DisplayAnimType.Fade).Silently();
        hint.AddRoad([from, to], RoadWidth);
        hint.AddIcon(Arrow, 76, from).Turned(Degrees.Of(from - to));
        hint.AddIcon(Arrow, 76, to).Turned(Degrees.Of(to - from));
        var (near, far) = (Vector2.Lerp(from, to, 0.2f), Vector2.Lerp(from, to, 0.8f));
        var path = hint.Add<UIMovePath>(path =>
        {
            path.moveTran = hint.AddIcon("ui/guide-dot", 60, near);
            path.posArray = [hint.AddThing("Far", far), hint.AddThing("Near", near)];
            (path.timeArray, path.UniformSpeed, path.loopRound) = ([0.7f], false, -1);
        });
        return hint.Add<SliderGuideCtrl>(guide => guide.movePath = path);
    }

    /// <summary>A ring of arrows with a circling hand, hidden until it is played.</summary>
    public static RotatingTouchControl AddStirringArea(this SceneObject parent, Vector2 radii)
    {
        var area = parent.AddThing("Stirring area", new(0, 18), size: new(640, 460)).Touchable();
        MyUGUI.DisplayTran(area, false);
        area.AddRoad([.. Enumerable.Range(0, 49).Select(i => OnCircle(7.5f * i))], RoadWidth);
        for (int i = 0; i < Arrows; i++)
        {
            float angle = 360f * i / Arrows;
            area.AddIcon(Arrow, 52, OnCircle(angle)).Turned(Degrees.Of(OnCircle(angle - 90)));
        }
        area.AddHandAlong([.. Enumerable.Range(0, 17).Select(i => OnCircle(-22.5f * i))], seconds: 2);
        return area.Add<RotatingTouchControl>(control => control.ItemRotateAngle = -55);

        Vector2 OnCircle(float angle) => radii * Degrees.ToDirection(angle);
    }
}
