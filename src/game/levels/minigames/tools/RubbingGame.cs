namespace LittleLadle.Game.Levels;

/// <summary>The child draws a piece of food over a grater three times, and each pass shreds a third of it.</summary>
public sealed class RubbingGame : Finishing
{
    public DragItemWithArrowBtn dragItem = null!;
    public ViewItemDisplay caiView = null!;
    public Lv3PaoSiAnim paoSiAnim = null!;
    public ArrowOrbitBtn arrowBtn1 = null!;
    public ArrowOrbitBtn arrowBtn2 = null!;
    public ArrowOrbitBtn arrowBtn3 = null!;

    public void Play()
    {
        caiView.Show();
        this.After(ViewItemDisplay.AnimTime, () => dragItem.ChangeArrowBtn(arrowBtn1));
        dragItem.PlayWithShow();
        arrowBtn1.finEvent.AddListener(() => Shred(then: () => Offer(arrowBtn2)));
        arrowBtn2.finEvent.AddListener(() => Shred(then: () => Offer(arrowBtn3)));
        arrowBtn3.finEvent.AddListener(() => Shred(then: Close));
    }

    /// <summary>One pass, in which the animation stands in for the food.</summary>
    public void AnimPlay()
    {
        dragItem.Owner.Active = false;
        paoSiAnim.Play();
    }

    void Shred(Action then)
    {
        AnimPlay();
        paoSiAnim.finEvent.ChangeListener(then);
    }

    void Offer(ArrowOrbitBtn pass)
    {
        dragItem.Owner.Active = true;
        dragItem.ChangeArrowBtn(pass);
    }

    void Close()
    {
        caiView.Hide();
        this.After(ViewItemDisplay.AnimTime, Finish);
    }
}
