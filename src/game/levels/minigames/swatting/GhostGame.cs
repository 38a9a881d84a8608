namespace LittleLadle.Game.Levels;

/// <summary>Flies or little ghosts cross the screen, and the child shoos them away with a swatter.</summary>
public sealed class GhostGame : FinishingSingleton<GhostGame>
{
    const float SwatterReadyAt = 1;
    const float TeachesAt = 5;
    const float TeachRetrySeconds = 0.25f;
    const float PausedScale = 0.001f;
    const float SecondsBetweenCreatures = 2;
    const int MostCreatures = 4;
    const float StarSeconds = 2.5f;
    const float BarLingers = 1.5f;
    const float ViewLingers = 1;
    const int LastScoreThatSparesAttackers = 9;
    const string TeachKey = "TeachGuide";

    /// <summary>Where flights begin and end, on one side of the screen.</summary>
    public List<SceneObject> startPosArray = [];

    /// <summary>The same on the other side.</summary>
    public List<SceneObject> endPosArray = [];

    /// <summary>Its children are the creatures that are alive.</summary>
    public SceneObject ghostParent = null!;

    /// <summary>Its children are the templates.</summary>
    public SceneObject ghostPrefabsTran = null!;

    /// <summary>The swatter.</summary>
    public DragItem dragItem = null!;

    /// <summary>Where the star of each hit flies to.</summary>
    public SceneObject markEffectEndPos = null!;
    public bool isPlaying;

    /// <summary>She has not yet hit anything.</summary>
    public bool isTeaching = true;
    public int score;
    public int scoreMax = 4;

    /// <summary>Set during the teaching pause: the swatter's way home at the usual pace.</summary>
    float? usualHomeSeconds;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void Play()
    {
        CancelCalls();
        Resume();
        ClearCreatures();
        (score, isPlaying) = (0, true);
        View.Show();
        dragItem.Show();
        this.After(SwatterReadyAt, dragItem.Play);
        CallLater(nameof(Teach), TeachesAt);
    }

    /// <summary>The swatter has landed on a creature, so she needs no more teaching.</summary>
    public void EndTeaching()
    {
        isTeaching = false;
        Resume();
    }

    public void AddScore()
    {
        Resume();
        if (score == 0)
            ProgressBar.Instance?.ShowWithZero();
        score++;
        Log.Info($"score = {score}");
        this.After(StarSeconds, () =>
            ProgressBar.Instance?.UpdateValue((float)score / scoreMax, ProgressBar.SlideSeconds)
        );
    }

    /// <summary>A creature has reached the pet, and with this target can no longer be hit.</summary>
    public void PetBeAttacked(SceneObject ghost)
    {
        if (score > LastScoreThatSparesAttackers)
            return;
        dragItem.RemoveTarget(ghost);
        dragItem.Play();
    }

    public void GhostBeAttackedEffect(SceneObject ghost) =>
        MarkDisplayEffect.Instance.Create(ghost.Position, markEffectEndPos, 1);

    /// <summary>Ends the game, once for each <see cref="Play"/>.</summary>
    public override void Finish()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        CancelCalls();
        Resume();
        dragItem.Hide();
        CallLater(nameof(Leave), ViewLingers);
        ProgressBar.Instance?.HideAfter(BarLingers);
        base.Finish();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        bool isTurn = LimitExec.IsUsable("CreateItem", SecondsBetweenCreatures, this);
        if (isTurn && ghostParent.Children.Count < MostCreatures && score < scoreMax)
            Spawn();
        if (score >= scoreMax && ghostParent.Children.Count == 0)
            Finish();
    }

    protected override void OnDisable() => Resume();

    void Spawn()
    {
        var creature = GameObjectTools
            .CreateEntity(ghostPrefabsTran.GetRandomChild()!, ghostParent)
            .Require<GhostItemCtrl>();
        var (from, to) = RandomTools.GetBool(0.5f) ? (endPosArray, startPosArray) : (startPosArray, endPosArray);
        (creature.startPos, creature.endPos) = (from.GetRandomTran(), to.GetRandomTran());
        creature.Play();
        dragItem.targetTrans = [.. dragItem.targetTrans, creature.HitTarget];
        if (!isTeaching)
            dragItem.Play();
    }

    /// <summary>Only a hit ends the pause, so it waits for a creature in reach and a swatter that is not on its way home.</summary>
    void Teach()
    {
        if (!isTeaching)
            return;
        dragItem.Play();
        var pupil = ghostParent.FindAllBelow<GhostItemCtrl>().Find(creature => creature.IsInReach);
        if (pupil is null || !(dragItem.IsReady || dragItem.IsHeld))
        {
            CallLater(nameof(Teach), TeachRetrySeconds);
            return;
        }
        Clock.Scale = PausedScale;
        usualHomeSeconds = dragItem.backHomeTime;
        dragItem.backHomeTime *= PausedScale;
        Guide.Instance?.CreateAtLoop(dragItem.Owner, pupil.moveItem, TeachKey);
    }

    void Resume()
    {
        if (usualHomeSeconds is not { } seconds)
            return;
        (Clock.Scale, dragItem.backHomeTime, usualHomeSeconds) = (1, seconds, null);
        Guide.Instance?.Cancel(TeachKey);
    }

    void Leave()
    {
        View.Hide();
        ClearCreatures();
    }

    void ClearCreatures()
    {
        // In the middle of a swing the swatter hangs below its creature.
        if (dragItem.Owner.IsWithin(ghostParent))
            dragItem.BackHome();
        foreach (var creature in ghostParent.GetAllChild())
            creature.DestroyNow();
    }
}
