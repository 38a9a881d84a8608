namespace LittleLadle.Game.Levels;

/// <summary>A step that ends with praise and a next button, so that the child can admire her work first.</summary>
public abstract class NextButtonStep : LevelStep
{
    /// <summary>From the pass effect to the next button.</summary>
    protected const float PraiseSeconds = 1.5f;

    public UiButton nextBtn = null!;

    protected void OfferNext()
    {
        nextBtn.Clicked.AddListener1Time(Finish);
        nextBtn.Owner.Require<ViewItemDisplay>().Show(checkIsShowing: true);
    }

    /// <summary>The pass effect at the child's work, and then the next button.</summary>
    protected void Pass(SceneObject at)
    {
        GuoGuanXiaoGuoCtrl.CreateAt(at);
        this.After(PraiseSeconds, OfferNext);
    }

    /// <summary>The same, under a shower of confetti.</summary>
    protected void Celebrate(SceneObject at)
    {
        ParticleManager.Cheer();
        Pass(at);
    }
}
