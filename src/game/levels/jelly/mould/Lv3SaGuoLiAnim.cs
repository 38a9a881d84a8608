namespace LittleLadle.Game.Levels;

/// <summary>A place in the mould, where a piece of fruit sinks into the jelly and stays.</summary>
public sealed class Lv3SaGuoLiAnim : DragItemAnimLauncher
{
    /// <summary>What each kind of piece looks like at this place.</summary>
    public SceneObject guoLi1 = null!;
    public SceneObject guoLi2 = null!;
    public SceneObject guoLi3 = null!;
    public string soundName = "23模具液体";

    public override void AnimPlay(SceneObject targetGO)
    {
        MyPlaySound.Play(soundName);
        Take(targetGO);
        targetGO.Active = false;
        ParticleManager.SmallSuccess(PictureFor(targetGO.Name), withSound: true, withDisplay: true);
        Finish();
    }

    /// <summary>The kind is the number after the first "_" in the name. Any other name is of the first kind.</summary>
    SceneObject PictureFor(string pieceName) =>
        (int.TryParse(pieceName.Split('_').ElementAtOrDefault(1), out int kind) ? kind : 1) switch
        {
            2 => guoLi2,
            3 => guoLi3,
            _ => guoLi1,
        };
}
