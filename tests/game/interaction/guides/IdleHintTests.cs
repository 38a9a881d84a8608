/*
 * Checks the hints that waiting items give by themselves: a wobble in scale, a trail of dots, the
 * shared Guide's hand and sparkles. The constructor starts the Guide first, because the group
 * hints move its hand and the trail is read from it. A typical test builds its items, calls Play
 * or sends a message to make them wait, and then watches how touching, removing or finishing one
 * changes the hint.
 */
namespace LittleLadle.Tests;

public sealed class IdleHintTests : ShellTest
{
    readonly Guide guide;

    public IdleHintTests() => guide = Started(Canvas.AddGuide);

    [Fact]
    public void A_waiting_item_wobbles_every_three_seconds_but_not_while_the_finger_is_down()
    {
        var item = Started(() => Picture().Add<DragItem>().Owner.Add<DragItemGuide>()).Owner;
        item.Require<DragItem>().Play();
        Assert.True(Wobbles(item, within: 1.5f));
        Assert.False(Wobbles(item, within: 1.3f));
        Press(new Vector2(500, 0));
        // The windows follow on from each other: the first wobble falls in 0 to 1.5, nothing comes
        // up to 2.8, and the next would be due before 4.8, so it must be the held finger that
        // keeps it away.
        Assert.False(Wobbles(item, within: 2));
        Release();
        Assert.True(Wobbles(item, within: 2));
    }

    [Fact]
    public void A_trail_leads_from_a_waiting_item_to_its_target_until_it_is_picked_up()
    {
        var target = Thing(at: new(400, 0));
        var item = Started(() => Picture().AsDraggable().To(target));
        var trail = guide.trail!;
        Wait(1);
        Assert.False(trail.head.Active);
        item.Play();
        Wait(1);
        AssertNear(target.Position, trail.head.Position);
        Assert.Contains(trail.dots, dot => dot.Active);
        Press(item.Owner);
        Wait(0.1f);
        Assert.DoesNotContain([trail.head, .. trail.dots], part => part.Active);
    }

    [Fact]
    public void The_hand_of_a_group_moves_on_to_the_next_item_that_is_still_there()
    {
        var items = Started(() => Things(2).Select(thing => thing.AsDraggable().To(Thing(at: new(0, 300)))).ToArray());
        Started(() => Thing().Add<DragItemGuideGroup>(group => group.items = items));
        Array.ForEach(items, item => item.Play());
        Wait(1);
        AssertNear(items[0].Owner.Position, guide.hand.Position);
        // Only switching the first item off moves the hand; nothing tells the group, so it has to
        // notice within 0.1 seconds.
        items[0].Owner.Active = false;
        Wait(0.1f);
        AssertNear(items[1].Owner.Position, guide.hand.Position);
    }

    [Fact]
    public void The_hand_of_a_group_of_sequences_goes_to_the_first_that_plays()
    {
        var sequences = Started(() => Things(2).Select(AddSequence).ToArray());
        Started(() => Thing().Add<InteractiveGuideGroup>(group => group.uIInteractiveManagers = sequences));
        Assert.False(guide.hand.Active);
        Array.ForEach(sequences, steps => steps.Play());
        Wait(0.1f);
        AssertNear(sequences[0].Owner.Position, guide.hand.Position);
        // The hand points at only one sequence, but the other still wobbles through the hint on
        // its own object.
        Assert.True(Wobbles(sequences[1].Owner, within: 0.3f));
        Tap(sequences[0].Owner);
        Wait(1.5f);
        AssertNear(sequences[1].Owner.Position, guide.hand.Position);

        static UIInteractiveManager AddSequence(SceneObject thing)
        {
            thing.AddThing("Tap").Touchable().Add<ClickOneTime>();
            return thing
                .Add<InteractiveGuide>()
                .Owner.Add<InteractiveGuide2>()
                .Owner.Add<UIInteractiveManager>(steps => steps.AutoPlayFirst = false);
        }
    }

    [Fact]
    public void Sparkles_rest_during_each_drag_and_come_back_after_it()
    {
        var sparkles = Thing();
        var drag = Started(() =>
            Thing()
                .Add<ParticleGuide>(hint => hint.liZi = sparkles)
                .Owner.Add<RepeatedlyDragItem>()
                .Owner.Add<FollowMouse>()
        );
        drag.Owner.Send("AnimPlay");
        // The second round proves that the first drag did not use the hint up.
        for (int round = 0; round < 2; round++)
        {
            drag.dragStartEvent.Raise();
            Assert.False(sparkles.Active);
            drag.dragEndEvent.Raise();
            Assert.True(sparkles.Active);
        }
    }

    [Theory]
    [InlineData(typeof(DragItemGuide))]
    [InlineData(typeof(InteractiveGuide2))]
    [InlineData(typeof(DragFloatGuide))]
    public void A_hint_without_its_thing_reports_that_and_stays_silent(Type hint)
    {
        var thing = Started(() => Thing().Add(hint)).Owner;
        Assert.False(Wobbles(thing, within: 2) || guide.hand.Active);
        TakeError("Dragitem is null");
    }

    bool Wobbles(SceneObject thing, float within)
    {
        // Adding up rather than returning at the first hit keeps time moving by the full span, so
        // calls in a row test adjoining windows. Only a scale above 1.05 counts as a wobble, so
        // tiny scale errors do not.
        bool hasWobbled = false;
        for (float time = 0; time < within; time += FrameTime)
        {
            Frames();
            hasWobbled |= thing.LocalScale.X > 1.05f;
        }
        return hasWobbled;
    }
}
