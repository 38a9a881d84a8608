/*
 * Registers the sounds of the small games when Install is called. Creatures are mostly voices with
 * a bending pitch, while tools and toys are knocks, scrapes and clanks. The two recipes with more
 * steps stand below as methods and are passed by name.
 */
using static LittleLadle.Platform.Synth;
using static LittleLadle.Scenes.Foley;
using static LittleLadle.Scenes.Instruments;
using static LittleLadle.Scenes.Sounds;
using static LittleLadle.Scenes.Voices;

namespace LittleLadle.Scenes;

/// <summary>The little games: creatures, tools and toys. Nothing here may frighten.</summary>
static class PlayroomSounds
{
    public static void Install()
    {
        AddRepeated("苍蝇嗡", FlyBuzzing, 0.3f);
        Add("苍蝇拍", () => Noise(1700, 0.07f).Dying() + Thud(260) * 0.6f); // the swatter
        Add("蚊子啊", () => Ah([900, 1050, 700, 480], 0.4f), Soft); // the gnat is hit
        Add("虫子惨叫", () => Ee([800, 1250, 1100], 0.14f) + Ee([950, 1400, 900], 0.22f).At(0.16f), Soft); // the bug is caught
        Add("打鬼", () => Pop(330) + Glide([950, 600, 330], 0.45f).At(0.04f) * 0.5f); // shooed away
        Add("5鬼魂", () => Oo([390, 520, 440, 540, 370], 0.9f).InRoom(), Soft); // a ghost
        AddRepeated("碰娃娃", () => Knock(420) + Squeak([900, 1400, 1000], 0.14f).At(0.02f) * 0.45f, 1); // toy hammer
        Add("4气球碰撞", () => Boing(240, 0.3f) + Thud(200) * 0.5f, Soft); // balloons bump
        AddRepeated("剪子", () => Scrape([2800, 5000], 0.09f, 150) * 0.6f + Clank(1900, 0.06f).At(0.08f), Soft); // scissors
        AddRepeated("针缝", () => Pop(900) * 0.5f + Scrape([1500, 3300], 0.22f, 110).At(0.2f), Soft); // a stitch
        // Six clanks start 0.07 seconds apart and end at about 0.39, so the 0.4 second squeak
        // covers the whole turn.
        AddRepeated("转螺丝", () => Clank(1500, 0.04f).Repeated(6, 0.07f) + Squeak([700, 900], 0.4f) * 0.12f, Soft); // a screw
        AddRepeated("电流", LiveWire, 0.35f);
        Add("latch-0", () => Tick(2000).Repeated(5, 0.06f), Soft); // the lock is wound up
        // The three latches climb together: the snap rises by 80 hertz each time and the notes C6,
        // E6, G6 spell a chord. Played in order they sound like progress, so keep the order if you
        // retune one.
        Add("latch-1", () => Snap(620) + MusicBox.Play("C6", 0.1f).At(0.05f)); // its latches give way
        Add("latch-2", () => Snap(700) + MusicBox.Play("E6", 0.1f).At(0.05f));
        Add("latch-3", () => Snap(780) + MusicBox.Play("G6", 0.1f).At(0.05f));
        // Four rattles are over by 0.38 seconds, the lid pops at 0.42 and the sparkle follows at
        // 0.6.
        Add("tin-opens", () =>
            Clank(900, 0.08f).Repeated(4, 0.1f) * 0.5f + Pop(300).At(0.42f) + Sparkle(0.8f).At(0.6f) * 0.6f
        );
        Add("woof", () => Ah([430, 560, 330], 0.13f) + Ah([470, 620, 360], 0.15f).At(0.2f), Soft);
        AddLoop("showerLoop", () => Noise(3200, Lap) * 0.6f + Bubbles(1500, Lap, 70));
    }

    /// <summary>
    /// The pitch wanders between 200 and 250 hertz, and the long fades, 0.25 in and 0.35 out, make
    /// the fly come near and leave again.
    /// </summary>
    static Wave FlyBuzzing() =>
        Buzz([205, 240, 215, 250, 200], 1.1f, 0.03f, 11).BandPass(900, 0.8f).Faded(0.25f, 0.35f);

    /// <summary>
    /// Half a second holds 12 throbs of the hum and 20 crackles. The fades go round the sum, so
    /// both layers stop together.
    /// </summary>
    static Wave LiveWire() =>
        (Motor(120, 0.5f, 2200).Throbbing(24, 0.6f) + Crackle(4000, 0.5f, 40)).Faded(0.05f, 0.15f);
}
