namespace LittleLadle.Scenes;

/// <summary>What the child sees between two scenes, and the loader that takes her through it.</summary>
static class LoadingScene
{
    public static void Install()
    {
        SceneCatalog.Add("Loading", Build);
        Templates.Add(MySceneLoader.TemplatePath, Loader);
    }

    static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Loading", Layer.LoadingPicture);
        canvas.Add<LoadingPicture>();
        canvas.AddBackdrop("ui/transition#paper");
        var bear = canvas.AddFriend(Friends.Bear, new(0, 36), scale: 0.7f);
        bear.IdleClip = FriendClips.Walk.Name;
    }

    /// <summary>Quicker than a loader is by itself: a day in the supermarket changes scene some thirty times.</summary>
    static SceneObject Loader()
    {
        var canvas = UiCanvas.CreateRoot(MySceneLoader.TemplatePath, Layer.LoadingCover);
        var loader = canvas.Add<MySceneLoader>();
        loader.FadeImage = canvas.AddCover(Palette.Cream).Require<UiImage>();
        loader.FadeColor = Palette.Cream;
        loader.FadeSeconds = 0.4f;
        loader.MinimumLoadingScreenSeconds = 0.5f;
        return canvas;
    }
}
