namespace LittleLadle.Playtest;

/// <summary>For the benchmark alone: a scene is opened as its button would open it, and then only watched.</summary>
sealed class SceneVisit(string scene) : Journey(scene, "Watches one scene.")
{
    const float Seconds = 15;

    protected override void Play(Child child)
    {
        MySceneLoader.LoadScene(Name);
        child.Run.Wait(Seconds);
    }
}
