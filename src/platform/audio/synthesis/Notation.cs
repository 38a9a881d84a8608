namespace LittleLadle.Platform;

/// <summary>
/// Music as text, one word to a step: "C5" or "F#4" or "Bb3" is a note, "C4+E4" two at once, "-" holds the note before
/// and "." rests. "|" ends a bar.
/// </summary>
public static class Notation
{
    const int Octave = 12;

    /// <summary>A short figure on one instrument.</summary>
    public static Wave Play(this Instrument instrument, string notes, float step) =>
        Wave.Together(
            from note in Notes(Words(notes))
            from key in Keys(note.Word)
            select (instrument(Hertz(key), note.Steps * step), note.Step * step)
        );

    internal static string[] Words(string notes) =>
        notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    internal static IEnumerable<(string Word, int Step, int Steps)> Notes(string[] words) =>
        words
            .Select((word, step) => (word, step, 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count()))
            .Where(note => note.word is not ("-" or "."));

    /// <summary>Keys count half tones from C0.</summary>
    internal static IEnumerable<int> Keys(string word) =>
        word.Split('+').Select(note => HalfTones(note) + Octave * (note[^1] - '0'));

    /// <summary>The root (1), third (3) or fifth (5) of a chord such as "Bb" or "F#m", in the octave from a key upwards.</summary>
    internal static int KeyInChord(string chord, char degree, int lowest)
    {
        int above = degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            _ => throw new FormatException($"A chord has no degree {degree}."),
        };
        return lowest + (HalfTones(chord) + above + Octave - lowest % Octave) % Octave;
    }

    internal static float Hertz(int key) => 440 * MathF.Pow(2, (float)(key - Keys("A4").Single()) / Octave);

    static int HalfTones(string name) =>
        "C D EF G A B".IndexOf(name[0]) is >= 0 and int natural
            ? natural + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0)
            : throw new FormatException($"\"{name}\" is not a note.");
}
