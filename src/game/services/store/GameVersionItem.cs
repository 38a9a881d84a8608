namespace LittleLadle.Game.Services;

/// <summary>Holds the logos of the three brands, and shows the last of them.</summary>
public sealed class GameVersionItem : Finishing
{
    public SceneObject quorvaleGO = null!;
    public SceneObject teskaranGO = null!;
    public SceneObject pellucorGO = null!;

    public void Play() { }

    protected override void OnWake() =>
        (quorvaleGO.Active, teskaranGO.Active, pellucorGO.Active) = (false, false, true);
}
