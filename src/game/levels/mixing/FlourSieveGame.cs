namespace LittleLadle.Game.Levels;

/// <summary>The child tips a plate of flour into the sieve, and shakes the sieve over the bowl.</summary>
public sealed class FlourSieveGame : Finishing
{
    const float MoveSeconds = 0.5f;
    const float SettleSeconds = 0.8f;

    public ViewItemDisplay mianFenShaiView = null!;

    /// <summary>The plate of flour.</summary>
    public DragItem mianFenPanDragItem = null!;

    /// <summary>The sieve's holder, where it is filled, and where it waits once it is full.</summary>
    public SceneObject mianFenShai = null!;
    public SceneObject? mianFenShaiPos1;
    public SceneObject mianFenShaiPos2 = null!;
    public DragItem mianFenShaiDragItem = null!;
    public SliderGuideCtrl mianFenHuaDongTiShi = null!;

    public void Play()
    {
        mianFenShaiView.Show();
        this.After(MoveSeconds, mianFenPanDragItem.Show);
        this.After(MoveSeconds + SettleSeconds, mianFenPanDragItem.Play);
        mianFenPanDragItem.finEvent.AddListener1Time(OfferSieve);
        mianFenShaiDragItem.finEvent.AddListener1Time(Finish);
    }

    public void PlayTest() => mianFenShaiView.Show();

    public override void Finish()
    {
        mianFenHuaDongTiShi.Hide();
        mianFenShaiView.Hide();
        this.After(MoveSeconds, base.Finish);
    }

    void OfferSieve()
    {
        mianFenShai.TweenPosition(mianFenShaiPos2.Position, MoveSeconds);
        this.After(SettleSeconds, mianFenShaiDragItem.Play);
        this.After(SettleSeconds, () => mianFenHuaDongTiShi.Owner.Active = true);
    }
}
