namespace LittleLadle.Tests;

/// <summary>A test with the game's own scenes and templates, in which the levels are empty.</summary>
public abstract class ShellTest : HostTest
{
    /// <summary>Long enough for the loader to go from one scene to the next.</summary>
    protected const float SceneChange = 2.2f;

    protected ShellTest()
    {
        Content.Install();
        for (int level = 0; level < Medal.OfDishes.Count; level++)
            SceneCatalog.Add(SceneNames.Level(level), () => { });
    }

    protected static T The<T>()
        where T : class => World.FindAll<T>(inactiveToo: true).Single();

    /// <summary>The button of this name that a press on its middle would reach.</summary>
    protected static UiButton? Reachable(string name) =>
        World
            .FindAll<UiButton>()
            .Find(button =>
                button.Owner.Name == name
                && PointerRouter.HitAt(Screen.FromWorld(button.Owner.Position))?.IsWithin(button.Owner) == true
            );

    protected bool HasLogged(string text) => Logged.Lines.Any(line => line.Contains(text));

    protected void Open(string scene, float wait = FrameTime)
    {
        SceneDirector.Load(scene);
        Wait(wait);
    }

    /// <summary>The start screen as on any day but the first, with its buttons there.</summary>
    protected void OpenStartScreen()
    {
        Preferences.SetInt("Privacy consent", 1);
        Open(SceneNames.Start, wait: 2.5f);
    }

    protected void Click(string button, float wait = 1)
    {
        Tap(Assert.IsType<UiButton>(Reachable(button)).Owner);
        Wait(wait);
    }

    /// <summary>Builds a fixture and lets it start.</summary>
    protected T Started<T>(Func<T> build)
    {
        var built = Build(build);
        Frames();
        return built;
    }

    protected SceneObject[] Things(int count, SceneObject? parent = null) =>
        [.. Enumerable.Range(0, count).Select(i => Picture($"Thing {i}", new(150 * i, 0), parent))];

    protected UiButton Button(Vector2 at = default, SceneObject? parent = null) =>
        Picture("Button", at, parent).Add<UiButton>();
}
