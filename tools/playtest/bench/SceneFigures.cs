namespace LittleLadle.Playtest;

/// <summary>What the frames of one scene cost, over all visits to it.</summary>
sealed class SceneFigures
{
    /// <summary>A scene's busiest moment is the ten seconds of it whose frames took longest.</summary>
    const int FramesOfAMoment = 10 * FrameMeter.FramesPerSecond;

    public FrameTimes Frames { get; } = new();

    /// <summary>The frames in which nothing was touched or spawned.</summary>
    public Allocations Quiet { get; } = new();

    /// <summary>Those of them in which no timed action came due either, as the later steps of an animation do.</summary>
    public Allocations Still { get; } = new();

    /// <summary>From the request to the end of its first frame.</summary>
    public Samples Loads { get; } = new();

    public double BusiestWork => Frames.Work.Busiest(FramesOfAMoment).Percentile(99);

    public double BusiestWhole => Frames.Whole.Busiest(FramesOfAMoment).Percentile(99);
}
