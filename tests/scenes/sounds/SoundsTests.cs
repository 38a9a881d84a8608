/*
 * Measures the samples of the effects and tunes themselves, with no player involved: their
 * loudness against the usual effect, their peaks and their ends. A second test counts the waves of
 * a written note to find its pitch.
 */
namespace LittleLadle.Tests;

public class SoundsTests : HostTest
{
    [Fact]
    public void No_sound_or_tune_is_silent_clipped_clicking_or_far_louder_than_the_rest()
    {
        Sounds.Install();
        var effects = SoundGroupPlayer.Names.SelectMany(SoundGroupPlayer.ClipsOf).ToList();
        // The median, or the upper of the middle two, so a single odd effect does not shift the
        // measure for the rest.
        float usual = effects.Select(LoudnessOf).Order().ElementAt(effects.Count / 2);

        Assert.All(effects, clip => Assert.InRange(LoudnessOf(clip), usual / 4, usual * 2));
        Assert.All(Tunes.All, tune => Assert.InRange(LoudnessOf(tune), usual / 4, usual * 0.6f));
        Assert.All(effects.Concat(Tunes.All), clip =>
        {
            float[] samples = clip.Samples;
            Assert.InRange(new Wave(samples).Peak, 0.05f, 0.9f);
            if (SoundGroupPlayer.IsLoop(clip.Name) || Tunes.All.Contains(clip))
                AssertSeamless(samples);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        });
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("F#5", 740)]
    public void A_written_note_sounds_at_its_pitch(string note, int hertz)
    {
        Instrument plain = (pitch, seconds) => Synth.Tone(pitch, seconds);
        float[] second = plain.Play($"{note} - - -", step: 0.25f).Samples;
        // A note and three dashes of 0.25 seconds each last one second, so the upward passes
        // through zero equal the pitch in hertz: 440 for A4, give or take one.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
    }

    static float LoudnessOf(SoundClip clip) => Mastering.Loudness(new(clip.Samples));

    /// <summary>The step from the end to the start is no larger than those beside it, and the end is no gap.</summary>
    static void AssertSeamless(float[] loop)
    {
        const int Beside = 200;
        float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        float usualStep = MathF.Max(LargestStep(loop[..Beside]), LargestStep(loop[^Beside..]));
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, usualStep);
        // A loop that fades to silence at both ends would pass the step test, so its last tenth of
        // a second must peak above a fiftieth of the whole.
        Assert.True(new Wave(loop[^(SoundClip.SampleRate / 10)..]).Peak > new Wave(loop).Peak / 50);
    }
}
