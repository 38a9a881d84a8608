/*
 * Pins the drag item that is bound to a row of points, and the guide whose hand shows the way
 * along it. Track lays five points 200 apart, from Home to the right, and hands them over as
 * movePosParent; called without arguments it gives the item no target.
 */
namespace LittleLadle.Tests;

public class MovementTrackTests : DragTest
{
    DragItemMovementTrack Track(params SceneObject[] targets)
    {
        var points = Thing("Points");
        for (int i = 0; i < 5; i++)
            Thing(at: Home + new Vector2(200 * i, 0), parent: points);
        return Item<DragItemMovementTrack, ItemActionTrigger>(targets, track => track.movePosParent = points);
    }

    [Fact]
    public void It_stays_on_the_track_skips_forwards_and_steps_back()
    {
        var track = Track(Thing());
        Carry(track, new Vector2(-300, 60));
        AssertNear(Home, PlaceOf(track.Owner));

        MoveTo(new Vector2(300, 40));
        AssertNear(new(300, 0), PlaceOf(track.Owner));
        Assert.Equal(1, track.value);

        track.maxDistance = -1;
        // The pointer goes far back in one move, yet the track gives way by one step, from 1 to
        // 2/3, and movePosIndex is still 2 after the flight home.
        MoveTo(new Vector2(-300, 200));
        Assert.Equal(2f / 3, track.value);
        Release();
        Wait(0.2f);
        AssertAtHome(track);
        Assert.Equal(2, track.movePosIndex);
    }

    [Fact]
    public void Handed_back_without_a_target_it_goes_home_and_finishes()
    {
        var track = Track();
        var finished = Count(track.finEvent);
        Carry(track, Vector2.Zero);
        // The pointer is still down: these two calls, without a release, send the item home and
        // finish it.
        track.ActionStart();
        track.ContinueCtrl();
        Wait(0.2f);
        AssertAtHome(track);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void Its_hand_runs_there_and_back_and_hides_while_it_is_held()
    {
        var (track, hand) = (Track(Thing()), Thing("Hand"));
        var guide = Thing().Add<DragItemMovementTrackGuide>(guide => (guide.dragItem, guide.guideItem) = (track, hand));
        Wait(0.5f);
        Assert.InRange(PlaceOf(hand).X, 300, 400);
        Wait(0.5f);
        Assert.InRange(PlaceOf(hand).X, -400, -300);

        Press(Home);
        Assert.Equal(0, AlphaOf(guide.Owner));
        Release();
        Assert.Equal(1, AlphaOf(guide.Owner));
    }
}
