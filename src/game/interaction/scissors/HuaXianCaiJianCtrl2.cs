/*
 * Each cut's animEvent reaches ShowCut with that cut's index, which swaps the dragged tool for the
 * path at the same index, starts the run, and swaps back after RunSeconds.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Guided cuts, after each of which a stand-in for the tool runs along a path.</summary>
public sealed class HuaXianCaiJianCtrl2 : GuidedCuts
{
    const float RunSeconds = 1;

    public UIMovePath[] uIMovePaths = [];

    protected override void ShowCut(int index)
    {
        if (uIMovePaths.ElementAtOrDefault(index) is not { } path)
            return;
        ShowPath(path, true);
        path.Move();
        this.After(RunSeconds, () => ShowPath(path, false));
    }

    protected override void OnWake() => MyUGUI.DisplayTran(Owner, false);

    protected override void OnStart()
    {
        Array.ForEach(uIMovePaths, path => path.Owner.Active = false);
        // A cut waits this long before it hands the tool back, so the handover falls together with
        // the end of the run.
        Array.ForEach(huaXianCaiJianAnims, cut => cut.animTime = RunSeconds);
        base.OnStart();
    }

    void ShowPath(UIMovePath path, bool isShown)
    {
        (path.Owner.Active, dragItem.Owner.Active) = (isShown, !isShown);
        MyUGUI.FadeImmediate(dragItem.Owner, isShown ? 0 : 1);
    }
}
