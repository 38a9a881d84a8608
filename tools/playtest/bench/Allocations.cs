namespace LittleLadle.Playtest;

/// <summary>How many frames of some kind there were, and how many of them allocated anything.</summary>
sealed class Allocations
{
    public int Frames { get; private set; }

    public int Allocating { get; private set; }

    public void Add(Cost frame)
    {
        Frames++;
        if (frame.Bytes > 0)
            Allocating++;
    }
}
