namespace LittleLadle.Tests;

// The child's eye. Points are in UI units from the middle of the screen.
public abstract partial class HostTest
{
    protected static readonly Rgba Red = new(1, 0, 0);
    protected static readonly Rgba Green = new(0, 1, 0);
    protected static readonly Rgba Blue = new(0, 0, 1);
    protected static readonly Rgba Nothing = Renderer.Surround;

    /// <summary>Draws the frame, and asserts the colour at each of these points.</summary>
    protected static void AssertSeen(params (float X, float Y, Rgba Colour)[] expected)
    {
        var frame = Renderer.Capture();
        foreach (var (x, y, colour) in expected)
            AssertColour(colour, frame[(int)(x + frame.Width / 2), (int)(y + frame.Height / 2)], $" at ({x}, {y})");
    }

    protected static void AssertColour(Rgba expected, Rgba actual, string where = "")
    {
        var difference = new Vector4(
            expected.R - actual.R,
            expected.G - actual.G,
            expected.B - actual.B,
            expected.A - actual.A
        );
        Assert.True(difference.Length() < 0.04f, $"Expected {(Pixel)expected}{where}, but it is {(Pixel)actual}.");
    }

    protected static Texture Plain(Rgba colour, int width = 100, int height = 100)
    {
        var texture = new Texture(width, height);
        texture.Fill(colour);
        return texture;
    }

    /// <summary>A square of one colour.</summary>
    protected UiImage Patch(Rgba colour, Vector2 at = default, SceneObject? parent = null, float side = 100)
    {
        var image = Picture("Patch", at, parent, new(side)).Require<UiImage>();
        image.Tint = colour;
        return image;
    }
}
