using Microsoft.Extensions.Logging;

namespace LittleLadle.Tests;

/// <summary>A test with a run of its own and an empty canvas. It fails if an error was logged and not taken.</summary>
public abstract partial class HostTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    SceneObject? canvas;

    protected HostTest() => Watch();

    protected Host Host { get; private set; } = new();

    protected LogBook Logged { get; } = new(LogLevel.Information);

    protected SceneObject Canvas => canvas = canvas.IfAlive() ?? UiCanvas.CreateRoot("Canvas");

    protected static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        if (Logged.Errors.Any())
            Assert.Fail(string.Join('\n', Logged.Errors));
    }

    /// <summary>An object with a rectangle, under the canvas unless another parent is given. UI units.</summary>
    protected SceneObject Thing(string name = "Thing", Vector2 at = default, SceneObject? parent = null)
    {
        var thing = new SceneObject(name, parent ?? Canvas);
        thing.Add<UiRect>();
        thing.LocalPosition = at;
        return thing;
    }

    /// <summary>Builds objects as a scene does: none wakes until all are set up.</summary>
    protected T Build<T>(Func<T> build)
    {
        Canvas.Active = false;
        T built = default!;
        World.Build(() => built = build());
        Canvas.Active = true;
        return built;
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Host.Step(FrameTime);
    }

    protected void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Asserts that an error with this text was logged, and forgives the errors so far.</summary>
    protected void TakeError(string text)
    {
        Assert.Contains(Logged.Errors, error => error.Contains(text));
        Logged.Clear();
    }

    /// <summary>Counts how often an event is raised from now on.</summary>
    protected static Func<int> Count(SceneEvent sceneEvent)
    {
        int count = 0;
        sceneEvent.Bind(() => count++);
        return () => count;
    }

    protected static float AlphaOf(SceneObject thing) => thing.GetOrAdd<OpacityGroup>().Alpha;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
