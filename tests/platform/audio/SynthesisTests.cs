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
                new Arrangement("C F G C", 60).Beat(Synth.Tone(440, 0.05f), 1, "X . x . X . x .").ToLoop(0.06f)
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
}
