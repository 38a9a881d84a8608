/*
 * Fills the mould, brings it to the oven and leaves the baking to BakingStep. Play offers the cup,
 * whose finish event calls Part2, and that moves the mould and offers the door. The base gets the
 * mould's drag through Tin, and the end of that drag calls GameStandby.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The batter is poured into the mould, and the mould goes into the oven.</summary>
public sealed class Lv2_3Game : BakingStep
{
    const float AdmireSeconds = 1.35f;

    /// <summary>The cup of batter.</summary>
    public DragItem mianHuDrag = null!;
    public SceneObject? pos1;

    /// <summary>The mould's place beside the oven.</summary>
    public SceneObject pos2 = null!;
    public DragItem muJuDrag = null!;
    public SceneObject successPos = null!;
    public ViewItemDisplay kaoXiangView = null!;
    public SceneObject liZiPos = null!;

    protected override DragItem Tin => muJuDrag;

    protected override SceneObject CoolingPlace => successPos;

    public override void Play()
    {
        mianHuDrag.PlayWithShow();
        mianHuDrag.finEvent.AddListener(Part2);
    }

    public void Part2()
    {
        mianHuDrag.Owner.Require<ViewItemDisplay>().Hide(checkIsShowing: true);
        muJuSlot.TweenPosition(pos2.Position, Beat);
        // The slide lasts one Beat, so the oven appears as the mould arrives, and the door is
        // offered a Beat later.
        this.After(Beat, kaoXiangView.Show);
        this.After(2 * Beat, OfferOpening);
        muJuDrag.finEvent.AddListener1Time(GameStandby);
    }

    /// <summary>
    /// Clears the flag before the base deals with the failure, and skips that when there is no
    /// manager instance.
    /// </summary>
    public override void Fail()
    {
        Lv2GameManager.Instance?.isChengJiu1Success = false;
        base.Fail();
    }

    protected override void Admire()
    {
        base.Admire();
        GuoGuanXiaoGuoCtrl.CreateAt(liZiPos);
        this.After(AdmireSeconds, OfferNext);
    }
}
