namespace LittleLadle.Platform;

/// <summary>Records a short clip. A run has no microphone unless one is plugged in.</summary>
public static class Microphone
{
    static readonly RunLocal<IMicrophones?> hardware = new();
    static readonly RunLocal<float[]?> tape = new();
    static readonly RunLocal<int> position = new();

    public static IMicrophones? Hardware
    {
        get => hardware.Value;
        set => hardware.Value = value;
    }

    public static string[] Devices => Hardware?.Names ?? [];

    public static bool IsRecording => tape.Value is not null;

    /// <summary>The sample of the clip that is recorded next; 0 while nothing is recorded.</summary>
    public static int Position => position.Value;

    /// <summary>Records into a clip of this length, going round at its end. Null when the device cannot be opened.</summary>
    public static SoundClip? Start(string device, int seconds)
    {
        End();
        if (Hardware?.Open(device) != true)
            return null;
        float[] samples = tape.Value = new float[Math.Max(seconds, 1) * SoundClip.SampleRate];
        return new SoundClip("Recording", () => samples);
    }

    public static void End()
    {
        if (!IsRecording)
            return;
        Listen();
        Hardware?.Close();
        tape.Value = null;
        position.Value = 0;
    }

    internal static void Listen()
    {
        while (tape.Value is { } samples && Hardware?.Read(samples.AsSpan(Position)) is > 0 and int count)
            position.Value = (Position + count) % samples.Length;
    }
}
