/*
 * Drops tappable items while isPlaying is set and turns taps into points. Play leads to GameStart,
 * which resets the round; OnUpdate then calls AddItem once per interval. A tapped DropClickItem
 * calls back into AddEffect and AddScore through the singleton. Both outcomes go through End,
 * which clears the items and raises either finEvent or failEvent. Running out of items does not
 * end the round: other code must then call Finish or FailGame.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Things drift down, one every second, and each that the child taps is a point.</summary>
public sealed class DropClickGame : FinishingSingleton<DropClickGame>
{
    /// <summary>
    /// With the default scoreMax of 12, the child can miss 21 - 12 = 9 items and still win.
    /// </summary>
    const int ItemsPerGame = 21;
    const float SpawnInterval = 1;
    const float StartDelay = 0.5f;
    const float EffectFliesAt = 0.5f;
    const float EffectFlySeconds = 0.5f;
    const float BarFollowsAt = 2;

    public bool isShowProgressBar = true;
    public ProgressBar? progressBar;
    public List<SceneObject> startPosArray = [];

    /// <summary>Items stop falling at its height.</summary>
    public SceneObject endPosY = null!;

    /// <summary>Each carries a <see cref="DropClickItem"/>.</summary>
    public List<SceneObject> prefabs = [];

    /// <summary>Carries a <see cref="ViewItemDisplay"/>.</summary>
    public SceneObject clickSuccessEffectPrefab = null!;
    public SceneObject successEffectMovePos = null!;
    public SceneObject clickItemParent = null!;
    public SceneObject effectItemParent = null!;
    public readonly SceneEvent AddScoreEvent = new();
    public readonly SceneEvent failEvent = new();
    public GuideWithTimeScale? guideWithTimeScale;
    public int itemNum;
    public bool isPlaying;
    public int score;
    public int scoreMax = 12;

    /// <summary>For a game that nothing else will end: the items never run out.</summary>
    public bool spawnsUntilWon;

    /// <summary>
    /// Null when the bar is switched off or gone, so the calls on it must stay null-conditional.
    /// </summary>
    ProgressBar? Bar => isShowProgressBar ? progressBar.IfAlive() : null;

    public void Play() => this.AppearThen(StartDelay, GameStart);

    public void GameStart()
    {
        (score, itemNum, isPlaying) = (0, 0, true);
        Bar?.ShowWithZero();
        MyUGUI.SetInput(clickItemParent, true);
    }

    public void AddItem()
    {
        if (itemNum >= ItemsPerGame && !spawnsUntilWon)
            return;
        itemNum++;
        var item = GameObjectTools.CreateEntity(prefabs.GetRandomTran()!, clickItemParent);
        item.Position = startPosArray.GetRandomTran()!.Position;
        item.Require<DropClickItem>().Play(endPosY.Position.Y);
    }

    public void AddEffect(Vector2 position)
    {
        var effect = GameObjectTools.CreateEntity(clickSuccessEffectPrefab, effectItemParent);
        var view = effect.Require<ViewItemDisplay>();
        effect.Position = position;
        view.Show();
        effect.After(EffectFliesAt, () => effect.TweenPosition(successEffectMovePos.Position, EffectFlySeconds));
        // Hidden at 0.5 + 0.5 = 1 second, just as it reaches successEffectMovePos.
        effect.After(EffectFliesAt + EffectFlySeconds, view.Hide);
    }

    public void AddScore()
    {
        // Fixed now, because the score may have risen by the time the delayed update runs. The
        // cast avoids integer division: the third point of 12 gives 0.25, not 0.
        float share = (float)++score / scoreMax;
        // Raised before the check for a win, so listeners hear of the winning tap too, ahead of
        // finEvent.
        AddScoreEvent.Raise();
        this.After(BarFollowsAt, () => Bar?.UpdateValue(share, ProgressBar.SlideSeconds));
        if (score < scoreMax)
            return;
        Bar?.UpdateValue(1, ProgressBar.SlideSeconds);
        Bar?.HideAfter(BarFollowsAt + ProgressBar.SlideSeconds);
        Finish();
    }

    public override void Finish() => End(finEvent);

    public void FailGame() => End(failEvent);

    protected override void OnStart() => GameObjectTools.SetActive(guideWithTimeScale, false);

    protected override void OnUpdate()
    {
        // The order matters: the limiter is asked only while a round is on.
        if (isPlaying && LimitExec.IsUsable(nameof(AddItem), SpawnInterval, this))
            AddItem();
    }

    void End(SceneEvent outcome)
    {
        clickItemParent.FindAllBelow<DropClickItem>().ForEach(static item => item.Cancel());
        isPlaying = false;
        // Raised last, so that a listener which starts a new round does not have its isPlaying
        // cleared again.
        outcome.Raise();
    }
}
