namespace LittleLadle.Scenes;

/// <summary>What shows how far the work, or the time, has come. Each is hidden until the game shows it.</summary>
public static class Gauges
{
    const string Bar = "ui/progress-bar";
    const string Timer = "ui/timing-bar";
    const string AlarmClock = "ui/clock";

    /// <summary>The bar at the top of a screen-sized parent, which the scene's games share.</summary>
    public static ProgressBar AddProgressBar(this SceneObject parent)
    {
        var bar = parent
            .AddProp(Bar, default, "track", "fill", "star")
            .Pinned(Corner.Top, new(0, -56))
            .OnLayer(Layer.Bars)
            .Appears();
        var fill = bar.Child("fill")!.AsFill();
        bar.Child("star")!.Pulses();
        var slider = bar.Add<UiSlider>();
        slider.ValueChanged.Bind(value => fill.FillAmount = value);
        return bar.Add<ProgressBar>(progress => (progress.slider, progress.IsInstance) = (slider, true));
    }

    /// <summary>The cooking timer at the top of a screen-sized parent: a sleepy face, the star's green zone, a burnt face.</summary>
    /// <param name="secondsPerZone">How long the marker stays in each of the three zones.</param>
    public static ProgressBarGame AddTimingBar(this SceneObject parent, float secondsPerZone = 3) =>
        parent
            .AddProp(Timer, default, "bar", "mark")
            .Pinned(Corner.Top, new(0, -84))
            .OnLayer(Layer.Bars)
            .Appears()
            .Add<ProgressBarGame>(game =>
            {
                var bar = game.Owner;
                (game.pos1, game.pos2) = (bar.AddMarker(Timer, "start"), bar.AddMarker(Timer, "end"));
                (game.startPos, game.endPos) = (bar.AddMarker(Timer, "good-start"), bar.AddMarker(Timer, "good-end"));
                game.mark = bar.Child("mark")!.PivotAt(game.pos1.LocalPosition);
                game.time1 = game.time2 = game.time3 = secondsPerZone;
            });

    public static ClockCtrl AddClock(this SceneObject parent, Vector2 at = default) => parent.AddClock<ClockCtrl>(at);

    public static T AddClock<T>(this SceneObject parent, Vector2 at = default)
        where T : ClockFace, new()
    {
        var clock = parent
            .AddProp(AlarmClock, at, "face", "short-hand", "long-hand", "pin")
            .OnLayer(Layer.Bars)
            .Appears();
        return clock.Add<T>(face => (face.rotate1, face.rotate2) = (Hand("long-hand"), Hand("short-hand")));

        SceneObject Hand(string name) => clock.Child(name)!.PivotAt(Art.Point(AlarmClock, "pivot"));
    }

    /// <summary>Makes a picture one that is uncovered from the left, and as yet not at all.</summary>
    public static UiImage AsFill(this SceneObject picture)
    {
        var image = picture.Require<UiImage>();
        (image.FillMethod, image.FillOrigin, image.FillAmount) = (FillMethod.Horizontal, FillOrigin.Left, 0);
        return image;
    }
}
