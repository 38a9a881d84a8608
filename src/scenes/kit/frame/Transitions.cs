namespace LittleLadle.Scenes;

/// <summary>What stands in front of the screen while one step makes way for the next.</summary>
public static class Transitions
{
    static readonly RigClip Simmering = new RigClip("simmer", 0.8f)
        .Stretch("pot", (0, 1), (0.2f, 0.94f), (0.5f, 1.05f), (0.8f, 1))
        .Turn("pot", (0, 0), (0.2f, 2), (0.6f, -2), (0.8f, 0))
        .MoveY("steam", (0, -14), (0.8f, 22))
        .Fade("steam", (0, 0), (0.3f, 1), (0.8f, 0));

    public static void Install() => Templates.Add(BlackBG.TemplatePath, Shade);

    /// <summary>Both transitions: through black, and through the simmering pot.</summary>
    public static void AddTransitions(this SceneObject canvas)
    {
        canvas.AddSheet("BlackView").OnLayer(Layer.Transition).Add<BlackViewTransition>();
        canvas.AddSimmeringPot().OnLayer(Layer.Transition).Add<ImageViewTransition>();
    }

    /// <summary>Kitchen wallpaper over the whole window, with a merry pot in the middle.</summary>
    static SceneObject AddSimmeringPot(this SceneObject parent)
    {
        const string Drawing = "ui/transition";
        var picture = parent.AddThing("SimmeringPot").Repeats(Simmering);
        picture.AddBackdrop(Drawing + "#paper");
        picture.AddPicture(Drawing + "#steam");
        picture.AddPicture(Drawing + "#pot").PivotAt(new(0, -146));
        return picture;
    }

    /// <summary>The template of <see cref="BlackBG"/>.</summary>
    static SceneObject Shade()
    {
        var shade = new SceneObject(BlackBG.TemplatePath).Add<UiRect>().Owner;
        shade.Add<UiImage>(image => image.Tint = Palette.Shade);
        return shade.Appears(DisplayAnimType.Fade).Add<BlackBG>().Owner;
    }
}
