using static LittleLadle.Platform.Synth;

namespace LittleLadle.Scenes;

/// <summary>The noises of things, which the sound groups are mixed from. Pitches are hertz, and each peaks at about 1.</summary>
static class Foley
{
    // Five notes without a half tone between them sound well in any order.
    static readonly float[] twinkles = [1568, 1760, 2093, 2349, 2637, 3136, 3520, 4186];

    /// <summary>Wood on wood.</summary>
    public static Wave Knock(float hertz) =>
        Struck(hertz, 0.16f, (1, 1, 1), (1.58f, 0.6f, 0.6f), (2.7f, 0.45f, 0.4f), (4.3f, 0.25f, 0.25f))
        + Tick(hertz * 4) * 0.3f;

    /// <summary>China or glass.</summary>
    public static Wave Clink(float hertz, float seconds = 0.35f) =>
        Struck(hertz, seconds, (1, 1, 1), (1.51f, 0.5f, 0.7f), (2.32f, 0.4f, 0.5f), (3.6f, 0.2f, 0.3f));

    /// <summary>A tin, a pan or a tool.</summary>
    public static Wave Clank(float hertz, float seconds = 0.3f) =>
        Struck(
            hertz,
            seconds,
            (1, 1, 1),
            (1.19f, 0.7f, 0.8f),
            (2.14f, 0.7f, 0.7f),
            (3.37f, 0.5f, 0.5f),
            (5.2f, 0.3f, 0.3f)
        );

    public static Wave Bell(float hertz, float seconds = 1.2f) =>
        Struck(hertz, seconds, (1, 1, 1), (1.003f, 0.4f, 1), (2.76f, 0.3f, 0.4f), (5.4f, 0.12f, 0.2f));

    public static Wave Tick(float hertz) => Noise(hertz, 0.018f, 3).Dying().Full();

    /// <summary>A switch or a latch: it gives way, then catches.</summary>
    public static Wave Snap(float hertz) =>
        Tick(hertz * 2.5f) * 0.6f + (Knock(hertz) * 0.7f + Tick(hertz * 3)).At(0.045f);

    /// <summary>Something soft and heavy landing.</summary>
    public static Wave Thud(float hertz) =>
        Tone([hertz * 1.7f, hertz, hertz * 0.8f, hertz * 0.7f], 0.2f, [0.35f, 0.15f]).Dying()
        + Noise(hertz * 4, 0.08f).Dying() * 0.6f;

    public static Wave Pop(float hertz) =>
        Tone([hertz * 0.6f, hertz * 1.3f, hertz * 1.5f], 0.07f, [0.15f]).Dying() + Tick(hertz * 2) * 0.25f;

    /// <summary>A bubble rises in pitch as it bursts, and a large one takes longer.</summary>
    public static Wave Bubble(float hertz) => Tone([hertz, hertz * 1.25f, hertz * 2], 0.03f + 35 / hertz).Dying();

    public static Wave Bubbles(Contour hertz, float seconds, float perSecond) =>
        Scatter((int)(seconds * perSecond), seconds, (place, luck) => Bubble(hertz.At(place) * (0.65f + luck)));

    /// <summary>Air pushed aside.</summary>
    public static Wave Whoosh(Contour hertz, float seconds) =>
        Noise(hertz, seconds, 2.2f).Shaped([0, 0.35f, 1, 0.6f, 0.15f, 0]);

    /// <summary>Tiny dry bursts: fat in a pan, grains on a plate, a crust.</summary>
    public static Wave Crackle(float hertz, float seconds, float perSecond) =>
        Scatter((int)(seconds * perSecond), seconds, (_, luck) =>
            Noise(hertz * (0.5f + luck), 0.004f + 0.012f * luck, 2).Dying()
        );

    /// <summary>One thing dragged over another, catching some times a second.</summary>
    public static Wave Scrape(Contour hertz, float seconds, float roughness) =>
        Noise(hertz, seconds, 2).Throbbing(roughness, 0.7f).Faded(seconds * 0.25f, seconds * 0.45f);

    /// <summary>Cloth or paper.</summary>
    public static Wave Rustle(float hertz, float seconds) =>
        (Noise(hertz, seconds) * 0.6f + Crackle(hertz, seconds, 130)).Shaped([0, 1, 0.4f, 0.8f, 0]);

    /// <summary>A stream into a vessel, whose note rises as it fills.</summary>
    public static Wave Pour(float hertz, float seconds) =>
        (Noise([hertz * 2, hertz * 3.2f], seconds, 1.6f) * 0.35f + Bubbles([hertz, hertz * 1.9f], seconds, 60)).Faded(
            0.08f,
            0.4f
        );

    /// <summary>Powder or grains running out.</summary>
    public static Wave Trickle(float hertz, float seconds) =>
        (Noise(hertz, seconds) * 0.7f + Crackle(hertz * 1.4f, seconds, 220)).Faded(seconds * 0.15f, seconds * 0.5f);

    public static Wave Splash(float seconds) =>
        Bubble(260) * 0.7f
        + Noise([1400, 2800, 2000], seconds).Dying().Faded(0.015f, 0.05f)
        + Bubbles([700, 1400], seconds, 30).Shaped([1, 0.2f]).At(0.05f) * 0.6f;

    /// <summary>Something wet and thick being moved.</summary>
    public static Wave Squelch(float hertz, float seconds) =>
        (Noise([hertz, hertz * 2.6f, hertz * 1.3f], seconds, 4) + Bubbles(hertz * 0.8f, seconds, 30) * 0.5f).Faded(
            seconds * 0.25f,
            seconds * 0.5f
        );

    public static Wave Crunch(float hertz, float seconds) =>
        (Crackle(hertz, seconds, 260) + Noise(hertz / 3, seconds) * 0.4f).Shaped([1, 0.8f, 0.3f, 0]);

    /// <summary>Rubber or a hinge.</summary>
    public static Wave Squeak(Contour hertz, float seconds) =>
        Tone(hertz, seconds, [0.4f, 0.25f, 0.1f], vibrato: 0.02f, vibratoHertz: 38).Faded(seconds / 5, seconds / 3);

    /// <summary>A slide whistle.</summary>
    public static Wave Glide(Contour hertz, float seconds) =>
        Tone(hertz, seconds, [0.12f], vibrato: 0.008f).Faded(0.015f, seconds / 2);

    /// <summary>A spring, or a jelly.</summary>
    public static Wave Boing(float hertz, float seconds = 0.45f) =>
        Tone([hertz, hertz * 1.6f, hertz * 1.8f], seconds, [0.4f, 0.2f], vibrato: 0.14f, vibratoHertz: 17).Dying();

    public static Wave Motor(Contour hertz, float seconds, float brightness) =>
        Buzz(hertz, seconds, vibrato: 0.006f, vibratoHertz: 7).LowPass(brightness).Full();

    public static Wave Beep(float hertz, float seconds) => Tone(hertz, seconds, [0, 0.12f]).Faded(0.005f, 0.025f);

    /// <summary>Little bells that climb and fade.</summary>
    public static Wave Sparkle(float seconds) =>
        Scatter((int)(seconds * 18), seconds, (place, luck) =>
            Bell(twinkles[(int)((place + luck) / 2 * twinkles.Length)], 0.45f) * (1 - 0.7f * place)
        );

    public static Wave Coins(int count) => Scatter(count, count * 0.055f, (_, luck) => Clink(2300 + 1100 * luck, 0.3f));

    public static Wave Applause(float seconds) =>
        Scatter((int)(seconds * 55), seconds, (_, luck) => Noise(900 + 1300 * luck, 0.03f + 0.03f * luck, 2).Dying())
            .Faded(0.12f, seconds * 0.6f);
}
