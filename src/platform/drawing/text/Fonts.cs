using System.Collections.Concurrent;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>The installed faces that the game writes with: a rounded Latin one, a Chinese one, then any other.</summary>
static class Fonts
{
    static readonly string[] Latin = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans"];
    static readonly string[] Chinese = ["WenQuanYi Micro Hei", "PingFang SC", "Microsoft YaHei", "Noto Sans CJK SC"];
    static readonly Lazy<SKTypeface[]> preferred = new(() => [.. FirstInstalled(Latin), .. FirstInstalled(Chinese)]);
    static readonly ConcurrentDictionary<int, Glyph?> glyphs = new();

    /// <summary>Null when no installed face has the character: it is then left out, never shown as an empty box.</summary>
    public static Glyph? Find(int character) => glyphs.GetOrAdd(character, Look);

    public static SKFont At(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Embolden = !face.IsBold,
        };

    static Glyph? Look(int character)
    {
        foreach (var face in preferred.Value)
            if (In(face, character) is { } glyph)
                return glyph;
        return SKFontManager.Default.MatchCharacter(character) is { } other ? In(other, character) : null;
    }

    static Glyph? In(SKTypeface face, int character)
    {
        const float MeasuringSize = 100;
        using var font = At(face, MeasuringSize);
        ushort index = font.GetGlyph(character);
        return index == 0 ? null : new(face, index, font.MeasureText([index]) / MeasuringSize);
    }

    static IEnumerable<SKTypeface> FirstInstalled(string[] families) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .OfType<SKTypeface>()
            .Take(1);

    /// <param name="Advance">Its width at a font size of 1.</param>
    public sealed record Glyph(SKTypeface Face, ushort Index, float Advance);
}
