namespace LittleLadle.Game.Interaction;

/// <summary>Shoots copies of things right across the screen.</summary>
public sealed class PrefabCreater : Behaviour
{
    const float ScreensOfFlight = 1.2f;

    public SceneObject[] prefabs = [];

    /// <summary>The launch points. Each shoots along its own x axis.</summary>
    public SceneObject[] exports = [];
    public float durationMin;
    public float durationMax;

    /// <summary>In world units; taken from the screen at the start.</summary>
    public float moveDistance;

    public void Shot()
    {
        if (
            ArrayTools.GetRandomItem(prefabs) is not { } template
            || ArrayTools.GetRandomItem(exports) is not { } export
        )
            return;
        var copy = GameObjectTools.CreateEntity(template, export);
        var goal = export.Position + Degrees.ToDirection(export.Angle) * moveDistance;
        copy.TweenPosition(goal, Dice.Range(durationMin, durationMax)).Then(copy.Destroy);
    }

    protected override void OnStart() =>
        moveDistance =
            CoordinateConversion.UIDistance2World * MathF.Max(Screen.Size.X, Screen.Size.Y) * ScreensOfFlight;
}
