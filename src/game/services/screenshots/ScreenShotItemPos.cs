namespace LittleLadle.Game.Services;

/// <summary>A prop of the photo pose, and the two places between which it slides.</summary>
public sealed class ScreenShotItemPos
{
    public SceneObject? Item;
    public SceneObject? PosA;
    public SceneObject? PosB;
}
