namespace LittleLadle.Tests;

public class SynthesisTests
{
    /// <summary>A second of sound is too large for the young garbage: a copy stays until the next full collection.</summary>
    [Fact]
    public void Making_a_sound_or_a_tune_leaves_no_whole_copy_of_it_behind()
    {
        var makings = new (string What, Func<float[]> Make)[]
        {
            ("a tone", () => Synth.Tone(440, 4, [0.5f]).Samples),
            ("a noise", () => Synth.Noise([900, 1400], 4, 3).Samples),
            ("something struck", () => Synth.Struck(440, 4, (1, 1, 1), (2.7f, 0.5f, 0.5f)).Samples),
            ("a tune", () =>
                new Arrangement("C F G C", 60).Beat(Synth.Tone(440, 0.05f), 1, "X . x . X . x .").ToLoop(0.06f).Samples
            ),
        };
        Assert.All(makings, making =>
        {
            float[] made = [];
            long bytes = Allocations.Of(() => made = making.Make());
            Assert.True(
                bytes < 1.25 * made.Length * sizeof(float),
                $"{making.What}: {bytes} bytes for {made.Length} samples"
            );
        });
    }

    /// <summary>
    /// Once a clip has made one sound of a recipe, the room of each step has come back, and the next sound of it is
    /// made in that room: a step that takes fresh room, or keeps what it no longer plays, shows here.
    /// </summary>
    [Fact]
    public void Within_the_making_of_a_clip_the_steps_of_a_recipe_reuse_the_room_of_those_before()
    {
        Instrument bell = (hertz, seconds) => Synth.Struck(hertz, seconds + 0.3f, (1, 1, 1), (2.7f, 0.4f, 0.5f));
        Wave Recipe() =>
            (
                Synth.Noise([900, 2400], 0.8f, 3).LowPass(3000).Shaped([0, 1, 0.3f]) * 0.5f
                + Synth.Tone([300, 500], 0.6f, [0.3f], vibrato: 0.01f).HighPass(200).Faded(0.05f, 0.2f).At(0.2f)
                + bell.Play("C5 E5 G5+C6", 0.1f).Throbbing(5, 0.3f)
                + Synth.Scatter(40, 0.5f, (place, luck) => Synth.Noise(2000 + 1000 * luck, 0.01f, 2).Dying())
                + Synth.Buzz(220, 0.3f).BandPass(900, 4).Repeated(3, 0.2f).Full()
            )
                .InRoom()
                .AtSpeed(1.07f);

        long bytes = 0,
            room = 0,
            firstRoom = 0;
        int samples = 0;
        _ = SoundClip
            .Compact("recipe", () =>
            {
                long start = Wave.RoomTaken;
                var sum = Recipe();
                firstRoom = Wave.RoomTaken - start;
                sum += Recipe();
                long before = GC.GetAllocatedBytesForCurrentThread();
                long roomBefore = Wave.RoomTaken;
                sum += Recipe();
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                room = Wave.RoomTaken - roomBefore;
                samples = sum.Samples.Length;
                return sum;
            })
            .Samples;

        Assert.True(firstRoom > samples, $"the first sound took room for {firstRoom} samples");
        Assert.True(room < samples / 8, $"room for {room} samples taken for a sound of {samples} samples");
        Assert.True(bytes < samples * sizeof(float) / 8, $"{bytes} bytes for a sound of {samples} samples");
    }

    /// <summary>
    /// Large room lies outside the collected heap and is let go of when the making ends, that of waves which were never
    /// used up too: a wave kept past its making must say so rather than read memory that is no longer its own.
    /// </summary>
    [Fact]
    public void A_wave_kept_past_the_making_of_its_clip_cannot_be_read()
    {
        Wave? kept = null;
        var clip = SoundClip.Compact("kept", () =>
        {
            kept = Synth.Tone(440, 2);
            return Synth.Tone(330, 1);
        });

        Assert.Equal(SoundClip.SampleRate, clip.Samples.Length);
        Assert.Throws<InvalidOperationException>(() => kept!.Peak);
    }

    [Fact]
    public void Room_that_comes_back_is_silent_when_handed_out_again_and_is_no_longer_the_old_wave_s()
    {
        const float Second = 1;
        float keptPeak = 0,
            silentPeak = -1,
            gapPeak = -1;
        Wave? usedUp = null;
        _ = SoundClip
            .Compact("rooms", () =>
            {
                usedUp = Synth.Tone(440, Second);
                var kept = Synth.Tone(440, Second) + usedUp;
                silentPeak = Wave.Silence(0.9f * Second).Peak;
                var apart = Wave.Together([(Synth.Tone(440, 0.1f), 0), (Synth.Tone(440, 0.1f), 0.8f)]);
                gapPeak = new Wave(apart.Samples[(SoundClip.SampleRate / 6)..(SoundClip.SampleRate * 3 / 4)]).Peak;
                keptPeak = kept.Peak;
                return kept;
            })
            .Samples;

        Assert.Equal(0, silentPeak);
        Assert.Equal(0, gapPeak);
        Assert.Equal(2, keptPeak, 0.01f);
        Assert.Throws<InvalidOperationException>(() => usedUp!.Peak);
    }

    [Fact]
    public void A_wave_cannot_be_added_to_itself()
    {
        var tone = Synth.Tone(440, 0.1f);
        Assert.Throws<ArgumentException>(() => tone + tone);
        Assert.Equal(1, (tone + tone.Copy()).Peak / 2, 0.01f);
    }
}
