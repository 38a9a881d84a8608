/*
 * Puts each friend on the canvas, compares two of its parts with the places in its drawing, and
 * plays its clips one by one.
 */
namespace LittleLadle.Tests;

public class FriendTests : HostTest
{
    [Theory]
    [InlineData(Friends.Bear)]
    [InlineData(Friends.Bunny)]
    [InlineData(Friends.Cat)]
    public void A_friend_is_put_together_as_drawn_and_goes_back_to_idling_after_every_clip(string friend)
    {
        var rig = Canvas.AddFriend(friend);
        string drawing = "characters/" + friend;
        AssertNear(Art.Point(drawing, "hand-right"), PlaceOf(rig.Slot("hand-right")!));
        AssertNear(Art.Get(drawing + "#eyes").Offset, PlaceOf(rig.Slot("eyes")!));

        foreach (var clip in rig.Clips)
        {
            rig.Play(clip.Name);
            // The extra 0.3 seconds let the clip end and idling take over, with the usual eyes
            // back in place.
            Wait(clip.Seconds + 0.3f);
            Assert.Equal(
                (FriendClips.Idle.Name, true, false),
                (rig.Playing, rig.Slot("eyes")!.Active, rig.Slot("eyes-happy")!.Active)
            );
        }
    }
}
