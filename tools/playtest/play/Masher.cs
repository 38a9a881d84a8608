/*
 * Plays random taps, drags and, for a wild child, window changes, through the child's hand and the
 * run. MaybeBurst is the way in: once its pause is over it plays a few pranks, whose taps and
 * drags go through Touch, which picks a place, checks it and notes the deed. Buttons that lead
 * away and Escape draw on one small allowance, so that mischief cannot keep throwing her out of a
 * level. MaybeSlip only rolls a time and leaves the hand as it is.
 */
namespace LittleLadle.Playtest;

/// <summary>The child's mischief: bursts of whatever comes into her head, between and during her actions.</summary>
sealed class Masher(Child child, Mischief mischief)
{
    const float UsualPause = 5;
    const double SlipChance = 0.25;
    const double LeavingChance = 0.02;

    static readonly Vector2[] Windows =
    [
        new(1024, 768),
        new(1920, 1080),
        new(2520, 1080),
        new(640, 900),
        new(2668, 1500),
    ];

    /// <summary>Leaving starts a level over, so she does it only so often.</summary>
    int leavingsLeft = mischief == Mischief.Wild ? 3 : 0;
    /// <summary>
    /// Zero at first, so the first call bursts at once.
    /// </summary>
    double nextBurstAt;

    Hand Hand => child.Hand;

    Random Chance => Hand.Chance;

    /// <summary>When the next action is let go too early, if it is.</summary>
    public float? MaybeSlip() => Chance.NextDouble() < SlipChance ? Chance.NextSingle() * 1.2f : null;

    public void MaybeBurst()
    {
        if (child.Run.Now < nextBurstAt)
            return;
        Action[] pranks =
            mischief == Mischief.Wild ? [Tap, DoubleTap, Scribble, Flick, Upset] : [Tap, DoubleTap, Scribble, Flick];
        for (int left = Chance.Next(1, 6); left > 0 && !child.Run.Host.WantsToQuit; left--)
        {
            // The prank's press would use up a slip that is still pending, and be cut short by it.
            Hand.SlipsAfter = null;
            pranks[Chance.Next(pranks.Length)]();
            // Scribble and Flick leave the finger down; after a tap this does nothing.
            Hand.Release();
            child.Run.Wait(Chance.NextSingle() * 0.2f);
        }
        // From 0 to 10 seconds, 5 on average, counted from the end of the burst.
        nextBurstAt = child.Run.Now + Chance.NextSingle() * 2 * UsualPause;
    }

    void Tap() => Touch("taps", Hand.Tap);

    void DoubleTap() => Touch("taps twice", at =>
        {
            Hand.Tap(at);
            // The first tap may have put something else here, such as a button that leads away.
            if (MayTouch(at))
                Hand.Tap(at);
        });

    void Scribble() => Touch("scribbles from", at =>
        {
            Hand.Press(at);
            for (int strokes = Chance.Next(1, 5); strokes > 0; strokes--)
                Hand.MoveTo(Chance.Next(2) == 0 ? Anywhere() : NearSomeTarget(), 5 + Chance.NextSingle() * 40);
        });

    void Flick() => Touch("flicks from", at =>
        {
            Hand.Press(at);
            // At 60 frames a second this speed allows about 167 world units a frame, so a nearer
            // point is reached in one.
            Hand.Nudge(Chance.Next(2) == 0 ? Anywhere() : NearSomeTarget(), speed: 10_000);
        });

    /// <summary>Something that is done to the window, and in the middle of a drag as likely as not.</summary>
    void Upset()
    {
        // The finger stays down after a scribble, so what follows happens in the middle of the
        // drag.
        if (Chance.Next(2) == 0)
            Scribble();
        if (Chance.Next(2) == 0)
        {
            GameRun.Resize(Windows[Chance.Next(Windows.Length)]);
            child.Note($"resizes the window to {Screen.WindowPixels}");
        }
        else
        {
            child.Note("minimises the window");
            child.Run.Minimise();
        }
        if (MayLeave(LeavingChance))
        {
            child.Note("strikes Escape");
            GameRun.Strike(Key.Escape);
        }
    }

    void Touch(string deed, Action<Vector2> touch)
    {
        var at = Chance.Next(3) == 0 ? Anywhere() : OnSomething();
        if (!MayTouch(at))
            return;
        // Noted before the touch, which may change what lies on top.
        child.Note($"(mashing) {deed} {child.Sight.Look().TopmostAt(at)}");
        touch(at);
    }

    bool MayTouch(Vector2 at) =>
        PointerRouter.TakerAt(Screen.FromWorld(at)) is not { } taker
        || !ButtonOffer.LeadsAway(taker)
        || MayLeave(10 * LeavingChance);

    /// <summary>
    /// Only a lucky roll uses up a leaving, since the count is not touched after a failed one.
    /// Under Mashing it starts at zero, so the answer is no.
    /// </summary>
    bool MayLeave(double chance) => Chance.NextDouble() < chance && leavingsLeft-- > 0;

    Vector2 Anywhere() => Screen.WorldBounds.At(new(Chance.NextSingle(), Chance.NextSingle()));

    /// <summary>Anything that would take a press, whether or not it is its turn.</summary>
    Vector2 OnSomething() => Among(World.FindAll<IPressHandler>().OfType<Component>().Select(handler => handler.Owner));

    Vector2 NearSomeTarget() => Among(World.FindAll<TargetDetector>().SelectMany(detector => detector.targetTrans));

    Vector2 Among(IEnumerable<SceneObject> things)
    {
        Vector2[] places =
        [
            .. things.Where(Liveness.IsAlive).Select(thing => thing.Position).Where(Screen.WorldBounds.Contains),
        ];
        // The wobble can carry a place near the edge off the screen, hence the clamp.
        return places.Length == 0
            ? Anywhere()
            : Screen.WorldBounds.Clamp(places[Chance.Next(places.Length)] + Hand.Wobble(30));
    }
}
