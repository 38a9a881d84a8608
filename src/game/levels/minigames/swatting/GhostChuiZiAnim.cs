namespace LittleLadle.Game.Levels;

/// <summary>The spot on a creature at which the swatter lands and swings.</summary>
public sealed class GhostChuiZiAnim : DragItemAnimLauncher
{
    const float SwingsAt = 0.1f;
    const float SwingsBackAt = 0.3f;
    const float HitsAt = 0.4f;
    const float HandedBackAt = 0.6f;
    const float SwingDegrees = -30;

    /// <summary>Where the swatter sits while it swings.</summary>
    public SceneObject slot = null!;

    /// <summary>A star that stays switched off.</summary>
    public SceneObject? xingXingGO;

    public override void AnimPlay(SceneObject targetGO)
    {
        var creature = Owner.FindAbove<GhostItemCtrl>()!;
        creature.AnimStop();
        TakeInto(targetGO, slot, seconds: SwingsAt);
        Owner.FindAbove<GhostGame>()?.EndTeaching();

        this.After(SwingsAt, () => slot.TweenLocalAngle(SwingDegrees, SwingsBackAt - SwingsAt));
        this.After(SwingsBackAt, () => slot.TweenLocalAngle(0, HitsAt - SwingsBackAt));
        this.After(HitsAt, () => MyPlaySound.Play("苍蝇拍"));
        this.After(HitsAt, creature.BeAttacked);
        EndAfter(HandedBackAt, targetGO, HandBack);
    }

    protected override void OnStart() => GameObjectTools.SetActive(xingXingGO, false);
}
