/*
 * Counts the shown score towards a target in OnUpdate, while timers set by Climb drive the stages:
 * each ends with a row swap and sets the next target, and Celebrate then plays the fireworks and
 * finishes. ScoreChange hands OnUpdate its start, target and timing through fields. With five
 * scores the swaps start at 1.5 to 7.5 seconds, the fireworks at 8, and the finish comes at 10.
 */
using System.Globalization;

namespace LittleLadle.Game.Services;

/// <summary>The report card: the score counts up while the child's row climbs the ranking, and fireworks follow.</summary>
public sealed class ChengJiDanCtrl : Finishing
{
    /// <summary>
    /// Index of the child's row in items and Rankings; a climb of more than five scores would reach
    /// below index 0.
    /// </summary>
    const int PlayerRow = 5;
    const float StageSeconds = 1.5f;
    const float SecondsBetweenNumbers = 0.01f;
    const float SecondsBetweenTicks = 0.1f;
    /// <summary>
    /// Shorter than a stage, so that both rows have settled before the next swap reads their
    /// positions.
    /// </summary>
    const float SwapSeconds = 1;
    const float FireworksAfter = 0.5f;
    const float FireworksSeconds = 2;

    /// <summary>The rows from first place to last; the last is the child's.</summary>
    public SceneObject[] items = [];
    public UiText[] Rankings = [];
    public UiText scoreTxt = null!;
    public int score = 1000;
    public int scoreStart;
    public int scoreNew;
    public float scoreChangeStartTime;
    public float scoreChangeSpendTime;
    public ParticleEmitter[] liZiArray = [];

    /// <summary>All the way up to first place.</summary>
    public void Play() => Climb([1100, 1250, 1500, 1650, 1850]);

    /// <summary>Up to third place.</summary>
    public void Play2() => Climb([1100, 1250, 1500]);

    public void Test()
    {
        const float Seconds = 2;
        ScoreChange(1300, Seconds);
        this.After(Seconds, () => ChangePos(PlayerRow, PlayerRow - 1));
    }

    /// <summary>
    /// Starts from the score now on show, so a change made midway goes on without a jump.
    /// </summary>
    public void ScoreChange(int value, float changeTime) =>
        (scoreStart, scoreNew, scoreChangeStartTime, scoreChangeSpendTime) = (score, value, Clock.Time, changeTime);

    /// <summary>Two rows trade their places and their ranks; their indices stay.</summary>
    public void ChangePos(int itemIndex1, int itemIndex2)
    {
        (Rankings[itemIndex1].Text, Rankings[itemIndex2].Text) = (Rankings[itemIndex2].Text, Rankings[itemIndex1].Text);
        items[itemIndex1].TweenPosition(items[itemIndex2].Position, SwapSeconds);
        items[itemIndex2].TweenPosition(items[itemIndex1].Position, SwapSeconds);
    }

    protected override void OnStart()
    {
        // With target and score equal, OnUpdate idles until ScoreChange sets another target.
        Write(scoreNew = score);
        foreach (var firework in liZiArray)
            firework.Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (score == scoreNew || !LimitExec.IsUsable("NumChange", SecondsBetweenNumbers, this))
            return;
        float share =
            scoreChangeSpendTime > 0 ? MathF.Min((Clock.Time - scoreChangeStartTime) / scoreChangeSpendTime, 1) : 1;
        // From 1000 to 1100 in 1.5 seconds, 0.75 seconds in gives 1050; a share of 1 gives the
        // target itself, which ends the counting.
        Write((int)MathF.Round(float.Lerp(scoreStart, scoreNew, share)));
        if (LimitExec.IsUsable("NumChangeSound", SecondsBetweenTicks, this))
            MyPlaySound.Play("dianji");
    }

    void Write(int value) => (score, scoreTxt.Text) = (value, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Each score that is reached overtakes one row.</summary>
    void Climb(int[] scores)
    {
        ScoreChange(scores[0], StageSeconds);
        foreach (int stage in Enumerable.Range(1, scores.Length))
            this.After(stage * StageSeconds, () =>
            {
                // Stage 1 overtakes row 4, stage 5 row 0; the child's row keeps index 5
                // throughout.
                ChangePos(PlayerRow, PlayerRow - stage);
                if (stage < scores.Length)
                    ScoreChange(scores[stage], StageSeconds);
            });
        this.After(scores.Length * StageSeconds + FireworksAfter, Celebrate);
    }

    void Celebrate()
    {
        foreach (var firework in liZiArray)
            ParticleManager.Play(firework, FireworksSeconds);
        MyPlaySound.SmallSuccess();
        this.After(FireworksSeconds, Finish);
    }
}
