namespace LittleLadle.Game.Levels;

/// <summary>Takes the child through the steps of one dish, one on the screen at a time, and crowns the last.</summary>
public abstract class LevelManager : Finishing, IShowsInTurn
{
    int current;
    int onShow;
    Boundary[]? ways;
    LevelStep[]? steps;

    /// <summary>All steps, in the order of the recipe.</summary>
    public IReadOnlyList<LevelStep> Steps => AllSteps;

    IReadOnlyList<SceneObject> IShowsInTurn.Parts => [.. Steps.Select(step => step.Owner)];

    int IShowsInTurn.Turn => onShow;

    protected abstract LevelStep FirstStep { get; }

    /// <summary>The ways into the later steps. The last two are the decoration and the finale.</summary>
    protected abstract Boundary[] Boundaries { get; }

    // The steps are all built with the level, so their ways in are gathered once rather than at every move.
    Boundary[] Ways => ways ??= Boundaries;

    LevelStep[] AllSteps => steps ??= [FirstStep, .. Ways.Select(way => way.Next)];

    /// <summary>The counter that a decorated dish adds to, and the key of a decoration that does not count.</summary>
    protected abstract (string Achievement, string Key) Decoration { get; }

    public void Play() => FirstStep.Play();

    public sealed override void Finish()
    {
        CountAchievements();
        VictoryView.Instance?.Victory();
        base.Finish();
    }

    protected override void OnWake()
    {
        // Heard from the wake, with the scene, so that the start of play has nothing to bind.
        foreach (var (index, step) in AllSteps.Index())
            step.finEvent.AddListener(() => Leave(index));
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
        if (Ways.ElementAtOrDefault(index) is { } boundary)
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
        foreach (var step in AllSteps)
            if (step != shown)
                step.Owner.Active = false;
        shown.Owner.Active = true;
        onShow = Array.IndexOf(AllSteps, shown);
    }
}
