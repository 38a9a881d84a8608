/*
 * Registers general sounds by name when Install is called. Each recipe is a lambda that mixes
 * waves from Foley and Voices: + layers them, * sets their level and At delays them. The last
 * argument, where given, sets the level of the whole sound.
 */
using static LittleLadle.Platform.Synth;
using static LittleLadle.Scenes.Foley;
using static LittleLadle.Scenes.Instruments;
using static LittleLadle.Scenes.Sounds;
using static LittleLadle.Scenes.Voices;

namespace LittleLadle.Scenes;

/// <summary>Sounds that any scene may give to its things.</summary>
static class EverydaySounds
{
    public static void Install()
    {
        Add("whoosh", () => Whoosh([400, 1900, 800], 0.4f), Soft);
        AddRepeated("pop", () => Pop(540), 1);
        Add("sparkle", () => Sparkle(0.6f).InRoom(), Soft);
        // The squeak starts at 0.1 and lasts 0.35 seconds, so the knock at 0.45 falls just as it
        // stops.
        Add("door", () => Snap(450) + Squeak([420, 560, 500], 0.35f).At(0.1f) * 0.2f + Knock(190).At(0.45f));
        Add("splash", () => Splash(0.55f));
        Add("bubbles", () => Bubbles([450, 900], 0.7f, 16), Soft);
        AddRepeated("squeak", () => Squeak([950, 1500, 1150], 0.18f), Soft);
        Add("boing", () => Boing(210), Soft);
        Add("put-down", () => Thud(210) * 0.7f + Knock(360), Soft);
        Add("clink", () => Clink(1660), Soft);
        AddRepeated("footstep", () => Thud(230) + Noise(1500, 0.05f).Dying() * 0.2f);
        Add("page", () => Rustle(3200, 0.18f) + Whoosh([900, 2400], 0.22f), Soft);
        Add("giggle", () => Giggle(820, 3), Soft);
        Add("hello", () => Ah([480, 560], 0.15f) + Oo([660, 600, 520], 0.28f).At(0.16f), Soft);
    }
}
