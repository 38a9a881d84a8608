namespace LittleLadle.Playtest;

/// <summary>What a run of frames cost.</summary>
sealed class FrameTimes
{
    /// <summary>Updating and issuing the draws.</summary>
    public Samples Work { get; } = new();

    /// <summary>With the drawing itself and the showing.</summary>
    public Samples Whole { get; } = new();
}
