/*
 * Registers the sounds of praise when Install is called, from a few marimba notes to a full band
 * with applause. Most pair a rising run of notes with bells or sparkles, timed with At to meet the
 * last note. That time is the step length multiplied by the steps before the note, so a new tempo
 * or an added note means new times.
 */
using static LittleLadle.Platform.Synth;
using static LittleLadle.Scenes.Foley;
using static LittleLadle.Scenes.Instruments;
using static LittleLadle.Scenes.Sounds;
using static LittleLadle.Scenes.Voices;

namespace LittleLadle.Scenes;

/// <summary>Praise, from a small success to a finished dish, and the magic of dressing up.</summary>
static class RewardSounds
{
    public static void Install()
    {
        Add("小成功", () => Marimba.Play("C5 E5 G5 C6", 0.07f).InRoom()); // a small success
        Add("xiaochenggong", () => (Marimba.Play("G5 A5 C6", 0.07f) + Sparkle(0.3f).At(0.14f) * 0.3f).InRoom());
        Add("good", () => Vibes.Play("E5+G5 . G5+C6", 0.07f), Soft);
        Add("呼啦圈成功", () => Glide([520, 780, 700, 1050], 0.35f) * 0.6f + Sparkle(0.4f).At(0.2f), Soft); // praise floats up
        Add("小升级", () => MusicBox.Play("C5 G5 C6 E6 G6", 0.06f).InRoom()); // one level up
        Add("6搅拌完成", () => Clink(1570).At(0, 0.12f) * 0.5f + Marimba.Play("E5 G5 E6", 0.09f).At(0.25f)); // stirred
        // Five steps of 0.08 come before the last chord, so the bell at 0.4 rings with it.
        Add("9完成", () => (Marimba.Play("G4 C5 E5 G5 . E5+C6", 0.08f) + Bell(2093).At(0.4f) * 0.3f).InRoom()); // done
        Add("4过关", StepPassed);
        Add("成功通关", Fanfare); // a level passed
        Add("奖章", Medal);
        Add("3", () => Whoosh([2400, 700], 0.5f) * 0.7f + MusicBox.Play("G6 E6 C6 G5 C6", 0.09f), Soft); // the medal flies home

        Add("hecai", () => (Applause(1.8f) + Glide([1300, 2100, 1700], 0.4f).At(0.2f) * 0.15f).InRoom()); // applause
        Add("欢呼", () => Cheer(1.8f).InRoom()); // cheering
        Add("2欢呼音效", () => (Thud(240) * 0.6f + Crackle(3500, 0.5f, 60) * 0.4f + Cheer(2.3f)).InRoom()); // with party poppers
        Add("笑声", () => Giggle(700, 6).InRoom(), Soft); // laughter

        Add("换装", () => Rustle(2200, 0.25f) * 0.7f + Sparkle(0.45f).At(0.1f)); // new clothes
        Add("换装小件", () => Pop(760) * 0.6f + MusicBox.Play("E6 A6", 0.07f), Soft); // a new trinket
        Add("huanyifu", () => Rustle(1700, 0.35f) + Whoosh([800, 2000], 0.35f) * 0.6f, Soft); // pulled over the head
        Add("光魔法", () => (Noise([900, 3600], 0.7f, 14).Faded(0.3f, 0.3f) * 0.5f + Sparkle(0.9f)).InRoom()); // a spell
        Add("变身音效", Transformation);
    }

    static Wave Fanfare()
    {
        // Melody, horn and bass must each count 18 steps, with dashes and dots included, or the
        // band drifts apart.
        const string Tune = "E5 . G5 E5 A5 . G5 . D5 E5 G5 B5 C6 - - - - -";
        const float Step = 0.11f;
        var band =
            Marimba.Play(Tune, Step)
            + Horn.Play("C4+G4 - - . F4+A4 - - . G4+B4 - - . E4+G4+C5 - - - - -", Step) * 0.22f
            + Bass.Play("C3 - - . F3 - - . G3 - - . C3 - - - - -", Step) * 0.4f;
        // Twelve steps come before the final chord, so sparkle and applause enter with it at 1.32
        // seconds. Written as a multiple of Step, this follows a change of tempo but not of the
        // tune.
        return (band + (Sparkle(1) * 0.4f + Applause(1.6f) * 0.5f).At(12 * Step)).InRoom();
    }

    /// <summary>
    /// The closing chord is the seventh step, so it starts at 6 times 0.075, the 0.45 given to the
    /// sparkle.
    /// </summary>
    static Wave StepPassed() =>
        (Marimba.Play("C5 D5 E5 G5 A5 . E5+G5+C6", 0.075f) + Sparkle(0.8f).At(0.45f) * 0.6f).InRoom();

    /// <summary>
    /// Four harp notes take 0.24 seconds, and the chord lands just after, at 0.26.
    /// </summary>
    static Wave Medal() =>
        (Harp.Play("G4 C5 E5 G5", 0.06f) + MusicBox.Play("C6+E6+G6", 0.8f).At(0.26f) + Sparkle(1).At(0.3f)).InRoom();

    /// <summary>
    /// Fourteen notes at 0.055 put the last at 0.715 seconds, so the sparkle at 0.7 opens as the
    /// run reaches its top.
    /// </summary>
    static Wave Transformation() =>
        (Harp.Play("C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.055f) + Sparkle(0.7f).At(0.7f)).InRoom();
}
