/*
 * Connects the game's shared hooks to the desktop through SDL and the local disk. The constructor
 * sets the folders and the language first, then binds links and sharing, and starts audio last;
 * Dispose closes only the audio streams. A shared picture is saved to the user's pictures and then
 * opened through Show, the same way as a link.
 */
using SDL;
using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>Gives the current run what a phone would: folders, speakers, a microphone, a language, a browser and sharing.</summary>
public sealed class DesktopServices : IDisposable
{
    const string FolderName = "LittleLadle";
    const string SharedPictureName = "Little Ladle.png";

    readonly AudioOutput? output;
    readonly AudioInput? input;

    /// <param name="dataDirectory">Where the save lives, in place of the user's data folder.</param>
    public DesktopServices(string? dataDirectory)
    {
        string data = dataDirectory is null
            ? Path.Join(UserFolder(Environment.SpecialFolder.LocalApplicationData), FolderName)
            : Path.GetFullPath(dataDirectory);
        Folders.Data = new(new LocalDisk(), data);
        Folders.Cache = new(new LocalDisk(), Path.Join(data, "cache"));
        SystemLanguage.Name = SystemLanguage.NameOf(PreferredLocale());
        Links.Opened.Bind(Show);
        ShareSheet.Opened.Bind(KeepAndShow);

        // Must come before audio starts, or the sound library could complain while devices are
        // opened.
        AudioOutput.HushDriver();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            // Open gives null without a playback device, but a microphone may still be there, so
            // input does not depend on it.
            output = AudioOutput.Open();
            Microphone.Hardware = input = new();
        }
        Speakers.Mixer = output?.Mixer;
        if (output is null)
            Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        input?.Close();
        output?.Dispose();
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the default would give
    /// an empty string.
    /// </summary>
    static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    static string PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? NameOf(locales[0]) : "";

        // Language zh and country CN give zh_CN; a null country adds nothing, so en gives en_.
        static unsafe string NameOf(SDL_Locale locale) =>
            $"{PtrToStringUTF8(locale.language)}_{PtrToStringUTF8(locale.country)}";
    }

    static void Show(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    static void KeepAndShow(SharedPicture picture)
    {
        var pictures = new Folder(new LocalDisk(), UserFolder(Environment.SpecialFolder.MyPictures), isShared: true);
        string name = pictures.FreeName(SharedPictureName);
        pictures.Write(name, () => picture.Png.Result);
        // The disk is waited for on another thread, and the browser is started from the game's own.
        var inbox = Inbox.Current;
        Task.Run(() =>
        {
            // The picture is opened only if the flush reports success. Its full path makes an
            // absolute file address, which Show can take like a web one.
            if (pictures.Flush())
                inbox.Post(() => Show(new(Path.GetFullPath(pictures.PathOf(name)))));
        });
    }
}
