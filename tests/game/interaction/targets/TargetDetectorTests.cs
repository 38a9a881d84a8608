/*
 * Tests how an item under the finger finds its targets, and what a hit then does to the item. Most
 * tests build an item with a list of targets, adjust its detector through the aim callback, move
 * the finger and compare the recorded hits and finishes. The default detector comes first, with
 * its reach, order and use counts; after it come rubbing and three alternative detectors, which
 * differ in reach and in how often they report.
 */
namespace LittleLadle.Tests;

public class TargetDetectorTests : DragTest
{
    /// <summary>
    /// Made at the first read and the same object from then on, so a test that does not name it has
    /// none in its scene.
    /// </summary>
    SceneObject Bowl => field ??= Thing("Bowl", new(300, 0));

    SceneObject Pot => field ??= Thing("Pot", new(300, 250));

    static List<SceneObject> HitsOf(DragItem item)
    {
        List<SceneObject> hits = [];
        // Targets are recorded in the order of their hits, and one that is hit twice is in the
        // list twice.
        item.Owner.Require<TargetDetector>().triggerEvent.AddListener(hits.Add);
        return hits;
    }

    void Rub(SceneObject target, float seconds)
    {
        // The offset alternates between 0 and 10 from frame to frame, because a contact counts
        // towards rubbing only while the item moves.
        for (int frame = 0; frame < seconds / FrameTime; frame++)
            MoveTo(PlaceOf(target) + new Vector2(frame % 2 * 10, 0));
    }

    [Theory]
    [InlineData(74, 1)]
    [InlineData(76, 0)]
    public void A_drop_reaches_one_and_a_half_times_the_radius(float gap, int hits)
    {
        var item = Item([Bowl]);
        var hit = HitsOf(item);
        Carry(item, PlaceOf(Bowl) - new Vector2(gap, 0));
        Assert.Equal(hits, hit.Count);
    }

    [Fact]
    public void A_target_keeps_the_item_for_a_second_and_is_used_up_by_the_last_counted_hit()
    {
        Bowl.Add<DragItemAnimLauncher>();
        // With two uses, the first hit must leave the finish count at 0 and the second must raise
        // it to 1.
        var item = Item([Bowl], aim: detector => detector.triggerTime = 2);
        var (hits, finished) = (HitsOf(item), Count(item.finEvent));

        Drag(item.Owner, Bowl, frames: 1);
        Wait(0.9f);
        AssertNear(PlaceOf(Bowl), PlaceOf(item.Owner));
        // This makes 1.3 s since the hit: after 0.9 s the item was still held at the bowl, now it
        // has been let go and is back home.
        Wait(0.4f);
        AssertAtHome(item);
        Assert.Equal((1, 0), (hits.Count, finished()));

        Carry(item, Bowl);
        Wait(1.3f);
        AssertAtHome(item);
        Assert.Equal((2, 1), (hits.Count, finished()));
    }

    [Fact]
    public void In_order_only_the_first_living_target_can_be_hit()
    {
        var gone = Thing();
        var item = Item([gone, Bowl, Pot], aim: detector => detector.IsTriggerInOrder = true);
        var hits = HitsOf(item);
        Press(Home);
        // Destroyed after the press, while still first in the list, so the detector has to pass
        // over a dead target in mid-drag.
        gone.DestroyNow();
        // The first visit to the pot is out of turn and gives no hit; the bowl is next in line,
        // and after it the pot counts.
        foreach (var target in new[] { Pot, Bowl, Pot })
            MoveTo(target);
        Assert.Equal([Bowl, Pot], hits);
    }

    [Fact]
    public void New_targets_that_are_given_during_a_hit_are_kept()
    {
        var item = Item([Bowl]);
        // Replaces the targets while the hit on the old one is still being handled. Using up the
        // bowl afterwards must not take the pot away.
        item.GetItemActionTrigger()!.triggerEvent.AddListener(_ => item.ChangeTarget(Pot));
        Carry(item, Bowl);
        Assert.Equal([Pot], item.targetTrans);
    }

    [Theory]
    [InlineData(typeof(DragItemAnimLauncher), 1, 1)]
    [InlineData(typeof(DragItemAnimLauncher), 2, 0)]
    [InlineData(typeof(ChangeDisplayManager), 1, 1)]
    [InlineData(typeof(TargetPos), 1, 1)]
    public void A_release_on_a_target_is_one_hit_and_at_most_one_finish(Type kind, int uses, int finishes)
    {
        Bowl.Add(kind);
        // With the touch check off and the release check on, arriving gives no hit until the
        // finger lets go.
        var item = Item([Bowl], aim: detector =>
            (detector.isCheckWhenTouch, detector.isCheckWhenUnTouch, detector.triggerTime) = (false, true, uses)
        );
        var (hits, finished) = (HitsOf(item), Count(item.finEvent));

        Carry(item, Bowl);
        Assert.Empty(hits);
        Release();
        Wait(3);
        Assert.Equal((1, finishes), (hits.Count, finished()));
        AssertAtHome(item);
    }

    [Fact]
    public void Rubbing_fills_a_target_with_thirty_moving_contacts_and_sends_the_item_home()
    {
        var bar = Thing()
            .Appears()
            .Add<ProgressBar>(bar => (bar.IsInstance, bar.slider) = (true, Thing().Add<UiSlider>()));
        var rubbed = Bowl.Add<DragItemContinuousAnim>();
        var item = Item([Bowl], aim: detector => detector.is1Time1Target = false);
        var finished = Count(item.finEvent);

        Carry(item, Bowl);
        // Arriving is one moving contact and resting adds none, so the value stays at 1/30 after a
        // whole second.
        Wait(1);
        Assert.Equal(1f / 30, rubbed.value, 0.001f);
        Assert.True(bar.isShowing);

        Rub(Bowl, 4);
        Assert.Equal(30, Logged.Lines.Count(line => line == "Item"));
        Assert.Equal((1, false), (finished(), bar.isShowing));
        AssertAtHome(item);
    }

    [Fact]
    public void Rubbing_something_that_cannot_be_rubbed_is_reported()
    {
        // Without one-time targets the detector wants to rub, and this bowl has no
        // DragItemContinuousAnim to fill.
        Carry(Item([Bowl], aim: detector => detector.is1Time1Target = false), Bowl);
        TakeError("不存在 DragItemContinuousAnim");
    }

    [Fact]
    public void The_second_detector_hits_in_every_frame_within_the_plain_radius()
    {
        var item = Item<DragItem, ItemActionTrigger2>([Bowl]);
        var hits = HitsOf(item);
        // A gap of 60 would be a hit for the default detector but is beyond the plain radius. The
        // three hits come from the move onto the bowl and the two frames after it.
        Carry(item, PlaceOf(Bowl) - new Vector2(60, 0));
        MoveTo(Bowl);
        Frames(2);
        Assert.Equal([Bowl, Bowl, Bowl], hits);
    }

    [Fact]
    public void The_third_detector_tells_in_every_frame_whether_the_tip_is_on_a_listed_shape()
    {
        Bowl.Add<TriggerActivation>().EditorInit();
        Pot.Add<TriggerActivation>().EditorInit();
        var item = Item<DragItem, ItemActionTrigger3>([Bowl]);
        var detector = item.Owner.Require<ItemActionTrigger3>();
        List<SceneObject> inside = [];
        detector.InTriggerEvent.AddListener((_, shape) => inside.Add(shape));
        var outside = Count(detector.OutTriggerEvent);

        // The pot has a shape too, but it is not in the item's list, so being on it counts as
        // outside.
        Carry(item, Pot);
        MoveTo(Bowl);
        Assert.Equal([Bowl], inside);
        Assert.Equal(2, outside());
    }

    [Fact]
    public void The_older_detector_stops_the_item_itself_or_lets_it_rub()
    {
        var item = Item<DragItem, ItemActionTrigger4>([Bowl]);
        Carry(item, Bowl);
        // The finger goes away without letting go, yet the item has to stay at the bowl.
        MoveTo(Nowhere);
        AssertNear(PlaceOf(Bowl), PlaceOf(item.Owner));
        Release();

        Pot.Add<DragItemContinuousAnim>(rubbed => rubbed.durationTime = 0.5f);
        var cloth = Item<DragItem, ItemActionTrigger4>([Pot], aim: detector => detector.is1Time1Target = false);
        Press(Home);
        Rub(Pot, 1);
        AssertAtHome(cloth);
    }
}
