namespace LittleLadle.Game.Levels;

/// <summary>Four screws that are turned one after another, for a single drop of the screwdriver.</summary>
public sealed class LuoSiDaoTotalCtrl : DragItemAnimLauncher
{
    const float PauseSeconds = 1.5f;

    /// <summary>Each must raise its finish, as the screwdriver's targets do.</summary>
    public DragItemAnimLauncher anim1 = null!;
    public DragItemAnimLauncher anim2 = null!;
    public DragItemAnimLauncher anim3 = null!;
    public DragItemAnimLauncher anim4 = null!;

    /// <summary>The tool, from its drop until the last screw is done.</summary>
    public SceneObject? target;

    public override void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        targetGO.Active = false;
        DragItemActionStart(targetGO);
        anim1.AnimPlay(targetGO);
    }

    protected override void OnWake()
    {
        Chain(anim1, anim2.AnimPlay);
        Chain(anim2, anim3.AnimPlay);
        Chain(anim3, anim4.AnimPlay);
        Chain(anim4, End);
    }

    void Chain(DragItemAnimLauncher screw, Action<SceneObject> next) =>
        screw.finEvent.AddListener(() =>
        {
            if (target is { } tool)
                EndAfter(PauseSeconds, tool, next);
        });

    void End(SceneObject tool)
    {
        (target, tool.Active) = (null, true);
        Finish();
    }
}
