/*
 * Sets pictures beside and on top of one another, lets a frame pass and asks a Sight whether and
 * where it can take hold of them.
 */
using LittleLadle.Playtest;

namespace LittleLadle.Tests;

public class SightTests : HostTest
{
    readonly Sight sight = new(new(1));

    [Fact]
    public void She_gets_no_grip_on_what_is_covered_faded_clear_or_off_the_screen()
    {
        var covered = Picture(at: new(-300, 0));
        Picture("Lid", new(-300, 0));
        SceneObject[] unseen =
        [
            covered,
            Picture().Faded(),
            Thing(at: new(300, 0)).Touchable(),
            Picture(at: new(2000, 0)),
        ];
        Frames();

        Assert.All(unseen, thing => Assert.Null(sight.Look().GripOn(thing)));
    }

    [Fact]
    public void She_takes_a_half_covered_thing_by_the_half_that_is_free()
    {
        var thing = Picture();
        Picture("Lid", new(-40, 0));
        Frames();

        // The lid is shifted 40 units to the left, so the free part is on the right and the grip
        // must lie there.
        Assert.InRange(sight.Look().GripOn(thing)!.Value.X * Screen.UnitsPerWorldUnit, 10, 50);
    }
}
