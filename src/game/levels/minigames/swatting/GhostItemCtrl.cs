namespace LittleLadle.Game.Levels;

/// <summary>One creature of the swatting game, which bobs across the screen until it is hit.</summary>
public sealed class GhostItemCtrl : Finishing
{
    const float SecondsBetweenBuzzes = 1;
    const float FadeSeconds = 1;
    const float AttackerFadesAt = 2;
    const float AttackerGoneAt = 2.6f;

    /// <summary>UI units from the stage's edge within which the swatter is hard to bring.</summary>
    const float EdgeMargin = 80;

    static readonly Vector3 FacingLeft = new(0, 180, 0);

    /// <summary>The body that flies.</summary>
    public SceneObject moveItem = null!;

    /// <summary>The picture, which is drawn facing right.</summary>
    public SceneObject display = null!;

    /// <summary>Its children are the looks, of which one is shown.</summary>
    public SceneObject before = null!;
    public SceneObject? startPos;
    public SceneObject? endPos;
    public float moveTime = 10;

    /// <summary>It is flying, and has not attacked.</summary>
    public bool isActive;
    public bool isDead;

    /// <summary>Its way after an attack on the pet; none where there is no pet.</summary>
    public UIMovePath? movePath;

    Tween? flight;

    public SceneObject HitTarget => Owner.FindBelow<GhostChuiZiAnim>()!.Owner;

    /// <summary>It is flying well inside the stage.</summary>
    public bool IsInReach =>
        flight is { IsRunning: true }
        && Box.Around(Screen.Size / 2, Screen.StageSize - new Vector2(2 * EdgeMargin))
            .Contains(Screen.FromWorld(HitTarget.Position));

    GhostGame? Game => Owner.FindAbove<GhostGame>();

    UIMoveAnim? Bobbing => Owner.FindBelow<UIMoveAnim>();

    public void Play()
    {
        if (startPos is null || endPos is null)
            return;
        (isActive, isDead) = (true, false);
        Bobbing?.Play();
        moveItem.Position = startPos.Position;
        flight?.Kill();
        flight = moveItem.TweenPosition(endPos.Position, moveTime).Eased(Ease.Linear).Then(FlyOff);
        display.LocalAngles = endPos.Position.X > startPos.Position.X ? Vector3.Zero : FacingLeft;
    }

    /// <summary>Stops where it is. An attacker that is caught no longer vanishes, for it holds the swatter.</summary>
    public void AnimStop()
    {
        Bobbing?.Stop();
        flight?.Kill();
        CancelCalls();
    }

    public void BeAttacked()
    {
        isDead = true;
        FadeAway();
        MyPlaySound.Play("打鬼");
        Game?.GhostBeAttackedEffect(moveItem);
        this.After(FadeSeconds, () =>
        {
            Game?.AddScore();
            Vanish();
        });
    }

    /// <summary>It has reached the pet. One that has been stopped cannot attack.</summary>
    public void Attack()
    {
        if (flight is not { IsRunning: true })
            return;
        Game?.PetBeAttacked(HitTarget);
        AnimStop();
        MyPlaySound.Play("5鬼魂");
        (isActive, display.LocalAngles) = (false, Vector3.Zero);
        movePath?.Move();
        CallLater(nameof(FadeAway), AttackerFadesAt);
        CallLater(nameof(Vanish), AttackerGoneAt);
    }

    protected override void OnStart() =>
        GameObjectTools.SetActive(before.Children, Dice.Range(0, before.Children.Count), true);

    protected override void OnUpdate()
    {
        if (isActive && !isDead && LimitExec.IsUsable("Sound", SecondsBetweenBuzzes, this))
            MyPlaySound.Play("苍蝇嗡");
    }

    void FlyOff()
    {
        if (!isDead)
            Vanish();
    }

    void FadeAway() => MyUGUI.Fade(Owner, 0, FadeSeconds);

    void Vanish() => Owner.Destroy();
}
