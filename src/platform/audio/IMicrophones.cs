namespace LittleLadle.Platform;

/// <summary>The machine's recording devices, of which one at a time is open.</summary>
public interface IMicrophones
{
    string[] Names { get; }

    /// <summary>Starts listening in mono at <see cref="SoundClip.SampleRate"/>. False when the device will not.</summary>
    bool Open(string name);

    /// <summary>Takes what has been heard since the last call, as far as it fits, and returns the number of samples.</summary>
    int Read(Span<float> into);

    void Close();
}
