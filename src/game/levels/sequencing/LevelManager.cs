namespace LittleLadle.Game.Levels;

/// <summary>Takes the child through the steps of one dish, one on the screen at a time, and crowns the last.</summary>
public abstract class LevelManager : Finishing, IShowsInTurn
{
    int current;
    int onShow;

    /// <summary>All steps, in the order of the recipe.</summary>
    public IEnumerable<LevelStep> Steps => Boundaries.Select(boundary => boundary.Next).Prepend(FirstStep);

    IReadOnlyList<SceneObject> IShowsInTurn.Parts => [.. Steps.Select(step => step.Owner)];

    int IShowsInTurn.Turn => onShow;

    protected abstract LevelStep FirstStep { get; }

    /// <summary>The ways into the later steps. The last two are the decoration and the finale.</summary>
    protected abstract Boundary[] Boundaries { get; }

    /// <summary>The counter that a decorated dish adds to, and the key of a decoration that does not count.</summary>
    protected abstract (string Achievement, string Key) Decoration { get; }

    public void Play()
    {
        FirstStep.Play();
        foreach (var (index, step) in Steps.Index())
            step.finEvent.AddListener(() => Leave(index));
    }

    public sealed override void Finish()
    {
        CountAchievements();
        VictoryView.Instance?.Victory();
        base.Finish();
    }

    protected override void OnWake()
    {
        ShowOnly(FirstStep);
        MyADManager.StaticShowAdmobInterstitial();
    }

    protected virtual void CountAchievements()
    {
        var table = Steps.OfType<Lv2_4Game>().Single();
        string chosen = table.panZi.GetActiveName() + table.chaZi.GetActiveName();
        if (!Preferences.HasKey(Decoration.Key) || Preferences.GetString(Decoration.Key) != chosen)
            ChengJiuCtrl.SetChengJiuValue(Decoration.Achievement, 1);
    }

    void Leave(int index)
    {
        // A step that is reported again has been left already.
        if (index < current)
            return;
        current = index + 1;
        if (Boundaries.ElementAtOrDefault(index) is { } boundary)
            boundary.Cover().Play(() => BringOn(boundary.Next), () => Begin(boundary));
        else
            Finish();
    }

    void BringOn(LevelStep step)
    {
        ShowOnly(step);
        (step as ZhanShiGame)?.Init();
    }

    static void Begin(Boundary boundary)
    {
        boundary.Ad?.Invoke();
        boundary.Next.Play();
    }

    void ShowOnly(LevelStep shown)
    {
        foreach (var step in Steps.Where(step => step != shown))
            step.Owner.Active = false;
        shown.Owner.Active = true;
        onShow = Steps.TakeWhile(step => step != shown).Count();
    }
}
