namespace LittleLadle.Platform;

/// <summary>Hands a picture to the system, to be passed on.</summary>
public static class ShareSheet
{
    static readonly RunLocal<SceneEvent<SharedPicture>> opened = new(() => new());

    /// <summary>The program that can pass pictures on listens here.</summary>
    public static SceneEvent<SharedPicture> Opened => opened.Value;

    /// <summary>The file may still be in the making: it is read on another thread, and no frame waits for it.</summary>
    public static void Open(Folder folder, string fileName, string subject, string text)
    {
        if (folder.Exists(fileName))
            Opened.Raise(new(fileName, Task.Run(() => folder.Read(fileName) ?? []), subject, text));
        else
            Log.Warning($"There is no picture \"{fileName}\" to share.");
    }
}
