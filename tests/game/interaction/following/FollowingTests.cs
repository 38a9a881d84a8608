/*
 * Pins tools that follow the pointer by FollowMouse while a UIInteractiveManager runs their steps.
 * Tool returns both: the follower sits on a child of the picture, the manager on the picture
 * itself, which is what gets pressed and moved. Depending on the settings, a step ends at a target
 * place or by rubbing inside a trigger, or is cancelled by letting go. The last test joins two
 * such tools into a whole game.
 */
namespace LittleLadle.Tests;

public class FollowingTests : HostTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pressed_tool_follows_until_a_target_is_in_reach_and_then_ends_exactly_one_step(bool vanishes)
    {
        var (tool, sequence) = Tool(new(-400, 0));
        var near = Thing("Near", new(200, 0));
        near.Rect!.Size = new(200);
        tool.targetPosGOArray = [near, Thing("Far", new(600, 300))];
        tool.actionOneTimeDestory = vanishes;
        var next = sequence.Owner.AddChild("Next").Add<UIInteractiveItem>();
        Frames();

        // This drag ends close to the target but does not begin on the tool, so it must neither
        // move nor finish it.
        Drag(new Vector2(0, 200), new(150, 0));
        Press(sequence.Owner);
        // At -10 the tool is 210 from the near target and still follows; at 20 it is 180 away and
        // the step ends, though the pointer is still down. The tool then goes onto the target or,
        // if it vanishes, stays at (20, 0) with opacity 0.
        MoveTo(new Vector2(-10, 0), 10);
        AssertNear(new(-10, 0), PlaceOf(sequence.Owner));
        MoveTo(new Vector2(20, 0));
        Wait(1);

        AssertNear(vanishes ? new(20, 0) : PlaceOf(near), PlaceOf(sequence.Owner));
        Assert.Equal(vanishes ? 0 : 1, sequence.Owner.Require<OpacityGroup>().Alpha);
        Assert.True(next.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letting_go_puts_the_tool_back_on_its_shadow_and_cancels_unless_told_not_to(bool notCancel)
    {
        var (tool, sequence) = Tool(new(-400, 0));
        // Serves merely as a receiver: cancelMessage calls its Finish by name, and finEvent lets
        // that be counted.
        var listener = Thing().Add<DragItemContinuousAnimCreater>();
        var cancels = Count(listener.finEvent);
        (tool.NotCancel, tool.cancelMessage) = (notCancel, new(listener.Owner, "Finish"));
        var shadow = Thing("Shadow", parent: sequence.Owner.Parent).Add<UIInteractiveItemShadow>().Owner;
        var canvas = sequence.Owner.Add<UiCanvas>();
        Frames();

        Press(sequence.Owner);
        MoveTo(Vector2.Zero);
        Assert.True(canvas.OverridesOrder && !MyUGUI.IsDisplay(shadow));
        Release();
        Wait(0.3f);

        AssertNear(new(-400, 0), PlaceOf(sequence.Owner));
        Assert.True(!canvas.OverridesOrder && MyUGUI.IsDisplay(shadow));
        // A cancel disables the tool and sends the message once; with NotCancel the tool stays
        // enabled and nothing is sent.
        Assert.Equal((notCancel, notCancel ? 0 : 1), (tool.Enabled, cancels()));
    }

    [Fact]
    public void Rubbing_ends_at_the_tenth_stroke_inside_the_listed_trigger_and_its_sound_stops()
    {
        var (tool, sequence) = Tool(new(-400, 0));
        tool.isTriggerCheck = tool.useTriggerValue = true;
        (tool.targetTriggers, tool.triggerSound) = ([Trigger(Vector2.Zero)], "showerLoop");
        tool.triggerEffectPrefab = Thing("Foam").AsTemplate();
        Trigger(new(300, 0));
        Frames();

        Press(sequence.Owner);
        // Twelve strokes in the trigger that is not listed must count for nothing: with the 9 that
        // follow they would pass ten, yet the step is still playing.
        Strokes(new(300, 0), 12);
        Strokes(Vector2.Zero, 9);
        Assert.True(sequence.isPlaying);
        Assert.Contains("showerLoop", LoopsSounding);
        Assert.NotNull(sequence.Owner.Child("Foam"));
        Strokes(Vector2.Zero, 1, side: -1);
        Assert.True(sequence.isFinish);
        // Sound and foam may outlast the finish, but both must be gone after 5.1 seconds.
        Wait(5.1f);
        Assert.Empty(LoopsSounding);
        Assert.Null(sequence.Owner.Child("Foam"));
    }

    [Fact]
    public void A_tool_that_is_let_go_inside_a_trigger_falls_silent_though_its_step_goes_on()
    {
        var (tool, sequence) = Tool(new(-400, 0));
        (tool.isTriggerCheck, tool.NotCancel, tool.triggerSound) = (true, true, "showerLoop");
        Trigger(Vector2.Zero);
        Wait(0.6f);
        Press(sequence.Owner);
        Strokes(Vector2.Zero, 6);
        Assert.Contains("showerLoop", LoopsSounding);

        Release();
        Wait(1);

        Assert.Empty(LoopsSounding);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dragging_game_finishes_a_moment_after_its_last_target_and_then_closes(bool inOrder)
    {
        var board = Thing("Game");
        RepeatedDragGame game = inOrder
            ? board.Add<RepeatedlyDragItemToChange_withGuide>(guided => guided.isDragItemPlayInOrder = true)
            : board.Add<RepeatedlyDragItemToChange>();
        (game.DragItemParent, game.TargetParent) = (Thing("Items", parent: board), Thing("Targets", parent: board));
        game.unRayWhenFinish = game.disableTarget = true;
        var view = board.Add<ViewItemDisplay>();
        board.Add<StepFinish>();
        var finishes = Count(game.GetFinEvent());
        List<UIInteractiveManager> tools = [];
        foreach (float y in new[] { 150f, -150 })
        {
            var (tool, sequence) = Tool(new(-400, y), game.DragItemParent);
            (tool.isTriggerCheck, tool.NotCancel, sequence.AutoPlayFirst) = (true, true, false);
            Trigger(new(200, y), game.TargetParent).Add<ItemFinish>();
            tools.Add(sequence);
        }
        Frames();
        // Play starts both tools, or just the first when they go in order; AutoPlayFirst was
        // switched off so that they wait for it.
        game.Play();
        Wait(1);

        Assert.Equal(!inOrder, tools[1].isPlaying);
        Drag(PlaceOf(tools[0].Owner), new(200, 150));
        // The same target again: a repeat must not pass for the second of the two targets.
        Drag(PlaceOf(tools[0].Owner), new(200, 150));
        Wait(2);
        Drag(PlaceOf(tools[1].Owner), new(200, -150));
        Wait(1.4f);
        Assert.Equal(0, finishes());
        Wait(0.2f);
        // At 1.6 seconds the targets are already switched off while the game is still in view; it
        // closes within the next second.
        Assert.True(view.isShowing && !game.TargetParent.Active);
        Wait(1);
        Assert.Equal((1, false), (finishes(), view.isShowing));
    }

    (FollowMouse, UIInteractiveManager) Tool(Vector2 at, SceneObject? parent = null)
    {
        var picture = Picture("Tool", parent: Thing("Place", at, parent));
        var tool = picture.AddChild("Follow").Add<FollowMouse>();
        (tool.followStartType, tool.positionResetWhenUntouch) = (FollowStartType.ClickStart, true);
        return (tool, picture.Add<UIInteractiveManager>());
    }

    SceneObject Trigger(Vector2 at, SceneObject? parent = null) =>
        Thing("Trigger", at, parent).Add<TriggerActivation>(trigger => trigger.EditorInit()).Owner;
}
