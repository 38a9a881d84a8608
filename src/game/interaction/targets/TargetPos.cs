namespace LittleLadle.Game.Interaction;

/// <summary>An invisible mark for a place that something is carried or moved to.</summary>
public sealed class TargetPos : Behaviour
{
    /// <summary>It leaves its parent when it wakes, so that it stays put when that moves.</summary>
    public bool Auto2Root;

    /// <summary>How an author's view would draw it, in world units. The game never does.</summary>
    public float radius = 0.2f;
    public bool alwaysDisplay;

    public static SceneObject CreateTargetPosGO() => CreateNewTran("targetPos", null);

    public static SceneObject CreateNewTran(string name, SceneObject? parent) =>
        new SceneObject(name, parent).Add<TargetPos>().Owner;

    protected override void OnWake()
    {
        if (Auto2Root && Owner.Parent is not null)
            Owner.SetParent(Owner.Root);
    }
}
