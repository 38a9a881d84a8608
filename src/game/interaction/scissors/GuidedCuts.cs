namespace LittleLadle.Game.Interaction;

/// <summary>Several guided cuts that the child makes with one tool, each followed by an animation.</summary>
public abstract class GuidedCuts : Finishing
{
    public HuaXianCaiJianAnim[] huaXianCaiJianAnims = [];
    public DragItem dragItem = null!;

    public void Play()
    {
        MyUGUI.DisplayTran(Owner, true);
        dragItem.ChangeTarget(TransformTools.GameObject2Tran(huaXianCaiJianAnims));
        dragItem.finEvent.ChangeListener(Finish);
        dragItem.Play();
    }

    protected abstract void ShowCut(int index);

    protected override void OnStart()
    {
        foreach (var (index, cut) in huaXianCaiJianAnims.Index())
            cut.animEvent.AddListener(() => ShowCut(index));
    }
}
