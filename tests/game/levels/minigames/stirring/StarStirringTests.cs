/*
 * Stirs the batter by pressing the stick once and moving it over the star positions, with the
 * finger kept down. Progress is the share of stars collected, and the finish is reported a while
 * after the last one. Stir leaves the stick held, so a test that wants to begin again must release
 * it first.
 */
namespace LittleLadle.Tests;

public class StarStirringTests : ShellTest
{
    readonly MixGame game;

    public StarStirringTests()
    {
        Open("Stir");
        game = The<MixGame>();
    }

    [Theory]
    [InlineData(12)]
    [InlineData(24)]
    public void The_last_star_ends_the_game_whatever_their_number(int stars)
    {
        game.starCountMax = stars;
        var ended = Count(game.finEvent);
        Wait(2);
        Stir(stars - 1);
        Assert.Equal((stars - 1f) / stars, game.value, 0.001f);

        // There can be more stars than positions, so the index wraps round as it does in Stir.
        MoveTo(game.starPosArray[(stars - 1) % game.starPosArray.Count]);
        // Progress is full and the stick is let go at once, but the end is reported only between
        // 1.2 and 2.2 seconds later.
        Wait(1.2f);
        Assert.Equal((1, 0, false), (game.value, ended(), game.jiaoBanBang.IsHeld));
        Wait(1);
        Assert.Equal(1, ended());
        Assert.Empty(World.FindAll<MixStarItem>());
        Assert.All(game.mianHuDisplay.Children, star => Assert.Equal(1, AlphaOf(star), 0.01f));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_second_play_starts_afresh_in_the_middle_of_a_game_or_after_it(int stirredBefore)
    {
        game.starCountMax = 3;
        Wait(2);
        Stir(stirredBefore);
        Release();
        // Gives a completed first play time to report its end before counting starts, so the
        // single finish below belongs to the second play.
        Wait(2.1f);

        var ended = Count(game.finEvent);
        game.Play();
        Wait(1);
        AssertNear(game.starPosArray[0].Position, The<MixStarItem>().Owner.Position);
        Stir(3);
        Wait(1.5f);
        Assert.Equal(1, ended());
    }

    [Fact]
    public void The_mixture_flips_at_most_ten_times_a_second_for_as_long_as_it_is_stirred()
    {
        var swirl = The<MixTurnBottomAnim>().target;
        Wait(2);
        Press(game.jiaoBanBang.Owner);
        int flips = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            float before = swirl.LocalAngles.Y;
            // Swings the stick 30 units to and fro, so that it moves on every frame.
            MoveTo(PlaceOf(game.Owner) + new Vector2(frame % 2 * 30, 0));
            // A flip is a half turn about Y within one step; smaller changes are not counted.
            flips += MathF.Abs(swirl.LocalAngles.Y - before) > 179 ? 1 : 0;
        }
        Assert.InRange(flips, 40, 50);
    }

    /// <summary>Without lifting the finger.</summary>
    void Stir(int stars)
    {
        Press(game.jiaoBanBang.Owner);
        for (int i = 0; i < stars; i++)
            MoveTo(game.starPosArray[i % game.starPosArray.Count]);
    }
}
