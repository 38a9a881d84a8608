namespace LittleLadle.Scenes;

/// <summary>
/// Every sound group of the game. A new one is a line in the list that suits it, mixed from <see cref="Foley"/>,
/// <see cref="Instruments"/> and <see cref="Voices"/>; its loudness is set for it.
/// </summary>
public static class Sounds
{
    /// <summary>Of an effect at its full level, as <see cref="Mastering.Loudness"/> measures it.</summary>
    public const float Loudness = 0.2f;

    /// <summary>The level of what the child hears all the time, such as a button.</summary>
    internal const float Soft = 0.65f;

    /// <summary>How long the recipe of a loop must last.</summary>
    internal const float Lap = LoopSeconds + Mastering.Overlap;

    const float LoopSeconds = 4;
    const float Faint = 0.45f;

    static readonly float[] takeSpeeds = [1, 1.07f, 0.94f];

    public static void Install()
    {
        InterfaceSounds.Install();
        RewardSounds.Install();
        KitchenSounds.Install();
        ShopSounds.Install();
        PlayroomSounds.Install();
        EverydaySounds.Install();
    }

    internal static void Add(string name, Func<Wave> recipe, float level = 1) =>
        SoundGroupPlayer.Add(name, SoundClip.Compact(name, () => Mastering.Once(recipe(), Loudness * level)));

    /// <summary>For what sounds many times in a row: it is quieter, and never twice the same.</summary>
    internal static void AddRepeated(string name, Func<Wave> recipe, float level = Faint) =>
        SoundGroupPlayer.Add(
            name,
            Array.ConvertAll(takeSpeeds, speed =>
                SoundClip.Compact(name, () => Mastering.Once(recipe().AtSpeed(speed), Loudness * level))
            )
        );

    /// <summary>For a name that ends in "Loop". Whole numbers of hertz meet themselves again at its seam.</summary>
    internal static void AddLoop(string name, Func<Wave> recipe, float level = Faint) =>
        SoundGroupPlayer.Add(
            name,
            SoundClip.Compact(name, () => Mastering.Steady(recipe(), LoopSeconds, Loudness * level))
        );
}
