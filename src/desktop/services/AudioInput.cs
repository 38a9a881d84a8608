/*
 * Finds recording devices by name and holds at most one open stream, in the sample format that
 * AudioOutput defines. Open replaces an earlier stream, Read drains it, and Close ends it.
 */
using SDL;
using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>The machine's microphones. None is opened before the game asks to record.</summary>
sealed unsafe class AudioInput : IMicrophones
{
    SDL_AudioStream* stream;

    public string[] Names => [.. Devices().Select(device => device.Name)];

    public bool Open(string name)
    {
        Close();
        var format = AudioOutput.Format;
        // Two devices may share a name; opening both would lose the first stream.
        foreach (var device in Devices().Where(device => device.Name == name).Take(1))
            stream = SDL_OpenAudioDeviceStream(device.Id, &format, null, 0);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public int Read(Span<float> into)
    {
        // A failed read gives -1, which counts as no samples; 1024 bytes are 256 samples.
        fixed (float* samples = into)
            return Math.Max(SDL_GetAudioStreamData(stream, (nint)samples, into.Length * sizeof(float)), 0)
                / sizeof(float);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    static List<(SDL_AudioDeviceID Id, string Name)> Devices()
    {
        List<(SDL_AudioDeviceID, string)> devices = [];
        using var ids = SDL_GetAudioRecordingDevices();
        // A null list makes the comparison false, so the result is empty.
        for (int i = 0; i < ids?.Count; i++)
            devices.Add((ids[i], SDL_GetAudioDeviceName(ids[i]) ?? ""));
        return devices;
    }
}
