using System.Collections.Concurrent;

namespace LittleLadle.Platform;

/// <summary>
/// The game's drawings by name: "food/milk" is a whole SVG file, "kitchen/bowl#rim" one group of it, and
/// "characters/bear#head!eyes" or "food/milk!shadow" leaves groups out, and "jelly/dish#part-1~8fdc78=ff7d92" paints
/// what is drawn in the one colour in the other (colours change at once, so two can trade places). What has been read
/// never changes, so all runs share it.
/// </summary>
public static class Art
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "art");
    static readonly ConcurrentDictionary<string, SvgFile?> files = new();
    static readonly ConcurrentDictionary<string, Sprite?> sprites = new();

    /// <summary>The names of all files, in order.</summary>
    public static IEnumerable<string> Names =>
        Directory
            .EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/'))
            .Order();

    /// <summary>A picture that does not exist is logged as an error, and shows nothing.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is not { } sprite)
        {
            Log.Error($"There is no picture named \"{name}\".");
            return new(name, null);
        }
        RasterCache.Expect(sprite);
        return sprite;
    }

    /// <summary>Unlike <see cref="Get"/>, it does not have the picture made ready for showing.</summary>
    public static Vector2 SizeOf(string name) => (Find(name) ?? Get(name)).Size;

    public static bool Has(string name) => Find(name) is not null;

    /// <summary>Where the marker "at-<paramref name="marker"/>" lies, from the centre of the whole drawing, y up.</summary>
    public static Vector2 Point(string name, string marker)
    {
        if (FileOf(name)?.Marker(marker) is { } point)
            return point;
        Log.Error($"The picture \"{name}\" has no marker \"at-{marker}\".");
        return Vector2.Zero;
    }

    public static bool HasPoint(string name, string marker) => FileOf(name)?.Marker(marker) is not null;

    /// <summary>The named groups of a drawing, hidden ones too, in drawing order.</summary>
    public static IEnumerable<string> Groups(string name) => FileOf(name)?.Groups ?? [];

    static Sprite? Find(string name) => sprites.GetOrAdd(name, static name =>
        {
            string[] recolours = name.Split('~');
            string[] pieces = recolours[0].Split('!');
            string? group = pieces[0].Split('#', 2).ElementAtOrDefault(1);
            return FileOf(name)?.Part(group, without: pieces[1..], recolours[1..]) is { } part ? new(name, part) : null;
        });

    static SvgFile? FileOf(string name) =>
        files.GetOrAdd(name.Split('#', '!', '~')[0], static file =>
            Path.Combine(Folder, file + ".svg") is var path && File.Exists(path) ? new(path) : null
        );
}
