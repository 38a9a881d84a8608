namespace LittleLadle.Platform;

/// <summary>
/// Plays the game's sound effects by the name of their group. A group whose name ends in "Loop" repeats until it is
/// stopped or its scene ends; an empty or unknown name is silent.
/// </summary>
public static class SoundGroupPlayer
{
    const string MusicVolumeKey = "GroupMusicVolume";
    const float StopFade = 0.08f;

    static readonly RunLocal<State> state = new(() => new());

    public static IReadOnlyCollection<string> Names => state.Value.Groups.Keys;

    /// <summary>The names that were asked for in this run and that no group has.</summary>
    public static IReadOnlySet<string> UnknownNames => state.Value.Unknown;

    /// <summary>The loops that have been started and not stopped.</summary>
    public static IReadOnlySet<string> Loops => state.Value.Loops;

    /// <summary>Raised with a name, known or not, at the moment when it starts, unless the effects are muted.</summary>
    public static SceneEvent<string> Played => state.Value.Played;

    /// <summary>From 0 to 1, for all groups.</summary>
    public static float MasterVolume
    {
        get => state.Value.MasterVolume;
        set => state.Value.MasterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The music volume that the Android side last asked for. Tunes follow <see cref="MusicPlayer"/> alone.</summary>
    public static float MusicVolume
    {
        get => Preferences.GetFloat(MusicVolumeKey, 1);
        set => Preferences.SetFloat(MusicVolumeKey, value);
    }

    internal static float Level => MusicPlayer.EffectsOn ? MasterVolume * MusicPlayer.EffectsVolume : 0;

    public static bool IsLoop(string name) => name.EndsWith("Loop", StringComparison.Ordinal);

    /// <summary>Makes a group known. Its clips are variations, which take turns.</summary>
    public static void Add(string name, params SoundClip[] clips) => state.Value.Groups[name] = new(clips);

    public static bool Has(string name) => state.Value.Groups.ContainsKey(name);

    public static IReadOnlyList<SoundClip> ClipsOf(string name) => state.Value.Groups[name].Clips;

    /// <summary>Plays a group after <paramref name="delay"/> seconds of game time. A loop never sounds twice at once.</summary>
    public static void Play(string name, float volume = 1, float pitch = 1, float delay = 0, string? variation = null)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (!Has(name) && state.Value.Unknown.Add(name))
            Log.Info($"There is no sound group named \"{name}\".");
        var cue = new Cue(name, volume, pitch, variation, Clock.Now + delay);
        if (delay > 0)
            state.Value.Waiting.Add(cue);
        else
            Start(cue);
    }

    /// <summary>
    /// Starts making a group's clips in the processor's spare time, for a sound that is due later: the frame that first
    /// plays it then does not share the processor with their making, nor wait for the garbage that it leaves.
    /// </summary>
    public static void Prepare(string name)
    {
        if (Speakers.Mixer is null)
            return;
        foreach (var clip in state.Value.Groups.GetValueOrDefault(name)?.Clips ?? [])
            clip.PrepareAhead();
    }

    /// <summary>Stops every voice of a group, also those that still wait for their delay.</summary>
    public static void Stop(string name)
    {
        var player = state.Value;
        // Backwards by hand: a query that held the name would be made afresh at every stop.
        for (int i = player.Waiting.Count - 1; i >= 0; i--)
            if (player.Waiting[i].Name == name)
                player.Waiting.RemoveAt(i);
        player.Loops.Remove(name);
        player.Groups.GetValueOrDefault(name)?.Stop(StopFade);
    }

    internal static void StartDue()
    {
        var waiting = state.Value.Waiting;
        while (waiting.FindIndex(static cue => Clock.HasReached(cue.Due)) is >= 0 and var index)
        {
            var cue = waiting[index];
            waiting.RemoveAt(index);
            Start(cue);
        }
    }

    static void Start(Cue cue)
    {
        var player = state.Value;
        bool loops = IsLoop(cue.Name);
        if (loops && !player.Loops.Add(cue.Name))
            return;
        // A muted loop runs all the same, to be heard when the sound comes back.
        if (loops || Level > 0)
            player.Groups.GetValueOrDefault(cue.Name)?.Play(cue.Volume, cue.Pitch, cue.Variation, loops);
        if (Level > 0)
            player.Played.Raise(cue.Name);
    }

    /// <summary>Neither a loop nor a sound that was still to come follows the child into the next scene.</summary>
    static void LeaveScene()
    {
        state.Value.Waiting.Clear();
        foreach (string name in Loops.ToArray())
            Stop(name);
        foreach (var clip in state.Value.Groups.Values.SelectMany(group => group.Clips))
            clip.ForgetIfLong();
    }

    readonly record struct Cue(string Name, float Volume, float Pitch, string? Variation, double Due);

    sealed class State
    {
        public readonly Dictionary<string, SoundGroup> Groups = [];
        public readonly HashSet<string> Unknown = [];
        public readonly HashSet<string> Loops = [];
        public readonly List<Cue> Waiting = [];
        public readonly SceneEvent<string> Played = new();
        public float MasterVolume = 1;

        public State() => SceneDirector.SceneEnded.Bind(LeaveScene);
    }
}
