using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>Feeds the default audio device from a mixer, on the device's own thread.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int SamplesAtOnce = 512;

    SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(new());

    AudioOutput() { }

    /// <summary>The samples as the host makes and takes them.</summary>
    public static SDL_AudioSpec Format =>
        new()
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = SoundClip.SampleRate,
        };

    public Mixer Mixer => mixer.Target;

    /// <summary>Keeps Linux's sound library from filling the terminal with complaints on a machine without a card.</summary>
    public static void HushDriver()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    /// <summary>Null when there is no device.</summary>
    public static AudioOutput? Open()
    {
        var output = new AudioOutput();
        var format = Format;
        nint mixer = GCHandle<Mixer>.ToIntPtr(output.mixer);
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        for (; neededBytes > 0; neededBytes -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
