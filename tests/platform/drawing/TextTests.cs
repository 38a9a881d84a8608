/*
 * Checks how labels break, shrink, align and reveal their text. Some tests ask the label for its
 * measured size, while others capture the screen and find the box around the drawn pixels. Label
 * gives each test a text of size 40 in a box of known size, on which the expected numbers rest.
 */
using SkiaSharp;

namespace LittleLadle.Tests;

public sealed class TextTests : HostTest
{
    const float Line = 50;

    [Theory]
    [InlineData("Stir", 1)]
    [InlineData("Stir the bowl", 2)]
    [InlineData("a\n\nb", 3)]
    [InlineData("小熊做蛋糕", 2)]
    [InlineData("小熊做蛋。小熊做", 3)]
    public void Lines_break_between_words_and_Chinese_characters_but_not_before_a_full_stop(string words, int lines)
    {
        var text = Label(words, new(170, 400));
        Assert.Equal(lines * Line, text.TextSize.Y);
        Assert.InRange(text.TextSize.X, 1, 170);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_being_cut()
    {
        var text = Label("Supermarket", new(150, 200));
        Assert.False(text.Overflows);
        Assert.InRange(text.TextSize.Y, 15, Line - 1);
        text.ShrinksToFit = false;
        Assert.True(text.Overflows);
    }

    [Fact]
    public void Typed_characters_appear_in_their_final_places_and_alignment_moves_them()
    {
        var text = Label("国国国国", new(400, 200));
        var whole = Inked();
        AssertNear(Vector2.Zero, whole.Centre, 4);

        text.VisibleCharacters = 1;
        Assert.Equal(whole.Min, Inked().Min);
        Assert.InRange(Inked().Size.X, 25, 40);

        // Top left of a box of 400 by 200: the corner is at (-200, 100), and half a character of
        // 40 and half a line of 50 further in gives (-180, 75).
        text.Alignment = new(0, 1);
        AssertNear(new(-180, 75), Inked().Centre, 4);
        float thin = Inked().Size.X;
        text.Owner.Add<Outline>().Width = 6;
        // The outline adds its width of 6 on both sides, 12 in all.
        Assert.InRange(Inked().Size.X - thin, 10, 14);
    }

    [Fact]
    public void A_label_measured_while_hidden_has_nothing_to_make_when_it_fades_in()
    {
        Label("Yum", new(300, 100));
        var label = Label("X3 好吃", new(300, 100));
        label.Alpha = 0;
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        Renderer.Draw(surface.Canvas);
        Assert.InRange(label.TextSize.X, 1, 300);

        label.Alpha = 1;
        // With a single try the very first draw counts, so nothing may be left to make for it.
        Assert.Equal(0, Allocations.Of(() => Renderer.Draw(surface.Canvas), tries: 1));
    }

    /// <summary>The box around all that is drawn, in UI units from the middle.</summary>
    static Box Inked()
    {
        var frame = Renderer.Capture();
        PixelArea inked = default;
        for (int y = 0; y < frame.Height; y++)
        {
            var row = frame.Row(y);
            // The first pixel of a row stands for the background, so drawings must not touch the
            // left edge. A blank row gives -1 and is passed over.
            if (row.IndexOfAnyExcept(row[0]) is > 0 and var left)
                inked = inked.With(new(left, y, row.LastIndexOfAnyExcept(row[0]) + 1, y + 1));
        }
        return new(
            new Vector2(inked.Left, inked.Bottom) - frame.Size / 2,
            new Vector2(inked.Right, inked.Top) - frame.Size / 2
        );
    }

    UiText Label(string words, Vector2 size)
    {
        var text = Thing().Add<UiText>(text => (text.Text, text.FontSize) = (words, 40));
        text.Owner.Rect!.Size = size;
        return text;
    }
}
