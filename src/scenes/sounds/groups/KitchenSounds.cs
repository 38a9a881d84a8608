/*
 * Registers the sounds of preparing, cooking and eating food when Install is called. Short recipes
 * are lambdas and longer ones are private methods below, both passed as functions rather than
 * finished waves. Most recipes follow an action in time, with At placing the later parts after the
 * first. Loops take their length from Lap in every continuous layer, so that all of them fill the
 * same lap.
 */
using static LittleLadle.Platform.Synth;
using static LittleLadle.Scenes.Foley;
using static LittleLadle.Scenes.Instruments;
using static LittleLadle.Scenes.Sounds;
using static LittleLadle.Scenes.Voices;

namespace LittleLadle.Scenes;

/// <summary>Pouring, stirring, cutting, cooking and eating.</summary>
static class KitchenSounds
{
    public static void Install()
    {
        Add("倒水", () => Pour(620, 1.7f), Soft); // pouring water
        // A bubble at 210 hertz lasts about 0.2 seconds, so at 0.21 apart the seven glugs stay
        // separate, and the last ends within the 1.8 second pour.
        Add("倒牛奶", () => Pour(400, 1.8f) + Bubble(210).Repeated(7, 0.21f) * 0.6f, Soft); // milk, glugging
        Add("倒面粉", () => Trickle(1700, 1.2f) + Thud(150).At(0.1f) * 0.35f, Soft); // flour
        Add("22滴", () => Bubble(820) + Bubble(980).At(0.32f) * 0.8f + Bubble(740).At(0.6f) * 0.7f, Soft); // drops
        Add("23模具液体", () => Bubble(300) + Squelch(520, 0.22f) * 0.5f, Soft); // a plop into the mould
        Add("敲鸡蛋", () => Knock(1100) * 0.7f + Crunch(3200, 0.05f)); // an egg is knocked
        Add("开鸡蛋", () => Crunch(2800, 0.14f) + Squelch(600, 0.3f).At(0.12f) * 0.6f + Bubble(240).At(0.4f) * 0.8f); // and opened

        AddRepeated("11搅拌", () => Squelch(480, 0.26f) + Clink(1900, 0.1f).At(0.1f) * 0.1f); // stirring batter
        AddRepeated("搅拌", () => Whoosh([600, 1300, 800], 0.24f) + Bubbles(600, 0.2f, 20) * 0.45f); // stirring liquid
        // Two times given to At mean two shakes. Each lasts 0.18 seconds, so the second, at 0.22,
        // follows a tiny pause.
        AddRepeated("搅拌1", () => Trickle(3000, 0.18f).At(0, 0.22f)); // shaking the sieve
        AddRepeated("8擀面杖", () => Scrape([260, 380, 280], 0.3f, 24) + Knock(210) * 0.15f); // rolling pin
        AddRepeated("7锤", () => Thud(150) + Knock(290) * 0.5f + Squelch(350, 0.12f) * 0.3f, 1); // pounding
        Add("9扣模具", () => Thud(190) + Clank(820, 0.12f) * 0.35f + Pop(420).At(0.16f) * 0.5f); // a cutter pressed in

        AddRepeated("切", () => Scrape([3800, 2200], 0.07f, 120) * 0.4f + Knock(330).At(0.05f), 1); // chop
        AddRepeated("7切水果", () => Crunch(2100, 0.13f) * 0.7f + Squelch(900, 0.13f) * 0.4f + Knock(300).At(0.11f), 1); // chop, juicy
        // The knock comes at 0.38, as the 0.4 second stroke runs out: the blade reaches the board.
        Add("切水果2", () => Scrape([1500, 2600], 0.4f, 55) * 0.6f + Squelch(800, 0.35f) * 0.4f + Knock(270).At(0.38f)); // a long cut
        Add("刀划鱼", () => Scrape([2200, 4400], 0.3f, 140) + Clink(3100, 0.2f).At(0.2f) * 0.12f, Soft); // a blade drawn across
        AddRepeated("12扒皮", () => Scrape([900, 2100], 0.3f, 45) + Crackle(2000, 0.25f, 90) * 0.4f, Soft); // peeling
        AddRepeated("21刮", () => Scrape([2900, 1700], 0.19f, 85), Soft); // the peeler

        Add("4开关", () => Snap(620)); // the stove's switch
        // Passed by name without parentheses, so Install hands over the method itself and not its
        // result.
        Add("kaihuo", FlameCatching);
        AddRepeated("旋钮", () => Tick(1700) + Clank(1300, 0.05f) * 0.5f, Soft); // a dial
        Add("烤箱开关", () => Snap(480) + Beep(1320, 0.13f).At(0.1f) * 0.3f); // the oven's switch
        Add("10开关门", () => Snap(400) * 0.6f + Whoosh([700, 300], 0.3f) * 0.4f + Thud(130).At(0.22f)); // a door
        Add("冰箱门", () => Pop(190) + Thud(120) * 0.7f + Clink(1750).At(0.09f, 0.17f) * 0.12f); // its seal, and bottles
        Add("24冷冻", Freezing, Soft);
        // Nine drops a second for 0.6 seconds is 5.4, which is cut down to five. They start while
        // the splash is dying away.
        Add("14捞出", () => Splash(0.35f) + Bubbles(1000, 0.6f, 9).At(0.3f) * 0.45f, Soft); // scooped out, dripping
        Add("15装盘", () => Scatter(6, 0.4f, (_, luck) => Knock(500 + 400 * luck)) + Clink(1480).At(0.03f) * 0.4f); // onto the plate

        // Crackle, hiss and bubbles must all be one Lap long; a shorter layer would leave a hole
        // each time round.
        AddLoop(
            "11油炸Loop",
            () => Crackle(3400, Lap, 170) + Noise(4600, Lap) * 0.22f + Bubbles(900, Lap, 14) * 0.2f,
            Soft
        ); // frying
        AddLoop("13燃气Loop", () => Noise(340, Lap).Throbbing(9, 0.15f) + Noise(2400, Lap) * 0.12f, 0.25f); // gas flame
        AddLoop("20水开Loop", () => Bubbles(380, Lap, 26) + Noise(520, Lap) * 0.14f); // boiling
        AddLoop("搅拌机Loop", MixerRunning);
        AddLoop("烤箱运行Loop", OvenRunning);

        Add("17插食物", () => Squelch(800, 0.1f) + Clink(2300, 0.18f).At(0.06f) * 0.4f, Soft); // the fork goes in
        AddRepeated("16吃", () => Crunch(1900, 0.13f) + Munch().At(0.22f, 0.44f) * 0.6f, 1); // a bite
        // Three munches end by about 0.54 seconds, and the contented hum waits until 0.62 so as
        // not to cover them.
        Add("吃东西", () => Munch().Repeated(3, 0.2f) + Mm([330, 440, 310], 0.45f).At(0.62f) * 0.3f); // eating
        Add("bite", () => Crunch(2300, 0.16f) + Knock(260) * 0.4f);
        AddRepeated("chew", () => Munch().At(0, 0.22f), Soft);
        Add("gulp", () => Bubble(200) + Bubble(290).At(0.11f), Soft);
        Add("yum", () => Mm([300, 340], 0.2f) + Mm([360, 480, 330], 0.5f).At(0.22f), Soft);
        Add("sizzle", () => (Crackle(3600, 1.1f, 260) + Noise(4800, 1.1f) * 0.6f).Shaped([1, 0.7f, 0.3f, 0]), Soft);
        AddRepeated("sprinkle", () => Trickle(4400, 0.12f).At(0, 0.17f), Soft);
        AddRepeated("brush", () => Whoosh([1300, 2100], 0.22f) + Squelch(900, 0.2f) * 0.3f);
        Add("ding", () => Bell(1760, 1.6f));
    }

    /// <summary>
    /// The wet part outlasts the crisp one by 0.03 seconds, so a mouthful ends soft. A bite, eating
    /// and chewing all use this, so a change is heard in all three.
    /// </summary>
    static Wave Munch() => Crunch(1100, 0.11f) * 0.7f + Squelch(380, 0.14f);

    /// <summary>
    /// Sparks at 0, 0.08 and 0.16 seconds come first, then the gas swells from silence at 0.2.
    /// </summary>
    static Wave FlameCatching() =>
        Tick(3400).Repeated(3, 0.08f) * 0.7f + Noise([220, 700, 380], 0.6f).Shaped([0, 1, 0.5f, 0.2f, 0]).At(0.2f);

    /// <summary>
    /// The hiss takes 0.6 seconds to rise and 1.2 to fall, so of its 2.2 it is at full strength for
    /// 0.4. The room goes round the whole sum, so hiss and sparkle share one echo.
    /// </summary>
    static Wave Freezing() =>
        (Noise([900, 2200, 1300], 2.2f, 7).Faded(0.6f, 1.2f) + Sparkle(1.8f).AtSpeed(1.335f).At(0.4f) * 0.4f).InRoom();

    /// <summary>
    /// The motor throbs at exactly twice the rate of the noise, 14 to 7, so the two pulses stay in
    /// step.
    /// </summary>
    static Wave MixerRunning() =>
        Motor(165, Lap, 1500).Throbbing(14, 0.3f) + Noise(1900, Lap, 2).Throbbing(7, 0.6f) * 0.5f;

    /// <summary>
    /// The ticks are counted by hand, 17 at a quarter of a second, and not worked out from Lap. If
    /// Lap changes, recount them.
    /// </summary>
    static Wave OvenRunning() => Motor(100, Lap, 420) + Noise(650, Lap) * 0.6f + Tick(2300).Repeated(17, 0.25f) * 0.9f;
}
