namespace LittleLadle.Platform;

/// <summary>A tune being put together in <see cref="Notation"/>: a chord to a bar, and a step to half a beat.</summary>
/// <param name="swing">The share of a step by which every second one comes late.</param>
public sealed class Arrangement(string chords, float beatsPerMinute, int beatsInBar = 4, float swing = 0)
{
    const float StrumGap = 0.012f;
    const float OffBeatLevel = 0.8f;

    readonly string[] bars = Notation.Words(chords);
    readonly float stepSeconds = 30 / beatsPerMinute;
    readonly int stepsInBar = 2 * beatsInBar;

    /// <summary>
    /// The notes to be played, mixed in only at the end: then each is made once for all the times it is played, and
    /// let go before the next, so that a long tune holds one note at a time beside its mix.
    /// </summary>
    readonly List<(Instrument Instrument, int Key, int Steps, float At, float Level)> notes = [];

    float Seconds => bars.Length * stepsInBar * stepSeconds;

    /// <summary>As long as the loop: what still rings at its end rings on into its start.</summary>
    Wave Mix => field ??= Wave.Silence(Seconds);

    public Arrangement Melody(Instrument instrument, float level, string notes, int fromBar = 0)
    {
        foreach (var (word, step, steps) in Notation.Notes(WholeBars(notes)))
            Sound(instrument, Notation.Keys(word), fromBar * stepsInBar + step, steps, level);
        return this;
    }

    /// <summary>Repeats a pattern of chord degrees, such as "1 . 35 .", all through, in the octave from a note upwards.</summary>
    public Arrangement Backing(Instrument instrument, float level, string pattern, string lowest)
    {
        int lowestKey = Notation.Keys(lowest).Single();
        foreach (var (word, step, steps) in Throughout(pattern))
        {
            var keys = word.Select(degree => Notation.KeyInChord(bars[step / stepsInBar], degree, lowestKey));
            Sound(instrument, keys.Order(), step, steps, level);
        }
        return this;
    }

    /// <summary>Repeats a pattern of strong ("X") and weak ("x") hits all through. The hit is used up.</summary>
    public Arrangement Beat(Wave hit, float level, string pattern)
    {
        foreach (var (word, step, _) in Throughout(pattern))
            Mix.AddAround(hit, TimeOf(step), word == "X" ? level : level / 2);
        hit.UseUp();
        return this;
    }

    public Wave ToLoop(float loudness)
    {
        foreach (var played in notes.GroupBy(note => (note.Instrument, note.Key, note.Steps)))
        {
            var (instrument, key, steps) = played.Key;
            var note = instrument(Notation.Hertz(key), steps * stepSeconds);
            foreach (var (_, _, _, at, level) in played)
                Mix.AddAround(note, at, level);
            note.UseUp();
        }
        notes.Clear();
        return Mastering.Round(Mix.AddEchoAround(), loudness);
    }

    float TimeOf(int step) => (step + step % 2 * swing) * stepSeconds;

    void Sound(Instrument instrument, IEnumerable<int> keys, int step, int steps, float level)
    {
        foreach (var (index, key) in keys.Index())
            notes.Add(
                (instrument, key, steps, TimeOf(step) + index * StrumGap, step % 2 == 0 ? level : level * OffBeatLevel)
            );
    }

    IEnumerable<(string Word, int Step, int Steps)> Throughout(string pattern)
    {
        string[] words = WholeBars(pattern);
        return Notation.Notes([.. Enumerable.Range(0, bars.Length * stepsInBar).Select(i => words[i % words.Length])]);
    }

    string[] WholeBars(string notes) =>
        notes.Split('|').FirstOrDefault(bar => Notation.Words(bar).Length % stepsInBar != 0) is { } wrong
            ? throw new FormatException($"The bar \"{wrong}\" does not have {stepsInBar} steps.")
            : Notation.Words(notes);
}
