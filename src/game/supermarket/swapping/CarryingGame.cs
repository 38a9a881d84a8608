namespace LittleLadle.Game.Supermarket;

/// <summary>A bin or a carton comes in, and the child carries each of some goods to where it belongs.</summary>
public abstract class CarryingGame<T> : FinishingSingleton<T>, INextStep
    where T : CarryingGame<T>, new()
{
    const float StartsAt = 0.8f;
    const float ReportsAt = 1.5f;

    public DragItem[] dragItems = [];

    /// <summary>The goods that have arrived.</summary>
    public int score;
    public int scoreMax;

    bool hasBegun;
    bool isOver;

    /// <summary>The bin or the carton.</summary>
    protected abstract ViewItemDisplay View { get; }

    /// <summary>It is played once; without goods it is over at once.</summary>
    public void Play()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        View.Show();
        this.After(StartsAt, () =>
        {
            Begin();
            if (scoreMax == 0)
                Finish();
        });
    }

    public void AddScore()
    {
        if (++score >= scoreMax)
            Finish();
    }

    public override void Finish()
    {
        if (isOver)
            return;
        isOver = true;
        ParticleManager.Cheer();
        View.Hide();
        this.After(ReportsAt, base.Finish);
    }

    SceneObject? INextStep.NextStep() => dragItems.LastReady();

    /// <summary>Lets the goods be carried.</summary>
    protected virtual void Begin()
    {
        foreach (var item in dragItems)
            item.Play();
    }
}
