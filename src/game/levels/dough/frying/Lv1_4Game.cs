namespace LittleLadle.Game.Levels;

/// <summary>The simpler frying, in one picture: the child turns the fire off in time, or tips the pot into the bin.</summary>
public sealed class Lv1_4Game : FryingStep
{
    const float FireOffAt = 3;

    public SceneObject youTarget = null!;

    /// <summary>The looks of the dough, one over the other: raw, golden and burnt.</summary>
    public SceneObject danGaoDisplay0 = null!;
    public SceneObject danGaoDisplay1 = null!;
    public SceneObject danGaoDisplay2 = null!;

    /// <summary>The pot, where it is tipped out, and what is in it then.</summary>
    public DragItem guo = null!;
    public SceneObject daoRuAnim = null!;
    public SceneObject contentInGuo = null!;

    public override void Play()
    {
        base.Play();

        progressBarGame.event1.AddListener(() => MyUGUI.Fade(danGaoDisplay1, 1));
        progressBarGame.event2.AddListener(() => MyUGUI.Fade(danGaoDisplay2, 1));
        guo.finEvent.AddListener(BinView.Hide);
        guo.finEvent.AddListener(ReStart);
    }

    public override void GameStart()
    {
        base.GameStart();
        this.After(FireOffAt, closeBtn.Play);
    }

    public override void GameEnd()
    {
        base.GameEnd();
        if (!progressBarGame.Judge())
            Fail();
    }

    public void Fail()
    {
        MyUGUI.FadeImmediate(contentInGuo, 1);
        BinView.Show();
        guo.ChangeTarget(daoRuAnim);
        this.After(ViewItemDisplay.AnimTime, guo.Play);
    }

    /// <summary>All over again, from the oil.</summary>
    public void ReStart()
    {
        MyUGUI.FadeImmediate(danGaoDisplay1, 0);
        MyUGUI.FadeImmediate(danGaoDisplay2, 0);
        youDrag.ChangeTarget(youTarget);
        youDrag.PlayWithAnim();
    }

    public void Next() => OfferNext();
}
