namespace LittleLadle.Scenes;

/// <summary>Smiling snowflakes to tap, perhaps in a winter land that fades in over the room.</summary>
public static class Snowfall
{
    const float FallSeconds = 5;

    /// <summary>Above the tallest window.</summary>
    const float Top = 590;

    static readonly string[] Flakes = ["jelly/snowflake", "jelly/snowflake-fern", "jelly/snowflake-bead"];
    static readonly RigClip Rocking = new RigClip("rock", 2).Turn("Flake", (0, -14), (1, 14), (2, -14));

    /// <summary>Unseen until it is played, and again once it has finished. A tapped flake flies to the bar as a star.</summary>
    public static DropClickGame AddSnowfall(this SceneObject parent, ProgressBar bar, string? winterLand = null)
    {
        var snow = parent.AddThing("Snowfall").Appears(DisplayAnimType.Fade);
        var game = snow.Add<DropClickGame>();
        if (winterLand is not null)
            snow.AddPicture(winterLand);
        game.startPosArray = [.. Enumerable.Range(-3, 7).Select(i => snow.AddThing("Cloud", new(150 * i, Top)))];
        game.endPosY = snow.AddThing("Ground", new(0, -300));
        game.clickItemParent = snow.AddThing("Flakes").OnLayer(Layer.Stage + 1);
        game.effectItemParent = parent.AddThing("Caught").OnLayer(Layer.Effects);
        game.prefabs = [.. Flakes.Select(picture => snow.AddFlake(picture).AsTemplate())];
        game.clickSuccessEffectPrefab = snow.AddCatch().AsTemplate();
        (game.progressBar, game.successEffectMovePos) = (bar, bar.Owner);
        game.finEvent.Bind(() => snow.View().Hide(checkIsShowing: true));
        return game;
    }

    static SceneObject AddFlake(this SceneObject parent, string picture)
    {
        var flake = parent.AddThing("Snowflake", size: new(190)).Repeats(Rocking);
        flake.AddIcon("effects/glow", 290).Pulses();
        flake.AddIcon(picture, 175, name: "Flake");
        flake.Add<DropClickItem>().flyTime = FallSeconds;
        return flake.AsButton().Owner;
    }

    static SceneObject AddCatch(this SceneObject parent)
    {
        var star = parent.AddThing("Catch").Appears();
        star.View().SoundName = "sparkle";
        star.AddIcon("effects/star-smile", 100);
        return star;
    }
}
