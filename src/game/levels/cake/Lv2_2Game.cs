/*
 * Works in two stages, part1 for cutting and part2 for laying out, with one active at a time. Play
 * starts the strawberry, whose finish event starts the blueberries, and theirs the mango.
 * AdmireFruit then pauses and calls Part2, which swaps the stages and starts baiPanGame, whose
 * finish event finishes the step.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The cake's fruit: a strawberry, blueberries and a mango are cut up, and then laid on the cake.</summary>
public sealed class Lv2_2Game : LevelStep
{
    const float AdmireSeconds = 1.2f;
    const float SecondsBetweenPraises = 2;
    const float SecondsBetweenChanges = 5;

    /// <summary>The cutting stage.</summary>
    public SceneObject part1 = null!;
    public SceneObject? daoDisplay;
    public Lv2CaoMeiGame caoMeiGame = null!;
    public Lv2LanMeiGame lanMeiGame = null!;
    public Lv2MangGuoGame mangGuoGame = null!;
    public SceneObject liZiPos1 = null!;

    /// <summary>The stage on which the fruit is laid out.</summary>
    public SceneObject part2 = null!;
    public RepeatedlyDragItemToChange baiPanGame = null!;
    public SceneObject liZiPos2 = null!;
    public ParticleEmitter successLiZi = null!;

    public override void Play()
    {
        caoMeiGame.Play();
        caoMeiGame.finEvent.AddListener(lanMeiGame.Play);
        lanMeiGame.finEvent.AddListener(mangGuoGame.Play);
        mangGuoGame.finEvent.AddListener(AdmireFruit);
    }

    public void Part2()
    {
        // A repeat within five seconds stops here, before it can start a second transition or add
        // another Finish listener.
        if (!LimitExec.IsUsable(nameof(Part2), SecondsBetweenChanges, this))
            return;
        BlackViewTransition.Instance.Play(() => (part1.Active, part2.Active) = (false, true), baiPanGame.Play);
        baiPanGame.GetFinEvent().AddListener1Time(Finish);
    }

    protected override void OnWake() => (part1.Active, part2.Active) = (true, false);

    /// <summary>
    /// The base's report waits 1.2 seconds, so that the particles and the sound have begun before
    /// anything it sets off.
    /// </summary>
    protected override void Report()
    {
        ParticleManager.Play(successLiZi);
        MyPlaySound.Play("9完成");
        GuoGuanXiaoGuoCtrl.CreateAt(liZiPos2);
        this.After(AdmireSeconds, base.Report);
    }

    void AdmireFruit()
    {
        if (!LimitExec.IsUsable("1Time", SecondsBetweenPraises, this))
            return;
        GuoGuanXiaoGuoCtrl.CreateAt(liZiPos1);
        this.After(AdmireSeconds, Part2);
    }
}
