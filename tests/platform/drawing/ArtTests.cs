namespace LittleLadle.Tests;

public sealed class ArtTests : HostTest
{
    static readonly Rgba Nothing = Renderer.Surround;

    [Theory]
    [InlineData("", 200, 100, 0, 0)]
    [InlineData("#square", 42, 42, -70, 20)]
    [InlineData("#disc", 42, 42, -10, 20)]
    [InlineData("#pair", 102, 42, -40, 20)]
    [InlineData("#pair!square", 42, 42, -10, 20)]
    [InlineData("#hidden", 42, 42, 70, -20)]
    [InlineData("#clipped", 22, 51, 30, -24.5f)]
    public void AGroupIsAsLargeAsWhatItDrawsAndKnowsItsPlace(string part, float width, float height, float x, float y)
    {
        var sprite = Art.Get("fixtures/shapes" + part);
        Assert.Equal((new Vector2(width, height), new Vector2(x, y)), (sprite.Size, sprite.Offset));
    }

    [Fact]
    public void GroupsLineUpWithTheWholeDrawingAndKeepWhatTheyInheritOrReferTo()
    {
        var whole = Show("fixtures/shapes!disc");
        AssertSeen((-70, 20, Red), (-10, 20, Nothing), (70, -20, Nothing), (30, -20, Green), (30, 20, Nothing));

        whole.Owner.DestroyNow();
        foreach (string group in new[] { "square", "hidden", "clipped" })
            Show("fixtures/shapes#" + group);
        AssertSeen((-89, 39, Red), (-92, 39, Nothing), (70, -20, Red), (30, -1, Green), (30, 1, Nothing));
        Assert.Equal(new(-50, 40), Art.Point("fixtures/shapes#disc", "corner"));
    }

    [Theory]
    [InlineData("fixtures/none")]
    [InlineData("fixtures/shapes#none")]
    [InlineData("fixtures/shapes!none")]
    public void AMissingPictureIsAnErrorAndShowsNothing(string name)
    {
        Show(name);
        TakeError(name);
        AssertSeen((0, 0, Nothing));
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 1)]
    public void AnEdgeStaysSharpWhenThePictureOrTheWindowGrows(float window, float zoom)
    {
        var square = Show("fixtures/shapes#square").Owner;
        square.LocalPosition = Vector2.Zero;
        Renderer.Capture();

        Screen.WindowPixels = Screen.StageSize * window;
        square.LocalScale = new(zoom);
        var frame = Renderer.Capture(window);
        int edge = frame.Width / 2 + (int)(20 * window * zoom);
        AssertColour(Red, frame[edge - 1, frame.Height / 2]);
        AssertColour(Nothing, frame[edge, frame.Height / 2]);
    }

    [Fact]
    public void ALoadingSceneWaitsForItsPicturesAndTheOldOnesAreLetGo()
    {
        SceneCatalog.Add("Two", () => Array.ForEach(["fixtures/shapes#disc", "fixtures/frame"], name => Art.Get(name)));
        SceneCatalog.Add("One", () => Art.Get("fixtures/shapes"));
        SceneDirector.Load("Two");
        Frames();
        Assert.Equal(0, Renderer.RasterisedCount);

        Renderer.WorkAhead();
        SceneDirector.Load("Two");
        Assert.Equal(2, Renderer.RasterisedCount);

        var load = SceneDirector.LoadInBackground("One")!;
        WaitForOtherThreads(() => load.IsDone);
        Assert.Equal(1, Renderer.RasterisedCount);
    }

    UiImage Show(string name)
    {
        var sprite = Art.Get(name);
        var image = Thing(name, sprite.Offset).Add<UiImage>(image => image.Sprite = sprite);
        image.UseNativeSize();
        return image;
    }
}
