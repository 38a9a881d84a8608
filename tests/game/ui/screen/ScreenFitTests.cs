/*
 * Checks how layout reacts to the shape of the screen, and how scales are turned into sizes. Tests
 * set Screen.WindowPixels first, let components run with Frames or trigger an update, and compare
 * positions and sizes in canvas units. A notch is assumed when the long side is more than twice
 * the short one, so 2160 by 1080 is just outside and 2340 by 1080 is inside.
 */
namespace LittleLadle.Tests;

public class ScreenFitTests : HostTest
{
    /// <summary>
    /// The line sits half its height below the 64 of the band: -(64 + 2) = -66. With a height of 5
    /// that half counts as 2 for the line but as 2.5 for the band, 32 + 2.5 = 34.5. Without a notch
    /// the 64 drops out and leaves -2 and 2.
    /// </summary>
    [Theory]
    [InlineData(2340, 4, -66, 34, 64)]
    [InlineData(2340, 5, -66, 34.5f, 64)]
    [InlineData(2160, 4, -2, 2, 0)]
    public void The_notch_bar_outlives_its_scene_and_is_laid_out_anew_when_the_banner_changes(
        int height,
        int line,
        float lineY,
        float bandY,
        float band
    )
    {
        var bar = Thing()
            .Add<BangScreenView>(bar => (bar.BGImg, bar.lineHeight) = (Thing(parent: bar.Owner).Rect!, line));
        Frames();
        SceneCatalog.Add("Next", () => { });
        // The scene changes before the screen does, so the bar can only react to the event if it
        // survived the load.
        SceneDirector.Load("Next");

        Screen.WindowPixels = new(1080, height);
        EventBus.Trigger(new MyADEvent { EventName = "UpdateHeight" });

        Assert.Equal(
            (lineY, bandY, band),
            (bar.Owner.AnchoredPosition.Y, bar.BGImg.Owner.AnchoredPosition.Y, bar.BGImg.Size.Y)
        );
        Assert.Equal(band > 0, MyUGUI.IsDisplay(bar.Owner));
    }

    [Theory]
    [InlineData(2340, 1)]
    [InlineData(2160, 0)]
    public void Margins_and_notch_pictures_appear_only_on_a_screen_more_than_twice_as_wide_as_high(
        int width,
        int notches
    )
    {
        Screen.WindowPixels = new(width, 1080);
        var margins = Enum.GetValues<Direction>()
            .Select(edge => Thing().Add<UIMargin>(margin => margin.direction = edge))
            .ToList();
        var (picture, upper) = (Thing().Add<BangScreenView2>(), Thing().Add<UpperUICanvasCtrl>());
        var bar = Thing().Add<BangScreenView>(bar => (bar.BGImg, bar.isVertical) = (Thing().Rect!, false));

        Frames();
        bar.UpdateWidth();

        // Follows the order of the Direction values; a new value or another order needs a matching
        // entry here. Multiplying by notches turns every move into zero on the narrower screen.
        Vector2[] moves = [new(64, 0), new(-64, 0), new(0, -25), new(0, 64), default];
        Assert.Equal(moves.Select(move => move * notches), margins.Select(margin => margin.Owner.AnchoredPosition));
        Assert.Equal((notches > 0, 64 * notches), (MyUGUI.IsDisplay(picture.Owner), bar.BGImg.Size.X));
        Assert.Equal(new(0, -75), upper.Owner.AnchoredPosition);
    }

    /// <summary>
    /// The picture is 2:1. At 2400 by 1080 a canvas 750 high is 1667 wide, so width decides and the
    /// height is 833.5. At 1334 by 900 that width would give only 667, so height decides and the
    /// width is 1800.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1, 1, 1500, 750)]
    [InlineData(2400, 1080, 1.4436f, 1, 1667, 833.5f)]
    [InlineData(1334, 900, 1, 1.1124f, 1800, 900)]
    public void Backgrounds_are_stretched_or_sized_to_cover_the_screen(
        int width,
        int height,
        float scaleX,
        float scaleY,
        float sizeX,
        float sizeY
    )
    {
        Screen.WindowPixels = new(width, height);
        var stretched = Thing().Add<UIScaleWithScreen>(fit => fit.scaleHeight = true).Owner;
        var sized = Picture(at: new(50, 50), size: new(200, 100))
            .Add<UIScaleWithScreen2>()
            .Owner.Add<AwakeStartPos>()
            .Owner;

        Frames();

        AssertNear(new(scaleX, scaleY), stretched.LocalScale, tolerance: 0.001f);
        AssertNear(new(sizeX, sizeY), sized.Rect!.Size * sized.LocalScale, tolerance: 1);
        Assert.Equal(Vector2.Zero, sized.LocalPosition);
    }

    /// <summary>
    /// The child is seen at 100 + 2 * 30 = 160, and its width of 100 becomes 100 * 2 * 1.5 = 300
    /// once the scales are folded in.
    /// </summary>
    [Fact]
    public void Scales_become_sizes_and_back_without_changing_what_is_seen()
    {
        var root = Picture(at: new(100, 0)).Scaled(2);
        var child = Thing(at: new(30, 10), parent: root).Scaled(1.5f);
        var tool = root.Add<ChangeScaleScript>();
        // Copied before the conversion, so that the twin still carries the scales that
        // ChangeScale2 is to remove.
        var twin = root.Copy(Canvas);

        tool.ChangeScale();
        tool.ChangeScale2(twin, Vector2.One);

        AssertNear(new(160, 20), PlaceOf(child));
        foreach (var tree in new[] { root, twin })
        {
            Assert.All(tree.Tree(), thing => AssertNear(Vector2.One, thing.LocalScale));
            AssertNear(new(200, 300), new(tree.Rect!.Size.X, tree.Children[0].Rect!.Size.X));
        }
        Assert.Null(Canvas.Child("tempGO"));

        // The root is 200 by 200 by now, so taking on the sprite's size of 50 by 400 needs scales
        // of 4 and 0.5 to look the same.
        root.Require<UiImage>().Sprite = new Sprite(new Texture(50, 400));
        tool.ScaleCallBack();
        AssertNear(new(4, 0.5f), root.LocalScale);
    }
}
