namespace LittleLadle.Scenes;

/// <summary>The canvas that lasts the whole run: the ad manager, its loading bar, and the room for a banner.</summary>
static class BannerCanvas
{
    const string Bar = "ui/progress-bar";

    public static void Build()
    {
        AndroidBridge.Open();
        var canvas = UiCanvas.CreateRoot(AndroidBridge.ReceiverName, Layer.Bars);
        canvas.Add<MyADManager>(ads => ads.skipRewardVideo = true);
        canvas.Add<MyADBannerManager>();
        canvas.Add<GameSceneRunManager>();
        canvas.AddLoadingBar();
        canvas.AddDivider();
    }

    static void AddLoadingBar(this SceneObject canvas)
    {
        var loading = canvas.AddThing("Loading", new(0, -120));
        var bar = loading.AddProp(Bar, new(16, 0), "track", "fill", "star");
        var progress = bar.Add<ProgressBar2>(progress =>
        {
            progress.display = bar.Add<ProgressBarDisplay>(display => display.fill = bar.Child("fill")!.AsFill());
            progress.headImg = bar.Child("star")!.Pulses();
            (progress.headImgStartPos, progress.headImgEndPos) = (
                bar.AddMarker(Bar, "start"),
                bar.AddMarker(Bar, "end")
            );
            progress.headImg.LocalPosition = progress.headImgStartPos.LocalPosition;
        });
        var percent = loading.AddText("0%", new(200, 56), new(0, -70), 40).Embossed();
        loading.Add<LoadingAnim>(anim => (anim.progressBar, anim.valueTxt) = (progress, percent));
    }

    static void AddDivider(this SceneObject canvas)
    {
        var line = AddStrip(canvas, "Divider", Palette.Wood).Faded();
        line.Add<MyADSlitLine>(divider => divider.BGImg = AddStrip(line, "BannerGround", Palette.Cream));

        static SceneObject AddStrip(SceneObject parent, string name, Rgba colour)
        {
            var strip = parent.AddThing(name, size: new(0, MyADBannerManager.DividerHeight));
            strip.Rect!.AnchorAlong(0, 0, 1);
            return strip.Add<UiImage>(image => (image.Tint, image.TakesPointer) = (colour, false)).Owner;
        }
    }
}
