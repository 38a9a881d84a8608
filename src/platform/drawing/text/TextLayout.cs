using System.Text;
using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A text broken into lines: between words, and between Chinese characters but not before their punctuation.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, so that capitals and Chinese characters sit in its middle.</summary>
    const float Ascent = 0.98f;

    const string NeverFirst = "，。、！？：；）》」』”’…～,.!?:;)";
    const string NeverLast = "（《「『“‘(";

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];

    /// <param name="width">Where lines are broken; infinity for nowhere.</param>
    public TextLayout(string text, float fontSize, float width)
    {
        FontSize = fontSize;
        int index = 0;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Rune.IsControl(character) ? null : Fonts.Find(character.Value);
            letters.Add(new(character, index, glyph, (glyph?.Advance ?? 0) * fontSize));
            index += character.Utf16SequenceLength;
        }
        for (int start = 0; start < letters.Count; )
            start = AddLine(start, width);
        Size = new(lines.Select(line => line.Width).DefaultIfEmpty().Max(), lines.Count * LineHeight * fontSize);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>True when a word was wider than a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>The first characters, ready to draw from the top-left corner of <see cref="Size"/>.</summary>
    /// <param name="across">0 sets the lines flush left, 1 flush right.</param>
    public SKTextBlob? Shape(float across, int characters)
    {
        List<(Fonts.Glyph Glyph, SKPoint At)> placed = [];
        foreach (var (row, (start, end, width)) in lines.Index())
        {
            var pen = new SKPoint((Size.X - width) * across, (row * LineHeight + Ascent) * FontSize);
            foreach (var letter in letters[start..end])
            {
                if (letter.Glyph is { } glyph && letter.Index < characters)
                    placed.Add((glyph, pen));
                pen.X += letter.Width;
            }
        }
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(one => one.Glyph.Face))
        {
            using var font = Fonts.At(run.Key, FontSize);
            builder.AddPositionedRun([.. run.Select(one => one.Glyph.Index)], font, [.. run.Select(one => one.At)]);
        }
        return builder.Build();
    }

    /// <summary>Adds the line that begins at this letter, and returns where the next one begins.</summary>
    int AddLine(int start, float width)
    {
        var (end, lastBreak, used) = (start, start, 0f);
        while (end < letters.Count && (end == start || letters[end - 1].Character.Value != '\n'))
        {
            if (end > start && MayBreakBefore(end))
                lastBreak = end;
            used += letters[end].Width;
            if (used > width && end > start && !letters[end].IsSpace)
            {
                CutsAWord |= lastBreak == start;
                end = lastBreak == start ? end : lastBreak;
                break;
            }
            end++;
        }
        int inked = end;
        while (inked > start && letters[inked - 1].IsSpace)
            inked--;
        lines.Add((start, inked, letters[start..inked].Sum(letter => letter.Width)));
        return end;
    }

    bool MayBreakBefore(int index)
    {
        var (before, after) = (letters[index - 1], letters[index]);
        if (after.IsSpace || after.IsOneOf(NeverFirst) || before.IsOneOf(NeverLast))
            return false;
        return before.IsSpace || before.IsOneOf("-/") || before.IsChinese || after.IsChinese;
    }

    readonly record struct Letter(Rune Character, int Index, Fonts.Glyph? Glyph, float Width)
    {
        public bool IsSpace => Rune.IsWhiteSpace(Character);

        public bool IsChinese => Character.Value >= 0x2E80;

        public bool IsOneOf(string characters) => Character.IsBmp && characters.Contains((char)Character.Value);
    }
}
