using System.Runtime.CompilerServices;

namespace LittleLadle.Scenes;

/// <summary>
/// Rows of white arrows that turn green under the finger or a tool. They are hidden until played; one that stays can be
/// played again after its finish. Places are in the parent's units.
/// </summary>
public static class Swipes
{
    const string Arrow = "ui/swipe-arrow";
    const float UsualGap = 70;
    const int FewestArrows = 3;

    /// <summary>How wide a lane the hand has; it need not touch the arrows themselves.</summary>
    const float LaneWidth = 240;

    /// <summary>How far before the first arrow a swipe may begin.</summary>
    const float RunUp = 90;

    public static void Install()
    {
        Templates.Add(ArrowOrbitBtn.LineTemplate, () =>
            Holder().AddSwipe("ArrowOrbitBtn", new(-140, 0), new(140, 0)).Owner
        );
        Templates.Add(ArrowOrbitBtn.RoundTemplate, () =>
            Holder().AddRoundSwipe("ArrowOrbitRoundBtn", default, 120).Owner
        );

        static SceneObject Holder() => new("Holder");
    }

    [OverloadResolutionPriority(1)]
    public static ArrowOrbitBtn AddSwipe(
        this SceneObject parent,
        string name,
        Vector2 from,
        Vector2 to,
        bool stays = false
    ) => parent.AddSwipe(name, [from, to], stays);

    /// <summary>Along any way: the arrows are spread evenly over the lines between its points.</summary>
    public static ArrowOrbitBtn AddSwipe(this SceneObject parent, string name, Vector2[] way, bool stays = false) =>
        Build(parent, name, way, new Box(way.Aggregate(Vector2.Min), way.Aggregate(Vector2.Max)), LaneWidth, stays);

    /// <summary>Around a knob or a bowl. Angles are counter-clockwise from the right, so a negative turn is clockwise.</summary>
    public static ArrowOrbitBtn AddRoundSwipe(
        this SceneObject parent,
        string name,
        Vector2 centre,
        float radius,
        float fromAngle = 180,
        float turn = -270,
        bool stays = false
    )
    {
        const int Sides = 72;
        var way = Enumerable
            .Range(0, Sides + 1)
            .Select(i => centre + radius * Degrees.ToDirection(fromAngle + turn * i / Sides));
        // The lane leaves the middle free, or a finger resting there would be on every arrow.
        float lane = MathF.Min(LaneWidth, 1.6f * radius);
        return Build(parent, name, [.. way], Box.Around(centre, new(2 * radius)), lane, stays);
    }

    /// <summary>An area to pull down on, with arrows and a hand that shows how. Hidden until shown.</summary>
    public static ArrowOrbitBtn2 AddPullDown(this SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var area = parent.AddThing(name, at, size).Touchable().Appears(DisplayAnimType.Fade);
        for (int i = -1; i <= 1; i++)
            area.AddIcon($"{Arrow}#idle", UsualGap, new(0, i * UsualGap)).Turned(-90);
        var pull = area.Add<ArrowOrbitBtn2>();
        pull.startPos = area.AddThing("From", new(0, UsualGap));
        pull.endPos = area.AddThing("To", new(0, -UsualGap));
        pull.moveItem = area.AddThing("Hand");
        pull.moveItem.AddHandPicture();
        return pull;
    }

    /// <summary>For the bare finger: a hand runs along its arrows while they show.</summary>
    public static ArrowOrbitBtn WithHand(this ArrowOrbitBtn swipe)
    {
        swipe.Owner.AddHandAlong([.. swipe.btnParent.Children.Select(arrow => arrow.LocalPosition)], seconds: 1.3f);
        return swipe;
    }

    /// <summary>The pale blue band under a row of arrows, without which those of a bend would look scattered.</summary>
    public static void AddRoad(this SceneObject parent, Vector2[] way, float width)
    {
        foreach (
            var (share, colour) in new[] { (1, Rgba.White.WithAlpha(0.4f)), (0.86f, Palette.Sky.WithAlpha(0.55f)) }
        )
            parent.Add<UiStroke>(band => (band.Points, band.Width, band.Tint) = (way, share * width, colour));
    }

    static ArrowOrbitBtn Build(SceneObject parent, string name, Vector2[] way, Box area, float lane, bool stays)
    {
        float length = Polyline.Length(way);
        int count = Math.Max((int)MathF.Round(length / UsualGap) + 1, FewestArrows);
        float gap = length / (count - 1);
        float arrowSize = Math.Clamp(0.85f * gap, 0.6f * UsualGap, UsualGap);

        var control = parent.AddThing(name, area.Centre, area.Size);
        control.AddRoad([.. way.Select(point => point - area.Centre)], 1.45f * arrowSize);
        var arrows = control.AddThing("Arrows");
        var buttons = control.AddThing("Buttons");
        for (int i = 0; i < count; i++)
        {
            var at = Polyline.PointAt(way, i * gap) - area.Centre;
            float heading = Degrees.Of(
                Polyline.PointAt(way, (i + 0.2f) * gap) - Polyline.PointAt(way, (i - 0.2f) * gap)
            );
            arrows.AddIcon($"{Arrow}#idle", arrowSize, at).Turned(heading);

            // Each stretch of the lane overlaps the next. The first reaches past the second arrow, for a late start.
            var (before, after) = i == 0 ? (RunUp, 1.2f * gap) : (0.7f * gap, 0.7f * gap);
            var button = buttons.AddThing($"Arrow {i + 1}", size: new(before + after, lane)).Turned(heading);
            button.Rect!.Pivot = new(before / (before + after), 0.5f);
            button.LocalPosition = at;
            button.AsTouchArea();
            button.Faded().AddIcon($"{Arrow}#lit", 1.15f * arrowSize);
        }
        return control.Add<ArrowOrbitBtn>(swipe => (swipe.btnParent, swipe.destoryWhenFinish) = (buttons, !stays));
    }
}
