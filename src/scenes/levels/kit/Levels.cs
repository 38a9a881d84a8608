namespace LittleLadle.Scenes;

/// <summary>The frame of a cooking level, and of each of its steps.</summary>
public static class Levels
{
    public const string Kitchen = "backdrops/kitchen";
    public const string Worktop = "backdrops/worktop";

    /// <summary>Keeps the victory ribbon clear of whoever is eating.</summary>
    const float RibbonX = 410;

    /// <summary>The friend with the dish.</summary>
    static readonly Box Photo = new(new(-288, -365), new(288, 365));

    /// <summary>A whole scene but for its steps: the canvas, the fixtures, the victory view, and the manager with its start.</summary>
    public static T Create<T>(Action earnMedal)
        where T : LevelManager, new()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var level = canvas.AddSheet("Steps").Add<T>();
        level.finEvent.Bind(earnMedal);
        level.Owner.StartsScene();
        canvas.AddFixtures(Tunes.Kitchen);
        canvas.AddVictoryView(RibbonX).WithCamera(Photo).WithMoreGames();
        return level;
    }

    /// <summary>A screen with its backdrop and, if it ends with one, its next button. The manager switches it on.</summary>
    public static T AddStep<T>(this LevelManager level, string name, string backdrop = Kitchen)
        where T : LevelStep, new()
    {
        var step = level.Owner.AddSheet(name).Off().Add<T>();
        step.Owner.AddBackdrop(backdrop);
        (step as NextButtonStep)?.nextBtn = step.Owner.AddNextButton();
        return step;
    }
}
