namespace LittleLadle.Game.Core;

/// <summary>Looks a value up in a text file that ships with the game and has a "key=value" on each line.</summary>
public sealed class TxtHandle : Behaviour
{
    const string FileName = "configuration.txt";

    static readonly RunLocal<string[]> entries = new(() => []);

    public string txtName = FileName;

    /// <summary>Each key, followed by its value.</summary>
    public static ref string[] configAry => ref entries.Value;

    /// <summary>Null for an unknown key, and when there is no file.</summary>
    public static string? TxtReadStr(string key)
    {
        if (configAry is [])
            IOLoadTxtFile(Path.Join(AppContext.BaseDirectory, "assets"));
        return configAry.SkipWhile(entry => entry.Trim() != key).ElementAtOrDefault(1);
    }

    public static void IOLoadTxtFile(string folder)
    {
        string path = Path.Join(folder, FileName);
        if (File.Exists(path))
            configAry = [.. File.ReadLines(path).SelectMany(line => line.Split('=', count: 2))];
    }
}
