/*
 * Plays keyed clips on a small rig and checks its pose, end reports and errors at chosen times.
 * Movement keys are offsets from the pose the bones were built in: the arm stands at 10, so
 * halfway to 100 it is at 60. The constructor builds a new rig for each test and gathers the
 * reported ends in one list.
 */
namespace LittleLadle.Tests;

public class SkeletalAnimPlayerTests : HostTest
{
    readonly SkeletalAnimPlayer rig;
    readonly SceneObject arm;
    readonly SceneObject eyes;
    readonly List<string> ended = [];

    public SkeletalAnimPlayerTests()
    {
        rig = Thing("Rig").Add<SkeletalAnimPlayer>();
        arm = Thing("arm", at: new(10, 0), rig.Owner);
        eyes = Thing("eyes", parent: rig.Owner);
        // The second Hide has no end time and lasts to the end of the clip. Being added first
        // makes this the clip that Play takes without a name.
        rig.Clips.Add(
            new RigClip("reach", 1).MoveX("arm", (0, 0), (1, 100)).Hide("eyes", 0.1f, 0.3f).Hide("eyes", 0.9f)
        );
        rig.Clips.Add(new RigClip("sway", 2).Turn("arm", (0, 0), (1, 30), (2, 0)));
        rig.ClipEnded.AddListener(ended.Add);
    }

    [Fact]
    public void The_default_clip_plays_once_from_the_built_pose_and_holds_its_end()
    {
        rig.Play();
        Wait(0.2f);
        Assert.False(eyes.Active);
        Wait(0.3f);
        Assert.True(eyes.Active);
        AssertNear(new(60, 0), arm.LocalPosition);
        Wait(2);
        Assert.Equal((new Vector2(110, 0), false), (arm.LocalPosition, eyes.Active));
        Assert.Equal(["reach"], ended);
    }

    /// <summary>
    /// At 2.5 seconds the third round is half done in both cases. At 3 seconds the end is reported
    /// once for three times and not at all for Forever.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(SkeletalAnimPlayer.Forever, 0)]
    public void The_end_is_reported_only_after_the_last_time(int times, int ends)
    {
        rig.Play("reach", times);
        Wait(2.5f);
        AssertNear(new(60, 0), arm.LocalPosition);
        Assert.Empty(ended);
        Wait(0.5f);
        Assert.Equal(ends, ended.Count);
    }

    [Fact]
    public void The_idle_clip_takes_over_without_a_jump_and_puts_back_what_it_does_not_key()
    {
        rig.IdleClip = "sway";
        rig.Play("reach");
        Wait(1);
        Frames();
        // One frame after the change the arm has left 110 but is far from its built place at 10:
        // it is blended over, not set there.
        Assert.InRange(arm.LocalPosition.X, 90, 109);
        Wait(1);
        // The idle clip keys neither movement nor hiding, so both return to the built pose, while
        // its turn peaks at 30 one second in.
        Assert.Equal((new Vector2(10, 0), true, "sway"), (arm.LocalPosition, eyes.Active, rig.Playing));
        Assert.Equal(30, arm.LocalAngle, 0.1f);
    }

    [Fact]
    public void A_copy_of_a_posed_rig_moves_its_own_bones_from_the_built_pose()
    {
        rig.Play();
        Wait(0.5f);
        rig.Stop();
        // Copied while the arm stands at 60: taking that for the built pose would end at 160. The
        // listener added in the constructor is not copied, so the copy's end stays out of the
        // list.
        var copy = rig.Owner.Copy(Canvas).Require<SkeletalAnimPlayer>();
        copy.Play();
        Wait(1);
        AssertNear(new(110, 0), copy.Slot("arm")!.LocalPosition);
        AssertNear(new(60, 0), arm.LocalPosition);
        Assert.Empty(ended);
    }

    [Fact]
    public void What_is_put_into_a_slot_moves_with_it_and_still_shows_without_the_slots_own_picture()
    {
        arm.GetOrAdd<UiImage>();
        var spoon = Picture(parent: rig.Slot("arm"));
        rig.ShowSlotPicture("arm", false);
        rig.Play();
        Wait(1);
        AssertNear(new(110, 0), PlaceOf(spoon));
        Assert.Equal([spoon], new DrawList().Rebuild().Items.ToArray().Select(item => item.Graphic.Owner));
    }

    [Fact]
    public void A_rig_given_its_clips_before_its_bones_starts_later_without_allocating_from_the_built_pose()
    {
        var hidden = Thing("Hidden");
        hidden.Active = false;
        var tapper = Thing("Tapper", parent: hidden)
            .Add<SkeletalAnimPlayer>(tapper =>
            {
                tapper.Clips.Add(new RigClip("tap", 1).MoveX("finger", (0, 0), (1, 50)));
                tapper.IdleClip = "tap";
            });
        // The bone comes after the player and its clips, so its name cannot be settled when the
        // clips are added.
        var finger = Thing("finger", at: new(10, 0), tapper.Owner);
        Frames();

        hidden.Active = true;

        Assert.Equal(0, Allocations.Of(() => Frames()));
        Wait(0.5f);
        // Halfway is 10 + 25. The tolerance takes in the frame spent on measuring, which moves the
        // finger by less than 1.
        Assert.Equal(35, finger.LocalPosition.X, 1.5f);
    }

    [Fact]
    public void An_unknown_clip_or_bone_is_an_error()
    {
        rig.Play("fly");
        TakeError("no clip \"fly\"");
        rig.Clips.Add(new RigClip("fly", 1).Turn("wing", (0, 5)));
        rig.Play("fly");
        TakeError("no bone \"wing\"");
    }
}
