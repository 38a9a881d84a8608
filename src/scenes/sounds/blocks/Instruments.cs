/*
 * Makes a Wave for a single note from a pitch in hertz and a length in seconds. The pitched
 * instruments are delegates, which tunes and jingles hand to an arrangement or call through Play;
 * the drums are methods that return a finished Wave, as they have no pitch to choose. Most
 * instruments ring longer than the length asked for, so notes overlap a little.
 */
using static LittleLadle.Platform.Synth;

namespace LittleLadle.Scenes;

/// <summary>The toy band that plays the tunes and the jingles.</summary>
static class Instruments
{
    /// <summary>
    /// A note of zero length still gets 0.7 seconds, so a single stroke can be played with a step
    /// of 0.
    /// </summary>
    public static readonly Instrument Marimba = (hertz, seconds) =>
        Struck(hertz, 0.7f + seconds / 2, (1, 1, 1), (4, 0.25f, 0.25f), (9.9f, 0.06f, 0.08f));

    public static readonly Instrument MusicBox = (hertz, seconds) =>
        Struck(hertz, 1.2f + seconds / 2, (1, 1, 1), (2, 0.2f, 0.6f), (3, 0.08f, 0.3f), (5.4f, 0.1f, 0.12f));

    public static readonly Instrument Vibes = (hertz, seconds) =>
        Struck(hertz, 1 + seconds, (1, 1, 1), (2, 0.12f, 0.5f), (4, 0.14f, 0.3f)).Throbbing(5, 0.25f);

    /// <summary>
    /// With brightness 0.55, the second overtone gets 0.55 squared, about 0.3, and two thirds of
    /// the ringing time.
    /// </summary>
    public static readonly Instrument Ukulele = (hertz, seconds) => Plucked(hertz, 0.5f + seconds, brightness: 0.55f);

    public static readonly Instrument Harp = (hertz, seconds) => Plucked(hertz, 1.4f + seconds / 2, brightness: 0.4f);

    public static readonly Instrument Zither = (hertz, seconds) => Plucked(hertz, 0.8f + seconds, brightness: 0.62f);

    // The overtones are what small speakers play of it.
    public static readonly Instrument Bass = (hertz, seconds) =>
        Tone(hertz, seconds + 0.06f, [0.5f, 0.2f, 0.07f]).Shaped([1, 0.6f, 0.4f, 0.3f]).Faded(0.012f, 0.09f);

    public static readonly Instrument Flute = (hertz, seconds) =>
        (Tone(hertz, seconds + 0.04f, [0.18f, 0.07f], vibrato: 0.004f) + Noise(hertz * 2, seconds + 0.04f, 4) * 0.05f)
            .Shaped([1, 0.9f, 0.7f])
            .Faded(0.035f, 0.08f);

    /// <summary>
    /// The filter follows the note, so low and high notes are equally bright: at 440 hertz it
    /// closes from 1540 to 880.
    /// </summary>
    public static readonly Instrument Horn = (hertz, seconds) =>
        Buzz(hertz, seconds + 0.03f, vibrato: 0.004f).LowPass([hertz * 3.5f, hertz * 2]).Faded(0.025f, 0.07f);

    public static Wave Shaker() => Noise(6000, 0.07f, 1.5f).Shaped([0, 1, 0.4f, 0.15f, 0]);

    public static Wave SoftDrum() => Tone([130, 75, 60, 55], 0.18f).Dying();

    /// <summary>The higher a string's overtone, the weaker it is and the sooner it dies.</summary>
    static Wave Plucked(float hertz, float seconds, float brightness) =>
        Struck(
            hertz,
            seconds,
            [.. Enumerable.Range(1, 7).Select(n => (1f * n, MathF.Pow(brightness, n), 2f / (n + 1)))]
        );
}
