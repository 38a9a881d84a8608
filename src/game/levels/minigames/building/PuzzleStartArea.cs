namespace LittleLadle.Game.Levels;

/// <summary>The ground, out of which whatever the child builds must grow.</summary>
public sealed class PuzzleStartArea : Touching
{
    // A scene may set these as for a piece; the ground is never edited.
    public float scaleMax = 2;
    public float scaleMin = 0.3f;
    public bool isActive;

    protected override void OnStart() => Owner.Get<HitShape>()?.IsTrigger = true;
}
