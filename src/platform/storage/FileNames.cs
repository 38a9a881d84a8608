namespace LittleLadle.Platform;

/// <summary>Turns any text into the name of a file that lies inside its folder, on every system.</summary>
public static class FileNames
{
    /// <summary>Escapes what a path would read as more than a name. Different texts stay different.</summary>
    public static string Escape(string text)
    {
        string name = string.Concat(text.Select(c => IsSpecial(c) ? $"%{(int)c:X2}" : c.ToString()));
        return name.Trim('.', ' ') == "" ? $"%{name}%" : name;
    }

    /// <summary>The name itself or, when that is taken, the first free one of "Photo 2.png", "Photo 3.png" and so on.</summary>
    public static string FirstFree(string name, Func<string, bool> isTaken)
    {
        string extension = Path.GetExtension(name);
        string free = name;
        for (int number = 2; isTaken(free); number++)
            free = $"{name[..^extension.Length]} {number}{extension}";
        return free;
    }

    static bool IsSpecial(char c) => c < ' ' || "/\\:*?\"<>|%".Contains(c);
}
