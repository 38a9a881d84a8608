/*
 * Plays particle emitters for measured spans of game time and checks how many particles live, what
 * is allocated and where they are drawn. The expected counts follow from the recipe: a burst comes
 * at once after any delay, a rate sends its first particle at time zero, and a particle counts
 * until its life runs out. Before allocations are measured, the same code is run once to warm it
 * up.
 */
using SkiaSharp;

namespace LittleLadle.Tests;

public class ParticleEmitterTests : HostTest
{
    static readonly ParticleRecipe Stream = new() { Rate = 10, Life = 2 };

    [Fact]
    public void Playing_reaches_the_emitters_below_and_restarts_none_that_is_playing()
    {
        var outer = Emitter(new() { Burst = 5 });
        var inner = Emitter(new() { Burst = 3, Delay = 0.5f }, outer.Owner);
        outer.Play();
        Wait(0.4f);
        Assert.Equal((5, 0), (outer.ParticleCount, inner.ParticleCount));
        // A restart would show 0.4 seconds later: the inner delay of 0.5 would have begun again
        // and given no particles yet.
        outer.Play();
        Wait(0.4f);
        Assert.Equal((5, 3), (outer.ParticleCount, inner.ParticleCount));
        Wait(1);
        Assert.False(outer.IsPlaying || inner.IsPlaying);
    }

    [Fact]
    public void After_a_stop_the_live_particles_finish_and_it_can_play_again()
    {
        var emitter = Emitter(Stream);
        emitter.Play();
        // Ten leave, at 0, 0.1 and so on to 0.9. The second play adds three, at 0, 0.1 and 0.2,
        // and the oldest is then 1.7 seconds old, within its life of 2, so 13 are alive.
        Wait(0.95f);
        emitter.Stop();
        Wait(0.5f);
        Assert.Equal(10, emitter.ParticleCount);
        emitter.Play();
        Wait(0.25f);
        Assert.Equal(13, emitter.ParticleCount);
    }

    [Fact]
    public void Switching_off_clears_it_and_switching_on_restarts_it()
    {
        var emitter = Emitter(Stream);
        emitter.PlaysOnActivation = true;
        emitter.Play();
        Wait(1);
        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        // Two leave, at 0 and 0.1 seconds. Those from before would still be alive had they not
        // been cleared.
        Wait(0.15f);
        Assert.Equal(2, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_leave_the_dice_alone_and_allocate_nothing_once_warm()
    {
        // This is compared with the first number after Seed(0), so it relies on the dice being in
        // that state as the test starts.
        float expected = Dice.Range(0f, 1f);
        Dice.Seed(0);
        Emitter(Stream).Play();
        // Longer than a particle's life, so the number alive has levelled off before the
        // measuring.
        Wait(3);
        Assert.Equal(0, Allocations.Of(() => Wait(3)));
        Assert.Equal(expected, Dice.Range(0f, 1f));
    }

    [Fact]
    public void A_lone_particle_that_changes_colour_as_it_goes_draws_without_allocating()
    {
        var emitter = Emitter(
            new()
            {
                Pictures = ["fixtures/shapes#disc"],
                Burst = 1,
                Life = 10,
                EndTint = new(0.2f, 0.4f, 1),
            }
        );
        emitter.Play();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        void Play()
        {
            Frames();
            Renderer.Draw(surface.Canvas);
        }
        Play();

        Assert.Equal(
            0,
            Allocations.Of(() =>
            {
                for (int frame = 0; frame < 30; frame++)
                    Play();
            })
        );
    }

    [Fact]
    public void A_first_play_fits_the_room_made_as_the_emitter_or_its_copy_is_made()
    {
        // 0.4 seconds as a float is a little more than 0.4, enough for an eleventh at 25 a second.
        var stream = new ParticleRecipe
        {
            Burst = 26,
            Rate = 25,
            Seconds = 0.4f,
            Life = 3.2f,
        };
        // Gives at once the 37 that the stream reaches with 26 + 11. No particle dies within the
        // second that is played.
        var burst = new ParticleRecipe { Burst = 37, Life = 3.2f };
        long PlayingOnce(ParticleEmitter emitter)
        {
            long bytes = Allocations.Of(() =>
            {
                emitter.Play();
                Wait(1);
            });
            Assert.Equal(37, emitter.ParticleCount);
            return bytes;
        }
        // A first play can't be run again once something else on the thread has disturbed its count, so each kind
        // is played on three of its own: an emitter that makes its room late allocates in every one of them.
        long FirstPlays(Func<ParticleEmitter> make)
        {
            // All three are made before the first is played, which keeps their making out of the
            // measured bytes.
            var emitters = Enumerable.Range(0, 3).Select(_ => make()).ToArray();
            return emitters.Min(PlayingOnce);
        }
        PlayingOnce(Emitter(burst));

        Assert.Equal(
            [0, 0, 0],
            [
                FirstPlays(() => Emitter(stream)),
                FirstPlays(() => Emitter(burst)),
                FirstPlays(() => Emitter(burst).Owner.Copy(Canvas).Require<ParticleEmitter>()),
            ]
        );
    }

    /// <summary>
    /// Thirty frames make half a second, so the fall is 800 * 0.5 * 0.5 / 2 = 100. The emitter
    /// moves 300 to the right after one frame: without trails its particle goes along, with trails
    /// it stays at 0. Gravity turned with the emitter would send it sideways instead.
    /// </summary>
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 0)]
    public void A_particle_falls_straight_down_from_a_tilted_emitter_and_only_a_trail_stays_behind(bool trails, int x)
    {
        var red = new Rgba(1, 0, 0);
        var emitter = Emitter(
            new()
            {
                Pictures = ["effects/dot"],
                Tints = [red],
                Burst = 1,
                Gravity = 800,
                Trails = trails,
            }
        );
        emitter.Owner.LocalAngle = 90;
        emitter.Play();
        Frames();
        emitter.Owner.LocalPosition = new(300, 0);
        Frames(29);

        var middle = Screen.Size / 2;
        Assert.Equal(red, (Rgba)Renderer.Capture()[(int)middle.X + x, (int)middle.Y - 100]);
    }

    ParticleEmitter Emitter(ParticleRecipe recipe, SceneObject? parent = null) =>
        Thing(parent: parent).Add<ParticleEmitter>(emitter => emitter.Recipe = recipe);
}
