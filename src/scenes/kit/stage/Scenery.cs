namespace LittleLadle.Scenes;

/// <summary>What the scenes under the open sky share.</summary>
public static class Scenery
{
    const float DriftSeconds = 16;

    /// <summary>A cloud that drifts to one side and back.</summary>
    public static void AddCloud(this SceneObject parent, Vector2 at, float drift) =>
        parent.AddThing("Cloud", at).Repeats(Motions.Bob("cloud", new(drift, 0), DriftSeconds)).AddPicture("map/cloud");
}
