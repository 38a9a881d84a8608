/*
 * Writes out five looping background tunes as text and turns each into a SoundClip. A field hands
 * Tune its name and a band method; the band method builds an Arrangement from a chord list, a
 * tempo and layered parts, and ToLoop renders it at the shared Loudness. Within a band the parts
 * are tied together by counting alone: there is one chord to a bar, and a bar has eight steps, or
 * six in the waltz, where every note, dash and dot takes one step. Changing the length of one part
 * therefore means recounting the others.
 */
using static LittleLadle.Scenes.Instruments;

namespace LittleLadle.Scenes;

/// <summary>The background music. A scene starts its own with a <see cref="PlayBGMusic"/>.</summary>
public static class Tunes
{
    /// <summary>At their loudest, as <see cref="Mastering.Loudness"/> measures it: well under <see cref="Sounds.Loudness"/>.</summary>
    const float Loudness = 0.06f;

    /// <summary>A stroll, for the start screen and the map.</summary>
    public static readonly SoundClip Town = Tune(nameof(Town), TownBand);

    /// <summary>An easy swing to stir to. It is the longest, because a dish takes a while.</summary>
    public static readonly SoundClip Kitchen = Tune(nameof(Kitchen), KitchenBand);

    /// <summary>Vibes off the beat, for pushing a trolley.</summary>
    public static readonly SoundClip Shop = Tune(nameof(Shop), ShopBand);

    /// <summary>A music-box waltz.</summary>
    public static readonly SoundClip DressUp = Tune(nameof(DressUp), DressUpBand);

    /// <summary>A skipping tune on five notes.</summary>
    public static readonly SoundClip Playroom = Tune(nameof(Playroom), PlayroomBand);

    /// <summary>
    /// Builds a new list at each read, over the same clips. A new tune has to be added here as well
    /// as declared above.
    /// </summary>
    public static IReadOnlyList<SoundClip> All => [Town, Kitchen, Shop, DressUp, Playroom];

    /// <summary>
    /// The band method is passed on uncalled, so notes are arranged and rendered only when the
    /// lambda runs. Callers use nameof, so renaming a field also renames its clip.
    /// </summary>
    static SoundClip Tune(string name, Func<Arrangement> arrange) =>
        SoundClip.Compact(name, () => arrange().ToLoop(Loudness));

    static Arrangement TownBand()
    {
        // Sixteen bars, matching the sixteen chords below. The closing G4 D5 leads back to the
        // opening E5 when the loop comes round. Flute and marimba share this text, so an edit
        // changes both.
        const string Melody = """
            E5 - G5 E5 C5 - D5 E5 | A5 - - G5 E5 - . .    | F5 - A5 F5 C5 - D5 F5 | G5 - - E5 D5 - . . |
            E5 - G5 E5 C5 - D5 E5 | A5 - C6 B5 A5 - E5 -  | F5 - A5 F5 D5 - E5 F5 | G5 - - - . . G5 G5 |
            A5 - - C6 A5 - F5 -   | G5 - - B5 G5 - D5 -   | E5 G5 B5 - G5 - E5 G5 | A5 - - - E5 - . .  |
            F5 G5 A5 - C6 - A5 F5 | D5 E5 G5 - B5 - A5 B5 | C6 - G5 - E5 - D5 E5  | C5 - - - . . G4 D5
            """;
        return new Arrangement("C Am F G  C Am Dm G  F G Em Am  F G C C", beatsPerMinute: 104)
            .Melody(Flute, 0.45f, Melody)
            .Melody(Marimba, 0.5f, Melody)
            .Backing(Ukulele, 0.2f, ". . 135 135 . 135 135 .", lowest: "G3")
            .Backing(Bass, 0.6f, "1 - - . 5 - - .", lowest: "F2")
            .Beat(Shaker(), 0.24f, "x . X x x . X x")
            .Beat(SoftDrum(), 0.35f, "X . . . x . . .");
    }

    static Arrangement KitchenBand()
    {
        // Each phrase is four bars and ends with its own bar line, so phrases can be joined with +
        // without two bars running together.
        const string Opening =
            "C5 . F5 . A5 G5 F5 . | D5 . F5 . A5 - . . | Bb5 . G5 . D5 E5 F5 G5 | E5 - C5 - . . . . |";
        // Fits the chords F Bb C C and stops on C, which leaves the phrase open.
        const string Question =
            "C5 . F5 . A5 G5 F5 . | D5 . F5 . Bb5 - A5 Bb5 | G5 . E5 . G5 A5 G5 E5 | C5 - - - . . . . |";
        // Starts like the question but closes on F over F Bb C F, so it can end a section.
        const string Answer =
            "A5 . C6 . A5 G5 F5 . | D5 . F5 . Bb5 - A5 G5 | E5 . G5 . C5 . D5 E5 | F5 - - - . . . . |";
        const string Middle = """
            D5 - - - F5 - Bb5 -  | A5 - G5 - F5 - - - | C5 - - - F5 - A5 -   | G5 - F5 - C5 - - - |
            D5 - G5 - Bb5 - - A5 | A5 - F5 - D5 - - - | D5 - G5 - B5 - A5 G5 | G5 - - - E5 - . .
            """;
        // Thirty-two chords for three sections: marimba in bars 0 to 15, flute in 16 to 23, music
        // box in 24 to 31. Bars count from zero, so each fromBar equals the number of bars before
        // it. At four beats a bar, 128 beats at 108 a minute last about 71 seconds.
        const string Chords = "F Dm Gm C  F Bb C C  F Dm Gm C  F Bb C F  Bb Bb F F  Gm Dm G C  F Dm Gm C  F Bb C F";
        return new Arrangement(Chords, beatsPerMinute: 108, swing: 0.25f)
            .Melody(Marimba, 0.9f, Opening + Question + Opening + Answer)
            .Melody(Flute, 0.4f, Middle, fromBar: 16)
            .Melody(MusicBox, 0.75f, Opening + Answer, fromBar: 24)
            .Backing(Ukulele, 0.19f, ". . 135 . . . 135 35", lowest: "A3")
            .Backing(Bass, 0.6f, "1 - . . 5 - . . | 1 - . . 5 . 3 .", lowest: "F2")
            .Beat(Shaker(), 0.22f, "x . X x x . X x")
            .Beat(Foley.Knock(820), 0.1f, ". . . . . . X . | . . . . . x X .");
    }

    static Arrangement ShopBand()
    {
        const string Melody = """
            B4 D5 . G5 - . F#5 G5 | E5 - . B4 - - . .      | C5 E5 . A5 - . G5 A5  | F#5 - . D5 - - . . |
            B4 D5 . G5 - . A5 B5  | G5 - . E5 - - . .      | E5 G5 . E5 C5 . D5 E5 | D5 - - - . . . .   |
            G5 - . G5 E5 . G5 .   | A5 - . A5 F#5 . D5 .   | B5 - . F#5 - . D5 F#5 | G5 - . E5 - - . .  |
            C5 E5 . A5 - . G5 E5  | D5 F#5 . A5 - . F#5 A5 | G5 - . D5 B4 . D5 .   | G5 - - - . . G4 A4
            """;
        // Harp and knock share a two-bar figure, on steps 0, 3 and 6 and then 2 and 5, counted
        // from zero. Move a stroke in one and the other needs the same move.
        return new Arrangement("G Em Am D  G Em C D  C D Bm Em  Am D G G", beatsPerMinute: 110)
            .Melody(Vibes, 0.85f, Melody)
            .Backing(Harp, 0.16f, "135 . . 135 . . 135 . | . . 135 . . 135 . .", lowest: "G3")
            .Backing(Bass, 0.6f, "1 - - 5 5 - - .", lowest: "G2")
            .Beat(Shaker(), 0.22f, "X x x X x x X x")
            .Beat(Foley.Knock(1150), 0.09f, "X . . X . . X . | . . X . . X . .");
    }

    static Arrangement DressUpBand()
    {
        const string Melody = """
            F#5 - A5 - D6 -  | C#6 - - - A5 -    | B5 - D6 B5 G5 -  | A5 - - - F#5 - |
            G5 - B5 G5 E5 -  | F#5 - - - D5 -    | E5 F#5 G5 - B5 - | A5 - - - . .   |
            F#5 - A5 - D6 -  | C#6 - - E6 C#6 -  | D6 - B5 - G5 B5  | F#5 - - - B5 - |
            B5 A5 G5 - D5 -  | E5 - A5 - C#6 -   | D6 - A5 - F#5 -  | D5 - - - . .
            """;
        // The space at the end matters: the list is joined to itself below, and without it the
        // last D and the first would run together as DD.
        const string Chords = "D F#m G D  Em Bm Em A  D F#m G Bm  G A D D ";
        // The sixteen-bar melody is played twice, by the music box and then by the flute from bar
        // 16, hence the doubled chords. The bell's pattern is four bars long, so it rings eight
        // times in 32 bars.
        return new Arrangement(Chords + Chords, beatsPerMinute: 120, beatsInBar: 3)
            .Melody(MusicBox, 0.8f, Melody)
            .Melody(Flute, 0.34f, Melody, fromBar: 16)
            .Backing(Harp, 0.18f, ". . 135 . 135 .", lowest: "A3")
            .Backing(Bass, 0.5f, "1 - - - . .", lowest: "G2")
            .Beat(Shaker(), 0.2f, ". . X . x .")
            .Beat(Foley.Bell(3520), 0.04f, "X . . . . . | . . . . . . | . . . . . . | . . . . . .");
    }

    static Arrangement PlayroomBand()
    {
        // Keeps to G, A, B, D and E, even over the C and D chords, whose C and F# are left to the
        // backing.
        const string Melody = """
            D5 D5 . B4 D5 . E5 .  | G5 . E5 D5 B4 - . .  | E5 E5 . D5 E5 . G5 . | B5 . A5 G5 E5 - . . |
            G5 . E5 . G5 A5 G5 .  | E5 . A4 . E5 - D5 E5 | D5 . A5 . A5 B5 A5 . | D5 - - - . . . .    |
            B5 B5 . A5 G5 . D5 .  | G5 A5 B5 . D6 - . .  | B5 B5 . A5 G5 . E5 . | G5 E5 D5 . E5 - . . |
            E5 . G5 . E5 D5 E5 G5 | A5 . D5 . A5 - B5 A5 | G5 . D5 . B4 . D5 E5 | G5 - - - . . . .
            """;
        // The bass takes steps 0, 2, 4 and 6 and the marimba 1, 3, 5 and 7, so the two interlock
        // without striking together.
        return new Arrangement("G G Em Em  C Am D D  G G Em Em  C D G G", beatsPerMinute: 116)
            .Melody(Zither, 1, Melody)
            .Backing(Marimba, 0.2f, ". 15 . 35 . 15 . 35", lowest: "B3")
            .Backing(Bass, 0.55f, "1 . 5 . 1 . 5 .", lowest: "G2")
            .Beat(Foley.Knock(700), 0.1f, ". . X . . . X x")
            .Beat(SoftDrum(), 0.3f, "X . . . X . . .");
    }
}
