namespace LittleLadle.Scenes;

/// <summary>What every scene that is played in has, whatever is played there.</summary>
public static class Fixtures
{
    /// <summary>The loading picture covers a new scene for nearly this long.</summary>
    public const float StartDelay = 1;

    /// <summary>It is sent its message as soon as the child can see the scene.</summary>
    public static void StartsScene(this SceneObject game, string message = "Play") =>
        game.Add<MyGameStart>(start => (start.myMessage, start.delayTime) = (new(game, message), StartDelay));

    /// <summary>It is sent its message as soon as it is switched on.</summary>
    public static void StartsItself(this SceneObject thing, string message = "Play") =>
        thing.Add<MyGameStart>(start => start.myMessage = new(thing, message));

    public static void PlaysTune(this SceneObject thing, SoundClip tune) =>
        thing.Add<PlayBGMusic>(music => music.BGMusic = tune);

    /// <summary>The tune, the effects, the hand, the shared progress bar, both transitions, and the menu with Escape.</summary>
    public static void AddFixtures(this SceneObject canvas, SoundClip tune)
    {
        canvas.PlaysTune(tune);
        canvas.AddEffects();
        canvas.AddGuide();
        canvas.AddProgressBar();
        canvas.AddTransitions();
        canvas.AddMenu();
    }
}
