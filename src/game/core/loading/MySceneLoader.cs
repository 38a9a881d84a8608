using System.Collections;

namespace LittleLadle.Game.Core;

/// <summary>
/// Takes the child from one scene to the next: covers the old one, shows the loading scene while the new one loads,
/// and uncovers that. It lives through scene loads and runs on unscaled time.
/// </summary>
public sealed partial class MySceneLoader : Behaviour
{
    public const string TemplatePath = "MySceneLoader";

    static readonly RunLocal<MySceneLoader?> SceneLoaderInstance = new();

    /// <summary>Shown during a load that uses no loading scene, and switched off after every load.</summary>
    public SceneObject? LoadingScreen;
    public bool UseSceneForLoadingScreen = true;
    public string LoadingSceneName = "Loading";
    public bool FadeInLoadingScreen = true;
    public bool FadeOutLoadingScreen = true;

    /// <summary>The least time from the start of the background load to the last cover.</summary>
    public float MinimumLoadingScreenSeconds = 1;

    // The one routine that makes every change, made as the loader wakes, so that asking for a change allocates nothing.
    IEnumerator? routine;
    string? nextScene;

    /// <summary>The registered loader, else the scene's, else a copy of the template.</summary>
    public static MySceneLoader Instance =>
        SceneLoaderInstance.Value = SceneLoaderInstance.Value.IfAlive()
            ?? World.FindFirst<MySceneLoader>()
            ?? Templates.Load(TemplatePath)?.Copy().Get<MySceneLoader>()
            ?? throw new InvalidOperationException($"There is no template \"{TemplatePath}\".");

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public SceneLoad? SceneLoadingOperation { get; private set; }

    /// <summary>While true, further requests are dropped.</summary>
    public bool Loading { get; private set; }

    bool HasLoadingPicture => UseSceneForLoadingScreen || !VRMode;

    public static void LoadScene(string name) => Instance.Load(name);

    public static void LoadScene(int buildIndex) => Instance.Load(buildIndex);

    public void Load(int buildIndex) => Load(SceneCatalog.Names.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}");

    public void Load(string name)
    {
        if (Loading)
            return;
        // Found out later, this would leave the child in the loading scene for good.
        if (!SceneCatalog.Has(name))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }
        nextScene = name;
        (routine ??= Changes()).MoveNext();
    }

    public void ReStart() => LoadScene(SceneDirector.SceneIndex);

    protected override void OnWake()
    {
        routine ??= Changes();
        World.Keep(Owner);
        if (SceneLoaderInstance.Value.IfAlive() is { } older && older != this)
        {
            older.Owner.Destroy();
            SceneLoaderInstance.Value = this;
        }
        if (VRMode && FadeMaterial is null)
            throw new InvalidOperationException("Fade Material is required for VR Support!");
        if (!VRMode && FadeImage is null)
            throw new InvalidOperationException("Fade Image is required!");
    }

    protected override void OnStart()
    {
        SetFadersEnabled(true);
        GameObjectTools.SetActive(LoadingScreen, false);
        if (!Loading)
            BeginFadeIn();
    }

    protected override void OnUpdate()
    {
        if (FadingIn)
            UpdateFadeIn();
        else if (FadingOut)
            UpdateFadeOut();
        if (Loading)
            routine?.MoveNext();
    }

    /// <summary>
    /// Each change in turn, top to bottom; each yield waits for the next frame. Between changes it waits for
    /// <see cref="Load(string)"/> to name the next scene.
    /// </summary>
    IEnumerator Changes()
    {
        while (true)
        {
            while (nextScene is null)
                yield return null;
            string name = nextScene;
            nextScene = null;
            (Loading, Progress) = (true, 0);
            BeginFadeOut();
            while (FadingOut)
                yield return null;

            if (UseSceneForLoadingScreen)
            {
                SceneDirector.Load(LoadingSceneName);
                yield return null;
            }
            else if (!VRMode)
                GameObjectTools.SetActive(LoadingScreen, true);

            if (HasLoadingPicture && FadeInLoadingScreen)
            {
                BeginFadeIn();
                bool isInAHurry =
                    MinimumLoadingScreenSeconds == 0 && SceneLoadingOperation?.Progress >= SceneLoad.Loaded;
                while (FadingIn && !isInAHurry)
                    yield return null;
            }
            else if (HasLoadingPicture)
                EndFadeIn();

            float startedAt = Clock.UnscaledTime;
            var load = SceneLoadingOperation = SceneDirector.LoadInBackground(name)!;
            while (load.Progress < SceneLoad.Loaded)
            {
                Progress = load.Progress;
                yield return null;
            }
            Progress = 1;
            while (HasLoadingPicture && Clock.UnscaledTime - startedAt < MinimumLoadingScreenSeconds)
                yield return null;

            SetFadersEnabled(true);
            if (HasLoadingPicture && FadeOutLoadingScreen)
                BeginFadeOut();
            else if (HasLoadingPicture)
                EndFadeOut();
            while (FadingOut || !load.IsDone)
                yield return null;

            GameObjectTools.SetActive(LoadingScreen, false);
            BeginFadeIn();
            Loading = false;
        }
    }
}
