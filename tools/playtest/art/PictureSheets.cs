/*
 * Draws the pictures whose names match a filter onto contact sheets, with one set for each folder
 * and a second for the groups inside its pictures. Folders are handled in parallel but their paths
 * come back in order, and nothing is drawn until the caller enumerates the result.
 */
using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>Two sets of sheets for each folder of drawings: the whole pictures, and their named groups.</summary>
public static class PictureSheets
{
    const int PictureCell = 300;
    const int GroupCell = 180;
    const int SheetWidth = 1900;
    const int SheetHeight = 1400;

    /// <summary>Returns the files written.</summary>
    public static IEnumerable<string> Write(string output, string? only) =>
        Art
            .Names.Where(name => only is null || name == only || name.StartsWith(only.TrimEnd('/') + '/'))
            .GroupBy(name => Path.GetDirectoryName(name)!.Replace(Path.DirectorySeparatorChar, '-'))
            .AsParallel()
            .AsOrdered()
            .SelectMany(folder =>
            {
                string path = Path.Join(output, folder.Key);
                var groups = folder.SelectMany(name => Art.Groups(name).Select(group => $"{name}#{group}"));
                return Write(path, folder, PictureCell).Concat(Write(path + "-groups", groups, GroupCell));
            });

    static IReadOnlyList<string> Write(string path, IEnumerable<string> names, int cell)
    {
        // Whole division gives 6 columns and 4 rows for cells of 300, and 10 by 7 for cells of
        // 180.
        using var sheet = new ContactSheet(path, new SKSizeI(cell, cell), SheetWidth / cell, SheetHeight / cell);
        foreach (string name in names)
        {
            var sprite = Art.Get(name);
            using var image = sprite.Rasterise(MathF.Min(1, cell / MathF.Max(sprite.Size.X, sprite.Size.Y)));
            sheet.Add($"{Path.GetFileName(name)} {sprite.Size.X}x{sprite.Size.Y}", image);
        }
        // This is the sheet's own list, so the last page, written on disposal just after this, is
        // in it too.
        return sheet.Pages;
    }
}
