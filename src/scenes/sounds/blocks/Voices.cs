/*
 * Shapes a buzzing throat into vowels, and vowels into calls, giggles and cheers. The vowels and
 * Yay pass a pitch, a length and two mouth pitches to Call, which does the filtering; Mm skips it
 * and hums a plain tone.
 */
using static LittleLadle.Platform.Synth;

namespace LittleLadle.Scenes;

/// <summary>The small wordless voices of the animals. A vowel is the two pitches at which the mouth rings.</summary>
static class Voices
{
    public static Wave Ah(Contour hertz, float seconds) => Call(hertz, seconds, 950, 1500);

    public static Wave Ee(Contour hertz, float seconds) => Call(hertz, seconds, 520, 2700);

    public static Wave Oo(Contour hertz, float seconds) => Call(hertz, seconds, 430, 900);

    public static Wave Mm(Contour hertz, float seconds) =>
        Tone(hertz, seconds, [0.3f, 0.1f, 0.04f], vibrato: 0.012f).Faded(0.04f, seconds / 3);

    /// <summary>
    /// The mouth starts near Ee, opens towards Ah and closes again, while the pitch rises and
    /// falls.
    /// </summary>
    public static Wave Yay(float hertz, float seconds) =>
        Call(
            [hertz * 0.8f, hertz * 1.15f, hertz * 1.2f, hertz * 1.1f, hertz * 0.95f],
            seconds,
            [450, 850, 750, 600, 480],
            [2700, 2000, 2200, 2500, 2800]
        );

    /// <summary>
    /// Giggle(820, 3) laughs at 820, 783 and 746 hertz, starting at 0, 0.14 and 0.28 seconds. Each
    /// Hee lasts about 0.115, which leaves a short gap.
    /// </summary>
    public static Wave Giggle(float hertz, int times) =>
        Wave.Together(Enumerable.Range(0, times).Select(i => (Hee(hertz * (1 - 0.045f * i)), 0.14f * i)));

    /// <summary>A few friends shouting for joy and clapping.</summary>
    public static Wave Cheer(float seconds) =>
        Scatter(5, 0.2f, (place, luck) => Yay(380 + 260 * place, seconds * (0.35f + 0.15f * luck))) * 0.55f
        + Foley.Applause(seconds).At(0.1f);

    static Wave Hee(float hertz) =>
        Noise(2600, 0.05f, 2).Faded(0.02f, 0.02f) * 0.15f + Ee([hertz, hertz * 1.12f, hertz * 0.9f], 0.09f).At(0.025f);

    static Wave Call(Contour hertz, float seconds, Contour jaw, Contour tongue)
    {
        var throat = Buzz(hertz, seconds, vibrato: 0.015f, vibratoHertz: 6.5f);
        // Operands run left to right, so both copies are taken before the throat itself is
        // filtered. Keep the uncopied one last.
        var voice = throat.Copy().LowPass(500) * 0.35f + throat.Copy().BandPass(jaw, 4) + throat.BandPass(tongue, 6);
        // The fades take at most three quarters of the call, so they cannot meet even in a 0.09
        // second Hee.
        return voice.Faded(MathF.Min(0.04f, seconds / 4), seconds / 2).Full();
    }
}
