namespace LittleLadle.Game.Interaction;

/// <summary>Drawing and cutting with quick scissors that open and close their blades.</summary>
public sealed class DragDrawLineManager2 : DrawThenCut
{
    public JianDaoCtrl? jianDaoCtrl;

    /// <summary>How long each point keeps the pen.</summary>
    public float animTime = 0.75f;

    protected override (float Hold, float Run, float Away) Timing => (animTime, Run: 0.7f, Away: 0.8f);

    public override void Play()
    {
        dragItem.finEvent.ChangeListener(End);
        base.Play();
    }

    protected override void Snip() => jianDaoCtrl?.AnimPlay();

    protected override void ShowPen(bool isShown)
    {
        dragItem.Owner.Active = isShown;
        base.ShowPen(isShown);
    }
}
