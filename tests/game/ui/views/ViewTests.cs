/*
 * Checks the show and hide machinery of single items and whole panels, plus the fade, turn and
 * stretch helpers in MyUGUI. An item plays one animation at a time and keeps the latest request
 * made meanwhile, so many cases issue several calls in a row and then inspect the state at moments
 * chosen between the steps. The Item helper places an item at Home with a preset; Group gives
 * access to the opacity and input state that the animations change.
 */
namespace LittleLadle.Tests;

public class ViewTests : HostTest
{
    static readonly Vector2 Home = new(120, -40);

    /// <summary>
    /// The first Show plays, and of the three later requests only the last Hide follows. That makes
    /// two finishes rather than four, and by 0.55 s the item already counts as hidden.
    /// </summary>
    [Fact]
    public void Of_the_requests_made_during_a_show_only_the_newest_is_played()
    {
        var item = Item(DisplayAnimType.Scale);
        var finished = Count(item.finishDelegate);
        item.Show();
        item.Hide();
        item.Show();
        item.Hide();
        Wait(0.55f);
        Assert.Equal((1, false), (finished(), item.isShowing));
        Wait(3);
        Assert.Equal((2, 0, false), (finished(), Group(item.Owner).Alpha, Group(item.Owner).TakesInput));
    }

    /// <summary>
    /// The start replaces one coordinate by a full screen width of 1334 or height of 750 and keeps
    /// the other from Home.
    /// </summary>
    [Theory]
    [InlineData(DisplayAnimType.Move, -1334, -40)]
    [InlineData(DisplayAnimType.MoveRight, 1334, -40)]
    [InlineData(DisplayAnimType.MoveUp, 120, 750)]
    [InlineData(DisplayAnimType.MoveDown, 120, -750)]
    public void An_item_slides_in_from_a_screen_away_in_its_own_time(DisplayAnimType preset, float x, float y)
    {
        var item = Item(preset, item => item.inAnimTime = 0.3f);
        item.Show();
        AssertNear(new(x, y), item.Owner.AnchoredPosition);
        Wait(0.3f);
        AssertNear(Home, item.Owner.AnchoredPosition);
        // The item's own time of 0.3 s must not be written into the shared preset, or other items
        // using it would speed up too.
        Assert.Equal(0.55f, DefaultUIAnim.PairOf(preset).In.move.duration);
    }

    /// <summary>
    /// Whatever the preset animates, showing at once has to restore position, scale, angles,
    /// opacity and input together, since the hide may have left any of them changed.
    /// </summary>
    [Theory]
    [InlineData(DisplayAnimType.Scale)]
    [InlineData(DisplayAnimType.Move2)]
    [InlineData(DisplayAnimType.Fade)]
    public void An_item_shown_at_once_after_a_hide_can_be_seen_and_pressed(DisplayAnimType preset)
    {
        var item = Item(preset, item => item.HideAtStart = false);
        var button = item.Owner.Add<UiButton>();
        item.Hide();
        Wait(1);
        item.ShowImmediately();

        var thing = item.Owner;
        Assert.Equal((Home, Vector2.One, Vector3.Zero), (thing.AnchoredPosition, thing.LocalScale, thing.LocalAngles));
        Assert.Equal((1, true, true), (Group(thing).Alpha, Group(thing).TakesInput, button.IsUsable));
    }

    /// <summary>
    /// The waiting Hide must also start when the running tween is killed instead of completed;
    /// otherwise the item would stay marked as playing and the request would be lost.
    /// </summary>
    [Fact]
    public void An_item_whose_tween_is_killed_takes_the_request_that_was_waiting()
    {
        var item = Item(DisplayAnimType.Scale);
        item.Show();
        item.Hide();
        Wait(0.2f);
        item.Owner.KillTweens();
        Wait(0.6f);
        Assert.Equal((0, false), (Group(item.Owner).Alpha, item.isAnimPlaying));
    }

    /// <summary>
    /// The sorting override has to be undone both when the animation ends and when ShowImmediately
    /// cuts it short, or the item would stay above everything else.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_is_lifted_above_the_screen_only_while_it_comes_in(bool isCutShort)
    {
        var item = Item(DisplayAnimType.Move, item => item.isAnimOnTop = true);
        item.Show();
        Assert.True(item.Owner.Require<UiCanvas>().OverridesOrder);
        if (isCutShort)
            item.ShowImmediately();
        Wait(0.6f);
        Assert.False(item.Owner.Require<UiCanvas>().OverridesOrder);
    }

    /// <summary>
    /// With a delay of 0.2 s the objects start at 0, 0.2 and 0.4 s, the item itself last, so at
    /// 0.45 s they are at 0.5, 0.1 and 0. On hiding there is no stagger and all three read 0.5.
    /// </summary>
    [Fact]
    public void The_objects_of_an_authored_item_come_one_by_one_and_leave_together()
    {
        var (first, second) = (Thing(), Thing());
        var item = Item(DisplayAnimType.DIY, item =>
        {
            (item.delayTime, item.SoundName, item.viewItem.itemGameObjects) = (0.2f, "ok", [first, second]);
            item.viewItem.inAnim.fade.enabled = item.viewItem.outAnim.fade.enabled = true;
        });
        item.Show();
        Wait(0.45f);
        AssertAlphas(0.5f, 0.1f, 0);
        Assert.Equal(["ok"], SoundsPlayed);
        Wait(1);
        item.Hide();
        Wait(0.45f);
        AssertAlphas(0.5f, 0.5f, 0.5f);

        void AssertAlphas(params float[] expected) =>
            Assert.Equal(expected, new[] { first, second, item.Owner }.Select(thing => MathF.Round(AlphaOf(thing), 2)));
    }

    [Fact]
    public void An_item_is_switched_off_and_its_particles_kept_still_only_if_it_stays_hidden()
    {
        var sparks = Thing().Add<ParticleEmitter>();
        var item = Item(DisplayAnimType.Fade, item => (item.ChangeGOActive, item.particles) = (true, [sparks]));
        item.Show();
        item.Hide();
        Wait(1.2f);
        Assert.False(sparks.Owner.Active);
        // Asks for the item again after a hide. Had the earlier hide's switch-off stayed pending,
        // it would turn the item off during the 2 s that follow.
        item.Show();
        Wait(2);
        Assert.Equal((true, true), (item.Owner.Active, sparks.Owner.Active));
        item.Hide();
        Wait(1.5f);
        Assert.False(item.Owner.Active);
    }

    /// <summary>
    /// Group names carry an order number and the preset. The second group starts about 0.25 s in,
    /// or about 0.8 s when it has to wait for the first to finish; the checks sit 0.05 s either
    /// side of that.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.8f)]
    public void A_panels_next_group_follows_the_last_item_of_the_one_before(bool whenFinished, float expectedStart)
    {
        var (first, second) = (Thing("group_1Fade"), Thing("group_2MoveRight"));
        SceneObject[] items = [Thing(parent: first), Thing(parent: first), Thing(parent: second)];
        var box = items[0].Add<HitBox>();
        var panel = Canvas.Add<ViewDisplay>(panel => panel.playNextGroupWhenFinish = whenFinished);
        Canvas.Add<UIView>();
        Assert.False(box.Enabled);

        UIView.Show();
        Wait(expectedStart - 0.05f);
        Assert.Equal(0, Group(items[2]).Alpha);
        Wait(0.1f);
        // MoveRight starts at x = 1334, so a value slightly below it means that the slide has just
        // begun.
        Assert.InRange(items[2].AnchoredPosition.X, 1100, 1334);
        Wait(1);
        Assert.True(box.Enabled);

        // Ending the panel must cope with an item that has been destroyed since it was shown.
        items[1].DestroyNow();
        Canvas.Add<ViewController>().End();
        Wait(0.8f);
        Assert.Equal(1, Group(items[0]).Alpha);
        Wait(0.6f);
        Assert.Equal((false, false), (panel.isShowing, box.Enabled));
    }

    /// <summary>
    /// Starting the second fade jumps the first to its end, so its callback has run and the alpha
    /// is exactly 0.2 when the new one begins. Input stays on even at 0.2, because plain Fade
    /// leaves it alone.
    /// </summary>
    [Fact]
    public void A_fade_completes_the_one_before_and_only_a_fade_with_ray_touches_the_input()
    {
        var (thing, completed) = (Thing(), false);
        MyUGUI.Fade(thing, 0.2f)!.Then(() => completed = true);
        MyUGUI.Fade(thing, true);
        Assert.Equal((true, 0.2f, true), (completed, Group(thing).Alpha, Group(thing).TakesInput));
        // A duration as short as 0.005 s gives no tween but still applies, so input is off
        // straight away for a target of 0.49.
        Assert.Null(MyUGUI.FadeWithRay(thing, 0.49f, 0.005f));
        Assert.False(Group(thing).TakesInput);
    }

    /// <summary>
    /// From 350 to 10 the knob turns down through 340 degrees, not up through 20: after a quarter
    /// of the time it is at 350 - 85 = 265.
    /// </summary>
    [Fact]
    public void A_turn_goes_the_way_that_its_angles_are_written()
    {
        var knob = Thing();
        knob.LocalAngle = 350;
        MyUGUI.Rotate(knob, new(0, 0, 10), 1);
        Wait(0.25f);
        Assert.Equal(265, knob.LocalAngle, 0.1f);
        Wait(0.75f);
        Assert.Equal(10, knob.LocalAngle, 0.1f);
    }

    /// <summary>
    /// Child.Position is in world units, 100 canvas units to one, hence Home / 100.
    /// </summary>
    [Fact]
    public void Stretching_leaves_the_content_in_place_and_a_size_of_nothing_is_skipped()
    {
        var panel = Thing(at: Home);
        var child = Thing(parent: panel);
        MyUGUI.ToFullScreen(panel);
        AssertNear(Home / 100, child.Position);

        // Height 50 scaled to 100 gives a factor of 2. The width is 0, so that call would divide
        // by zero; it leaves the scale alone and logs the one warning.
        child.Rect!.Size = new(0, 50);
        MyUGUI.RectScaleWithHeight(child, 100);
        MyUGUI.RectScaleWithWidth(child, 100);
        Assert.Equal(new(2), child.LocalScale);
        Assert.Single(Logged.Warnings);
    }

    [Fact]
    public void World_sprites_fade_together_and_keep_their_colours()
    {
        var fader = new SceneObject("Cloud").Add<SpriteRendererShowHide>();
        // Added after the fader, so the fader cannot have collected its sprites while it was
        // itself being added.
        var sprite = fader.Owner.AddChild("Puff").Add<WorldSprite>(sprite => sprite.Tint = Palette.Sky);
        fader.HideImmediately();
        Assert.Equal(Palette.Sky.WithAlpha(0), sprite.Tint);
        fader.Show();
        Wait(0.5f);
        Assert.Equal(Palette.Sky, sprite.Tint);
    }

    /// <summary>
    /// The recorded string also fixes the order: Init has to come before Play.
    /// </summary>
    [Theory]
    [InlineData(true, "init play ")]
    [InlineData(false, "init ")]
    public void A_motion_sets_itself_up_at_its_start_and_plays_only_if_asked_to(bool autoStart, string expected)
    {
        var motion = Thing().Add<NotedMotion>(motion => motion.autoStart = autoStart);
        Frames(2);
        Assert.Equal(expected, motion.Calls);
    }

    /// <summary>
    /// After the destruction the second call must have no effect, which leaves a single "Victory"
    /// line in the log.
    /// </summary>
    [Fact]
    public void The_plain_victory_is_logged_only_while_its_scene_lasts()
    {
        var thing = Thing().Add<VictoryViewCtrl>().Owner;
        VictoryViewCtrl.Instance?.Show();
        thing.DestroyNow();
        VictoryViewCtrl.Instance?.Show();
        Assert.Single(Logged.Lines, "Victory");
    }

    /// <summary>
    /// Writes down the calls it receives, so that the base class's start-up can be read as text.
    /// </summary>
    sealed class NotedMotion : UIAnimBase
    {
        public string Calls = "";

        public override void Init() => Calls += "init ";

        public override void Play() => Calls += "play ";
    }

    static OpacityGroup Group(SceneObject thing) => thing.Require<OpacityGroup>();

    ViewItemDisplay Item(DisplayAnimType preset, Action<ViewItemDisplay>? setUp = null) =>
        Thing(at: Home)
            .Add<ViewItemDisplay>(item =>
            {
                item.displayAnimType = preset;
                // Applied after the preset, so a test's own settings win.
                setUp?.Invoke(item);
            });
}
