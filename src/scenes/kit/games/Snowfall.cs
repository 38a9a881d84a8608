namespace LittleLadle.Scenes;

/// <summary>Smiling snowflakes to tap, perhaps in a winter land that fades in over the room.</summary>
public static class Snowfall
{
    const float FallSeconds = 5;

    /// <summary>Above the tallest window.</summary>
    const float Top = 590;

    static readonly string[] Flakes = ["jelly/snowflake", "jelly/snowflake-fern", "jelly/snowflake-bead"];

    /// <summary>It pops into sight where it comes, and rocks for longer than it falls, so that the pop is not repeated.</summary>
    static readonly RigClip Rocking = new RigClip("rock", 8)
        .Turn("Flake", [.. Enumerable.Range(0, 9).Select(second => (second, second % 2 == 0 ? -14f : 14f))])
        .Scale("Flake", (0, 0.3f), (0.3f, 1.12f), (0.45f, 1))
        .Fade("Flake", (0, 0), (0.25f, 1))
        .Fade("Glow", (0, 0), (0.4f, 1));

    /// <summary>Unseen until it is played, and again once it has finished. A tapped flake flies to the bar as a star.</summary>
    /// <param name="top">Where the flakes come; below the top of the screen, they pop into sight there.</param>
    /// <param name="glow">What shines behind each flake; on a pale sky it needs some blue.</param>
    public static DropClickGame AddSnowfall(
        this SceneObject parent,
        ProgressBar bar,
        string? winterLand = null,
        float top = Top,
        string glow = "effects/glow"
    )
    {
        var snow = parent.AddThing("Snowfall").Appears(DisplayAnimType.Fade);
        var game = snow.Add<DropClickGame>();
        if (winterLand is not null)
            snow.AddPicture(winterLand);
        game.startPosArray = [.. Enumerable.Range(-3, 7).Select(i => snow.AddThing("Cloud", new(150 * i, top)))];
        game.endPosY = snow.AddThing("Ground", new(0, -300));
        game.clickItemParent = snow.AddThing("Flakes").OnLayer(Layer.Stage + 1);
        game.effectItemParent = parent.AddThing("Caught").OnLayer(Layer.Effects);
        game.prefabs = [.. Flakes.Select(picture => snow.AddFlake(picture, glow).AsTemplate())];
        game.clickSuccessEffectPrefab = snow.AddCatch().AsTemplate();
        (game.progressBar, game.successEffectMovePos) = (bar, bar.Owner);
        game.finEvent.Bind(() => snow.View().Hide(checkIsShowing: true));
        return game;
    }

    static SceneObject AddFlake(this SceneObject parent, string picture, string glow)
    {
        var flake = parent.AddThing("Snowflake", size: new(190)).Repeats(Rocking);
        flake.AddThing("Glow").AddIcon(glow, 290).Pulses();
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
