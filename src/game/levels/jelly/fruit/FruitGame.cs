namespace LittleLadle.Game.Levels;

/// <summary>One fruit on the board, which the child peels, cuts and at last dices.</summary>
public abstract class FruitGame : Finishing
{
    /// <summary>The time that a fruit or a tool takes to come on, and the pause after a cut.</summary>
    protected const float Beat = 0.5f;

    /// <summary>The knife. Its home is the origin of its parent.</summary>
    public DragItemWithArrowBtn dao = null!;
    public ArrowOrbitBtn arrowOrbitBtn1 = null!;
    public ArrowOrbitBtn arrowOrbitBtn2 = null!;

    /// <summary>The dicer.</summary>
    public DragItem qieDingQi = null!;

    ViewItemDisplay Panel => Owner.Require<ViewItemDisplay>();

    public void Play()
    {
        Panel.Show();
        this.After(Beat, Begin);
        qieDingQi.finEvent.AddListener(Finish);
    }

    public override void Finish()
    {
        Panel.Hide();
        base.Finish();
    }

    /// <summary>The fruit has arrived.</summary>
    protected abstract void Begin();

    protected void BringKnifeFor(ArrowOrbitBtn cut)
    {
        dao.ChangeArrowBtn(cut);
        dao.PlayWithShow();
    }

    protected void PutKnifeAway()
    {
        dao.FinishAtHome();
        dao.Hide();
        Guide.Instance?.End();
    }
}
