namespace LittleLadle.Game.Services;

/// <summary>A photo panel that only shows itself.</summary>
public sealed class ScreenShotManager2 : Behaviour
{
    static readonly RunLocal<ScreenShotManager2?> instance = new();

    /// <summary>The first that woke.</summary>
    public static ScreenShotManager2? Instance => instance.Value.IfAlive();

    public void Show() => Owner.Require<ViewDisplay>().Show();

    protected override void OnWake() => instance.Value = Instance ?? this;
}
