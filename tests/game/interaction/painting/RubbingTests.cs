/*
 * Rubs pictures free or over and checks which pixels change, how completion is counted and who is
 * told of it. Rubbable makes the pictures; Stroke then triggers one directly at a single spot,
 * while Tool, Press and Scribble go through a dragged tool. Completion is checked some time after
 * a stroke, so tests often Wait before they read it or count events. The last tests join pictures
 * to a progress bar, a step, a manager and a chooser.
 */
namespace LittleLadle.Tests;

public sealed class RubbingTests : HostTest
{
    [Theory]
    [InlineData(29, 0, true, true)]
    [InlineData(-29, 0, true, true)]
    [InlineData(21, 21, true, true)]
    [InlineData(22, 21, false, false)]
    [InlineData(30, 0, false, false)]
    [InlineData(0, 30, false, false)]
    [InlineData(-30, 0, false, true)]
    [InlineData(0, -30, false, true)]
    public void A_stroke_changes_a_disc(int x, int y, bool isRevealed, bool isCovered)
    {
        ImageChange[] pictures = [Rubbable<ImageChange>(), Rubbable<ImageChange2>()];
        Frames();
        Array.ForEach(pictures, picture => Stroke(picture, new(5, -5)));
        // The stroke at (5, -5) lands on pixel (55, 45), and its radius is 30: (21, 21) is about
        // 29.7 away and changes, (22, 21) about 30.4 and does not. Exactly on the rim ImageChange
        // changes nothing, while ImageChange2 does so towards lower x and lower y.
        Assert.Equal([isRevealed, isCovered], pictures.Select(picture => !picture.IsEmpty(55 + x, 45 + y)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rubbing_with_a_tool_shows_at_once_and_finishes_once_when_nearly_all_is_done(bool reveals)
    {
        // Where the picture is empty this white patch shows through, so the colour seen tells
        // rubbed from unrubbed.
        Patch(Rgba.White, side: 300);
        var picture = Rubbable<ImageChange>(picture => picture.Hide2Display = reveals);
        var next = Thing().Add<BrushChangeImageMul>();
        picture.finishMessage = new(next.Owner, "Finish");
        var finished = Count(next.finEvent);
        var (before, after) = reveals ? (Rgba.White, Red) : (Red, Rgba.White);
        var tool = Tool(new(-300, 0), picture).Owner.Parent!;
        Wait(0.5f);

        Press(tool);
        MoveTo(new Vector2(-40, 40));
        // Hides the tool, still held, so that it does not cover the colours read next.
        tool.GetOrAdd<OpacityGroup>().Alpha = 0;
        AssertSeen((-40, 40, after), (40, -40, before));
        Scribble();
        Scribble();
        Assert.Equal((1, 1f, 1), (finished(), picture.completion, TimesPlayed("小成功")));
    }

    [Theory]
    [InlineData(94, 0.94f, false)]
    [InlineData(95, 0.95f, true)]
    [InlineData(96, 1f, true)]
    public void Only_the_picture_s_own_pixels_count_towards_the_standard(int revealed, float reported, bool finishes)
    {
        var line = new Texture(100, 60);
        // Only row 10 holds pixels, 100 of them, so each revealed one is worth 0.01 and the empty
        // ones set in row 11 must not count. At 95 the picture is finished with 0.95 reported, and
        // at 96 the full 1 is reported.
        line.Row(10).Fill((Pixel)Red);
        var picture = Rubbable<ImageChange>(picture => picture.originTexture = line);
        List<float> values = [];
        picture.ValueChangeEvent.AddListener(values.Add);
        Wait(0.3f);
        for (int x = 0; x < revealed; x++)
        {
            picture.SetPixel(x, 10, Red);
            picture.SetPixel(x, 11, Red);
        }
        picture.FinishCheck();
        Assert.Equal([reported], values);
        Assert.Equal(finishes, picture.isFinish);
    }

    [Theory]
    [InlineData(30, 0.1f)]
    [InlineData(4, 3f)]
    public void A_check_follows_a_big_stroke_sooner_than_a_small_one_and_one_too_soon_is_dropped(
        int radius,
        float delay
    )
    {
        var picture = Rubbable<ImageChange>(picture => picture.drawRange = radius);
        int checks = 0;
        picture.ValueChangeEvent.AddListener(_ => checks++);
        Wait(0.3f);
        Stroke(picture, default);
        Wait(delay - 0.04f);
        Assert.Equal(0, checks);
        // Switching the picture off must not cancel the pending check. The direct call that
        // follows comes too soon after it and adds nothing, not even 4 seconds later.
        picture.Owner.Active = false;
        Wait(0.08f);
        picture.FinishCheck();
        Wait(4);
        Assert.Equal(1, checks);
    }

    [Fact]
    public void A_second_picture_gets_the_same_stroke_but_no_check()
    {
        var other = Rubbable<ImageChange>();
        var picture = Rubbable<ImageChange>(picture =>
            (picture.affectImg, picture.originTexture) = (other, Plain(Blue))
        );
        Wait(0.3f);
        Stroke(picture, new(-45, 0));
        Wait(1);
        // (-45, 0) is pixel (5, 50). About 1700 of the 10000 pixels lie in the part of the disc
        // inside the picture, hence a completion near 0.17. The other picture takes the blue of
        // the first one's originTexture but keeps completion 0.
        Assert.Equal((Blue, 0f), (other.GetPixel(5, 50), other.completion));
        Assert.InRange(picture.completion, 0.1f, 0.3f);
    }

    [Fact]
    public void An_empty_picture_never_finishes_and_one_shown_whole_before_its_start_stays_whole()
    {
        var empty = Rubbable<ImageChange>(picture => picture.originTexture = new(10, 10));
        var worn = Rubbable<ImageChange>();
        worn.DisplayOriginColor();
        Wait(0.3f);
        Stroke(empty, default);
        Wait(1);
        Assert.Equal((0f, false), (empty.completion, empty.isFinish));
        Assert.Equal((1f, Red), (worn.completion, worn.GetPixel(0, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_brush_step_fills_the_bar_and_moves_on_once_though_the_area_reports_again(bool paints)
    {
        var bar = AddBar();
        var area = Rubbable<ImageChange2>(area => (area.Hide2Display, area.showProgressBar) = (paints, true));
        var brush = Tool(new(-300, 0), area);
        var start = Thing().Add<UIInteractiveManager>(sequence => sequence.AutoPlayFirst = false);
        Thing(parent: start.Owner).Add<UIInteractiveItem>();
        var step = Thing().Add<BrushChangeImage>();
        (step.StartBtn, step.BrushDragItem, step.ImageTrigger) = (start.Owner, brush.Owner, area.Owner);
        var (finished, reported) = (Count(step.finEvent), Count(area.finishEvent));
        step.Play();
        Wait(0.5f);

        Press(brush.Owner.Parent!);
        MoveTo(Vector2.Zero);
        Wait(0.3f);
        Assert.True(bar.isShowing);
        // A full disc of radius 30 covers about 2827 of 10000 pixels. The bar shows that 0.28 as a
        // share of the 0.95 needed, about 0.29.
        Assert.Equal(0.28f / 0.95f, bar.slider!.Value, 0.01f);

        Scribble();
        // The area is done already and reports a second time; the step must not finish again on
        // that.
        Stroke(area, default);
        Wait(0.3f);
        Assert.Equal((1, 2), (finished(), reported()));
        Assert.True(start.isFinish && brush.isFinish && !bar.isShowing);
        Assert.Equal(paints ? 1 : 0, area.GetPixel(0, 0).A);
    }

    [Fact]
    public void The_manager_and_the_completion_bar_follow_their_pictures()
    {
        var bar = AddBar();
        var picture = Rubbable<ImageChange>(picture => picture.Owner.Add<ImageChangeCompletion>());
        var area = Rubbable<ImageChange2>(area => area.progressBar = Thing().Add<ProgressBar>());
        var tool = Tool(new(-300, 0), picture, area);
        var manager = Thing().Add<ImageChangeManager>();
        (manager.imageTran, manager.startUI, manager.dragTool) = (area.Owner, Thing(), tool.Owner);
        var finished = Count(manager.finEvent);
        manager.Play();
        Wait(0.5f);

        Press(tool.Owner.Parent!);
        MoveTo(Vector2.Zero);
        Wait(0.4f);
        Assert.Equal((true, picture.completion / 0.95f), (bar.isShowing, bar.slider!.Value));
        // A radius of 100 reaches the corners, about 71 from the centre, so one stroke completes
        // the picture and the bar goes away. The manager still waits for area, which Scribble then
        // finishes.
        picture.drawRange = 100;
        Stroke(picture, default);
        Wait(0.2f);
        Assert.False(bar.isShowing);
        Scribble();
        Assert.Equal((1, true), (finished(), tool.isFinish));
    }

    [Fact]
    public void Choosing_another_coat_completes_the_half_done_one_which_can_still_finish_later()
    {
        ImageChange2[] coats = [Rubbable<ImageChange2>(), Rubbable<ImageChange2>(), Rubbable<ImageChange2>()];
        SceneObject[] buttons = [.. coats.Select((_, i) => Picture(at: new(i * 200, 300)))];
        var chooser = Thing().Add<MulImageChangeCreater>();
        (chooser.imageDisplayArray, chooser.imageSelectArray) = (coats, buttons);
        chooser.imageSelectView = chooser.dragItemParent = Thing();
        var (startedNew, completed, finished) = (
            Count(chooser.startNewEvent),
            Count(chooser.completionEvent),
            Count(chooser.finEvent)
        );
        chooser.Play();
        Frames();

        Tap(buttons[0]);
        Stroke(coats[0], default);
        Tap(buttons[0]);
        Assert.Equal(0, startedNew());
        Tap(buttons[1]);
        Assert.Equal((1, 1f), (startedNew(), coats[0].completion));
        Assert.Equal([true, true, false], coats.Select(coat => coat.Owner.Active));

        Tap(buttons[0]);
        Stroke(coats[0], default);
        Stroke(coats[0], default);
        chooser.Finish();
        Wait(0.5f);
        // Four taps raise startNewEvent once, since going back to the first coat does not count as
        // new; its two strokes give one completion.
        Assert.Equal((1, 1, 1), (startedNew(), completed(), finished()));
    }

    /// <summary>
    /// Goes straight to the picture's TriggerActivation with a point in the picture's own
    /// coordinates, so no tool, press or drag is needed.
    /// </summary>
    static void Stroke(ImageChange picture, Vector2 at) =>
        picture.Owner.Require<TriggerActivation>().Activation(picture.Owner.ToWorld(at), picture.Owner);

    /// <summary>A red square of 100 in the middle of the screen.</summary>
    T Rubbable<T>(Action<T>? setUp = null)
        where T : ImageChange, new()
    {
        var image = Patch(Rgba.White);
        image.Texture = Plain(Red);
        image.Owner.Add<TriggerActivation>().EditorInit();
        var picture = image.Owner.Add<T>(picture => picture.width = picture.height = 100);
        setUp?.Invoke(picture);
        return picture;
    }

    UIInteractiveManager Tool(Vector2 at, params ImageChange[] pictures)
    {
        // The sequence is a child of the visible Tool picture, which is why tests press
        // Owner.Parent and not the returned object.
        var sequence = Thing(parent: Picture("Tool", at)).Add<UIInteractiveManager>();
        sequence.Owner.Add<FollowMouse>(step =>
        {
            (step.followStartType, step.isTriggerCheck, step.checkDistance) = (FollowStartType.ClickStart, true, 5);
            step.targetTriggers = [.. pictures.Select(picture => picture.Owner)];
        });
        return sequence;
    }

    ProgressBar AddBar()
    {
        var bar = Thing(at: new(0, 300));
        bar.Add<ViewItemDisplay>();
        // No picture is handed this bar; they find it because it is marked as the shared instance.
        return bar.Add<ProgressBar>(shared => (shared.slider, shared.IsInstance) = (bar.Add<UiSlider>(), true));
    }

    void Scribble()
    {
        // Needs a press beforehand. The rows are 20 apart and end 5 from the sides, so discs of
        // radius 30 overlap and reach the corners of the square.
        for (int y = -40; y <= 40; y += 20)
        {
            MoveTo(new Vector2(-45, y), 10);
            MoveTo(new Vector2(45, y), 10);
        }
    }
}
