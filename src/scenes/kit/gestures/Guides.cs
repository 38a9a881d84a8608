namespace LittleLadle.Scenes;

/// <summary>The tutorial hand with its ring and its arrows.</summary>
public static class Guides
{
    const string Hand = "ui/hand";
    const string Arrow = "ui/guide-arrow";
    const string Ring = "ui/guide-ring";
    const float HandTilt = 22;

    /// <summary>Enough for a trail across the whole stage.</summary>
    const int TrailDots = 32;

    static readonly RigClip Tapping = new RigClip("tap", 1)
        .Move("hand", (0, 9, -20), (0.35f, 0, 0), (0.55f, 0, 0), (1, 9, -20))
        .Scale("hand", (0, 1), (0.35f, 0.86f), (0.55f, 0.86f), (1, 1));

    /// <summary>One to a scene. None of it takes the pointer.</summary>
    public static Guide AddGuide(this SceneObject canvas) =>
        canvas
            .AddThing("Guide")
            .OnLayer(Layer.Guide)
            .Add<Guide>(guide =>
            {
                var root = guide.Owner;
                guide.trail = root.AddTrail();
                guide.circle = root.AddPicture(Ring, name: "Ring").Pulses(0.14f).Off();
                guide.particleCircle = root.AddRipples().Off();
                guide.arrow = root.AddArrow("Arrow").Off();
                guide.arrowLeft = root.AddArrow("LeftArrow").Turned(-90).Off();
                guide.hand = root.AddThing("Hand").Off();
                guide.finger = guide.hand.AddHand();
                guide.ClickPosition = root.AddThing("ClickPosition", size: new(180));
            });

    /// <summary>A tapping hand whose fingertip is on its place.</summary>
    public static SceneObject AddHand(this SceneObject parent, Vector2 at = default)
    {
        var finger = parent.AddThing("Finger", at).Repeats(Tapping);
        finger.AddHandPicture().PivotAt(Vector2.Zero).Turned(HandTilt);
        return finger;
    }

    /// <summary>A still hand whose fingertip is on the parent's origin.</summary>
    public static SceneObject AddHandPicture(this SceneObject parent) =>
        parent.AddPicture(Hand, -Art.Point(Hand, "tip"));

    /// <summary>A hand that runs through these places again and again, for as long as its parent shows.</summary>
    public static SceneObject AddHandAlong(this SceneObject parent, Vector2[] way, float seconds)
    {
        var keys = way.Select((place, i) => (seconds * i / (way.Length - 1), place.X, place.Y));
        return parent.AddThing("Hint").Repeats(new RigClip("run", seconds).Move("Finger", [.. keys])).AddHand().Parent!;
    }

    /// <summary>Rings that ripple out from a place for as long as they are switched on.</summary>
    public static SceneObject AddRipples(this SceneObject parent, Vector2 at = default) =>
        parent
            .AddThing("Ripples", at)
            .Add<GuideParticleRound>(ripples =>
                ripples.prefab = Templates.Build(() => new SceneObject("Ripple").AddPicture(Ring).Root)
            )
            .Owner;

    static GuideTrail AddTrail(this SceneObject parent) => parent.AddTarget<GuideTrail>("Trail", setUp: trail =>
        {
            trail.dots = [.. Enumerable.Range(0, TrailDots).Select(_ => trail.Owner.AddPicture("ui/guide-dot").Off())];
            trail.head = trail.Owner.AddThing("Head").Off();
            trail.head.AddIcon(Arrow, 62, new(-18, 0)).Turned(90);
        });

    static SceneObject AddArrow(this SceneObject parent, string name)
    {
        var arrow = parent.AddThing(name).Faded().Repeats(Motions.Bob("guide-arrow", new(0, 26), 0.8f));
        arrow.AddPicture(Arrow, -Art.Point(Arrow, "tip"));
        return arrow;
    }
}
