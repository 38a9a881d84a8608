/*
 * Runs a chain of strokes: ShowNext copies a swipe, the finished swipe starts Roll, and Roll calls
 * ShowNext again 1.5 s later. The shared index counts the strokes begun, and so picks both the
 * direction and the picture. Once the last picture is reached, the chain ends in Finish.
 */
namespace LittleLadle.Game.Levels;

/// <summary>A rolling pin that goes down and up at the child's swipes, and leaves the dough a stage thinner each time.</summary>
public sealed class GanMianCtrl : Finishing
{
    const float ArrowsAt = 0.1f;
    const float RollSeconds = 1;
    const float NextAt = 1.5f;
    const float LeaveSeconds = 0.8f;

    public SceneObject ganMianZhang = null!;

    /// <summary>The stages of the dough, first to last.</summary>
    public SceneObject[] displayArray = [];
    public bool IsGanMianZhangHideWhenFinish;
    public SceneObject UpPos = null!;
    public SceneObject BottomPos = null!;
    public ParticleEmitter? liZi;

    /// <summary>The two swipes, which are copied for each stroke.</summary>
    public SceneObject ToUpBtnPrefab = null!;
    public SceneObject ToBottomBtnPrefab = null!;
    public int index;

    public void Play() => ShowNext();

    public void ShowNext()
    {
        // Three pictures give two strokes, at index 0 and 1, and index 2 finishes. An empty or
        // single-picture array finishes at once.
        if (index >= displayArray.Length - 1)
        {
            Finish();
            return;
        }
        // OnWake puts the pin at the top, so even indexes must go down and odd ones up.
        var (template, goal) = index % 2 == 1 ? (ToUpBtnPrefab, UpPos) : (ToBottomBtnPrefab, BottomPos);
        var swipe = GameObjectTools.CreateEntity(template, Owner).Require<ArrowOrbitBtn>();
        swipe.Owner.Position = template.Position;
        // The listener keeps its own stage, because index moves on with the next stroke.
        int stage = ++index;
        this.After(ArrowsAt, swipe.Play);
        swipe.finEvent.AddListener(() => Roll(goal, stage));
    }

    public override void Finish()
    {
        if (!IsGanMianZhangHideWhenFinish)
        {
            base.Finish();
            return;
        }
        ganMianZhang.Require<ViewItemDisplay>().Hide();
        this.After(LeaveSeconds, base.Finish);
    }

    protected override void OnWake()
    {
        foreach (var (stage, picture) in displayArray.Index())
            MyUGUI.FadeImmediate(picture, stage == 0 ? 1 : 0);
        ganMianZhang.Position = UpPos.Position;
        GameObjectTools.SetActive(liZi, false);
    }

    void Roll(SceneObject goal, int stage)
    {
        ganMianZhang.TweenPosition(goal.Position, RollSeconds);
        if (liZi is not null)
            ParticleManager.Play(liZi);
        // The new picture comes as the pin arrives, half a second before the old one fades, so the
        // two overlap.
        this.After(RollSeconds, () => ParticleManager.SmallSuccess(displayArray[stage], true, true));
        this.After(NextAt, () => MyUGUI.Fade(displayArray[stage - 1], 0));
        this.After(NextAt, ShowNext);
    }
}
