namespace LittleLadle.Platform;

/// <summary>Hands a picture to the system, to be passed on.</summary>
public static class ShareSheet
{
    static readonly RunLocal<SceneEvent<SharedPicture>> opened = new(() => new());

    /// <summary>The program that can pass pictures on listens here.</summary>
    public static SceneEvent<SharedPicture> Opened => opened.Value;

    public static void Open(Folder folder, string fileName, string subject, string text)
    {
        if (folder.Read(fileName) is { } png)
            Opened.Raise(new(fileName, png, subject, text));
        else
            Log.Warning($"There is no picture \"{fileName}\" to share.");
    }
}
