/*
 * Plays back samples from a queue that Hear fills and Read drains in the same order, whether or
 * not the microphone is open.
 */
namespace LittleLadle.Tests;

/// <summary>One microphone that hears what a test tells it.</summary>
public sealed class ScriptedMicrophones : IMicrophones
{
    readonly Queue<float> heard = [];

    public string[] Names => ["Test microphone"];

    public bool IsOpen { get; private set; }

    public void Hear(float level, int samples)
    {
        for (int i = 0; i < samples; i++)
            heard.Enqueue(level);
    }

    public bool Open(string name) => IsOpen = Names.Contains(name);

    public int Read(Span<float> into)
    {
        // A short queue gives fewer samples, down to 0, and leaves the rest of the span untouched.
        int count = Math.Min(into.Length, heard.Count);
        for (int i = 0; i < count; i++)
            into[i] = heard.Dequeue();
        return count;
    }

    public void Close() => IsOpen = false;
}
