namespace LittleLadle.Tests;

public sealed class TextureTests : HostTest
{
    [Fact]
    public void A_png_keeps_every_byte_even_of_pixels_that_are_almost_clear()
    {
        var texture = new Texture(3, 2)
        {
            [0, 0] = new(0.2f, 0.4f, 0.6f, 0.01f),
            [2, 1] = Red,
            [3, 0] = Blue,
        };
        byte[] png = texture.ToPng();

        Assert.Equal(new Pixel(51, 102, 153, 3), texture.Pixels[0]);
        Assert.Equal(Rgba.Clear, texture[-1, 1]);
        Assert.Equal(texture.Pixels, Texture.FromPng(png)!.Pixels);
        Assert.All(
            [
                [],
                "no picture"u8.ToArray(),
                png[..(png.Length / 2)],
            ],
            damaged => Assert.Null(Texture.FromPng(damaged))
        );
    }

    [Fact]
    public void Row_zero_is_at_the_bottom_and_an_upload_shows_its_area_across_tiles()
    {
        var texture = Plain(Red, 600, 600);
        Patch(Rgba.White, side: 600).Texture = texture;
        AssertSeen((-44, -290, Red));

        foreach (var (x, y) in new[] { (255, 10), (256, 10), (590, 590) })
            texture[x, y] = Blue;
        texture.Upload(new(255, 10, 257, 11));
        AssertSeen((-45, -290, Blue), (-44, -290, Blue), (-43, -290, Red), (290, 290, Red));
        texture.Upload();
        AssertSeen((290, 290, Blue));
    }

    [Fact]
    public void A_copy_that_reaches_past_the_edge_is_filled_up()
    {
        var copy = new Texture(2, 2) { [0, 1] = Red }.Copy(new(-1, 1, 1, 3), outside: Blue);
        Assert.Equal([Blue, Red, Blue, Blue], copy.Pixels.ToArray().Select(pixel => (Rgba)pixel));
    }
}
