namespace LittleLadle.Game.Levels;

/// <summary>When the child has caught nothing for a while, the hand rides down on one of the falling things.</summary>
public sealed class DropClickHint : Behaviour
{
    const float Patience = 4;

    /// <summary>The share of the screen's height below which a thing is shown, and that at which it is given up.</summary>
    const float Highest = 0.8f;
    const float Lowest = 0.2f;

    public DropClickGame game = null!;

    float idleSince;
    SceneObject? shown;

    protected override void OnStart() => game.AddScoreEvent.AddListener(Rest);

    protected override void OnUpdate()
    {
        if (!game.isPlaying)
            idleSince = Clock.Time;
        if (Clock.Time - idleSince < Patience)
            return;
        if (!IsInView(shown))
            shown = game.clickItemParent.Children.LastOrDefault(IsInView);
        if (shown is null)
            Guide.Instance?.End();
        else
            Guide.Instance?.CreateAt(shown);
    }

    static bool IsInView(SceneObject? item) =>
        item.IsAlive() && Screen.FromWorld(item.Position).Y / Screen.Size.Y is > Lowest and < Highest;

    void Rest()
    {
        (idleSince, shown) = (Clock.Time, null);
        Guide.Instance?.End();
    }
}
