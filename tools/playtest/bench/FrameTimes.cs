namespace LittleLadle.Playtest;

/// <summary>What a run of frames cost.</summary>
sealed class FrameTimes
{
    public Samples Work { get; } = new();

    public Samples Whole { get; } = new();

    public void Add(FrameCost frame)
    {
        Work.Add(frame.Work);
        Whole.Add(frame.Whole);
    }
}
