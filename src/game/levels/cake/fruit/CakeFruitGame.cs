namespace LittleLadle.Game.Levels;

/// <summary>One kind of fruit on the board, which the child cuts by carrying the knife along one row of arrows after another.</summary>
public abstract class CakeFruitGame : Finishing
{
    /// <summary>The time that a panel or a picture takes to come or go.</summary>
    protected const float Beat = 0.5f;

    /// <summary>The knife.</summary>
    public DragItemWithArrowBtn dragItem = null!;
    public ArrowOrbitBtn arrowOrbitBtn1 = null!;

    protected ViewItemDisplay Panel => Owner.Require<ViewItemDisplay>();

    public abstract void Play();

    public override void Finish()
    {
        dragItem.FinishAtHome();
        Guide.Instance?.End();
        Panel.Hide();
        this.After(Beat, base.Finish);
    }

    protected static void Reveal(SceneObject picture)
    {
        picture.Active = true;
        MyUGUI.FadeImmediate(picture, 0);
        ParticleManager.SmallSuccess(picture, withSound: true, withDisplay: true);
    }

    protected void ShowKnife() => dragItem.Owner.Get<ViewItemDisplay>()?.ShowImmediately();

    protected void Offer(ArrowOrbitBtn cut) => dragItem.PlayAlong(cut);

    /// <summary>What a cut does to the fruit, and what follows it after a pause.</summary>
    protected void OnCut(ArrowOrbitBtn cut, Action effect, float pause, Action then) =>
        cut.finEvent.AddListener(() =>
        {
            effect();
            Utensils.PlayCutSound();
            this.After(pause, then);
        });
}
