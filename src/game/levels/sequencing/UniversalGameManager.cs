/*
 * Chains four fruit boards by hanging the start of the next one on each board's finEvent. OnWake
 * leaves just the first active, Play starts it, and each later one is swapped in through a black
 * transition. The last leads to Finish, which shows the victory view before it ends the step.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Four boards of fruit in a row and then the victory view, without ads or achievements.</summary>
public sealed class UniversalGameManager : Finishing
{
    public Lv2QieShuiGuoCtrl part1Ctrl = null!;
    public Lv2QieShuiGuoCtrl part2Ctrl = null!;
    public Lv2QieShuiGuoCtrl part3Ctrl = null!;
    public Lv2QieShuiGuoCtrl part4Ctrl = null!;

    public void Play() => Begin(part1Ctrl, then: Part2Start);

    public void Part2Start() => ChangeTo(part2Ctrl, then: Part3Start);

    public void Part3Start() => ChangeTo(part3Ctrl, then: Part4Start);

    public void Part4Start() => ChangeTo(part4Ctrl, then: Finish);

    public override void Finish()
    {
        VictoryView.Instance?.Victory();
        base.Finish();
    }

    protected override void OnWake() => ShowOnly(part1Ctrl);

    static void Begin(Lv2QieShuiGuoCtrl part, Action then)
    {
        // Listens before it starts the board, so that even an end raised within Play moves the
        // chain on.
        part.finEvent.AddListener1Time(then);
        part.Play();
    }

    void ChangeTo(Lv2QieShuiGuoCtrl part, Action then) =>
        BlackViewTransition.Instance.Play(() => ShowOnly(part), () => Begin(part, then));

    void ShowOnly(Lv2QieShuiGuoCtrl shown)
    {
        foreach (var part in new[] { part1Ctrl, part2Ctrl, part3Ctrl, part4Ctrl })
            part.Owner.Active = part == shown;
    }
}
