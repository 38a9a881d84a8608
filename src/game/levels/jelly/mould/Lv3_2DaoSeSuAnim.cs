namespace LittleLadle.Game.Levels;

/// <summary>Tips a bottle of colouring over the pot, where its drops leave a swirl.</summary>
public sealed class Lv3_2DaoSeSuAnim : DragItemAnimLauncher
{
    const float DripSeconds = 0.75f;

    public SceneObject slot = null!;

    /// <summary>The clip that stands in for the bottle while it drips.</summary>
    public DBAnimCtrl dBAnimCtrl = null!;

    /// <summary>The colour in the pot.</summary>
    public SceneObject displayItem = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        TakeInto(targetGO, slot);
        this.After(TakeSeconds, () => Drip(targetGO));
        this.After(TakeSeconds + DripSeconds, () => End(targetGO));
    }

    protected override void OnWake() => dBAnimCtrl.Owner.Active = displayItem.Active = false;

    void Drip(SceneObject bottle)
    {
        bottle.Active = false;
        dBAnimCtrl.Owner.Active = true;
        dBAnimCtrl.Play();
        MyPlaySound.Play("22滴");
    }

    void End(SceneObject bottle)
    {
        dBAnimCtrl.Owner.Active = false;
        displayItem.Active = bottle.Active = true;
        HandBack(bottle);
    }
}
