/*
 * Writes pixels into textures, sends them through PNG, shrinking, copying or drawing, and compares
 * exact bytes or colours. Coordinates count from the bottom left. What is drawn changes with an
 * upload, not with a write to the texture.
 */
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

        // Each channel is scaled to 255 and rounded, so an alpha of 0.01 gives 2.55 and is stored
        // as 3.
        Assert.Equal(new Pixel(51, 102, 153, 3), texture.Pixels[0]);
        Assert.Equal(Rgba.Clear, texture[-1, 1]);
        // Multiplying colours by so small an alpha on the way would spoil them: 51 * 3 / 255
        // rounds to 1, which comes back as 85.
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

    /// <summary>
    /// The smaller of the two ratios scales both sides: 1200 x 800 in 400 x 300 takes 1/3, and
    /// 266.7 rounds to 267. Refusal goes by pixel count: 1,048,576 passes, 1,100,000 does not.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 60, 60, "60 x 20")]
    [InlineData(1024, 1024, 128, 128, "128 x 128")]
    [InlineData(1200, 800, 400, 300, "400 x 267")]
    [InlineData(50, 40, 50, 40, "50 x 40")]
    [InlineData(8192, 8192, 400, 300, "refused")]
    [InlineData(1100, 1000, 400, 300, "refused")]
    public void A_picture_larger_than_its_room_is_shrunk_to_just_fit_or_refused_when_it_is_far_too_large(
        int width,
        int height,
        int widest,
        int tallest,
        string read
    )
    {
        byte[] png = LargePng.Of((Pixel)Red, width, height);
        Texture? picture = null;
        long allocated = Allocations.Of(() => picture = Texture.FromPng(png, widest, tallest), tries: 1);
        Assert.Equal(read, picture is null ? "refused" : $"{picture.Width} x {picture.Height}");
        Assert.All(picture?.Pixels.ToArray() ?? [], pixel => Assert.Equal((Pixel)Red, pixel));
        // Read whole before it is shrunk, a picture of a million pixels at most: never what the file says it holds.
        Assert.InRange(allocated, 0, 6 << 20);
    }

    [Fact]
    public void A_shrunk_picture_takes_no_colour_from_its_clear_pixels_and_keeps_its_rows_the_right_way_up()
    {
        // The clear quarter is green underneath, so averaging colours without weighing them by
        // alpha would tint its neighbours.
        var picture = new Texture(400, 400);
        for (int y = 0; y < 400; y++)
        for (int x = 0; x < 400; x++)
            picture[x, y] =
                x < 200 ? Red
                : y < 200 ? Blue
                : new Rgba(0, 1, 0, 0);
        var shrunk = Texture.FromPng(picture.ToPng(), 30, 30)!;
        AssertColour(Red, shrunk[5, 5]);
        AssertColour(Blue, shrunk[25, 5]);
        Assert.Equal(0, shrunk[25, 25].A);
        Assert.All(shrunk.Pixels.ToArray(), pixel => Assert.True(pixel.A == 0 || pixel.G == 0, $"{pixel}"));
        Assert.Contains(shrunk.Pixels.ToArray(), pixel => pixel is { R: 255, A: > 0 and < 255 });
    }

    [Fact]
    public void Row_zero_is_at_the_bottom_and_an_upload_shows_its_area_across_tiles()
    {
        var texture = Plain(Red, 600, 600);
        Patch(Rgba.White, side: 600).Texture = texture;
        AssertSeen((-44, -290, Red));

        foreach (var (x, y) in new[] { (255, 10), (256, 10), (590, 590) })
            texture[x, y] = Blue;
        // The area stops short of its far corner, so it takes x 255 and 256 at y 10. The pixel at
        // (590, 590) stays red on screen until the full upload.
        texture.Upload(new(255, 10, 257, 11));
        AssertSeen((-45, -290, Blue), (-44, -290, Blue), (-43, -290, Red), (290, 290, Red));
        texture.Upload();
        AssertSeen((290, 290, Blue));
    }

    [Fact]
    public void A_copy_that_reaches_past_the_edge_is_filled_up()
    {
        // Columns -1 and 0 of rows 1 and 2, lower row first: just (0, 1) lies inside the source.
        var copy = new Texture(2, 2) { [0, 1] = Red }.Copy(new(-1, 1, 1, 3), outside: Blue);
        Assert.Equal([Blue, Red, Blue, Blue], copy.Pixels.ToArray().Select(pixel => (Rgba)pixel));
    }
}
