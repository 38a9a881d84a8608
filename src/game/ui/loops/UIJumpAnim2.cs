namespace LittleLadle.Game.Ui;

/// <summary>Hops in place, with one look on the ground and another in the air.</summary>
public sealed class UIJumpAnim2 : UIJumpAnim
{
    const float TakeOffShare = 0.125f;
    const float TouchDownShare = 0.625f;

    public SceneObject displayOnAir = null!;
    public SceneObject displayOnGround = null!;

    public override void Play()
    {
        base.Play();
        CancelCalls();
        CallLater(nameof(ShowOnAir), TakeOffShare * tweener!.Duration);
        CallLater(nameof(ShowOnGround), TouchDownShare * tweener.Duration);
    }

    /// <summary>One silent hop from wherever it is, even from mid-air.</summary>
    public override void PlayOneTime()
    {
        Stop();
        base.PlayOneTime();
    }

    protected override void OnStart()
    {
        ShowOnGround();
        base.OnStart();
    }

    void ShowOnAir() => (displayOnAir.Active, displayOnGround.Active) = (true, false);

    void ShowOnGround() => (displayOnAir.Active, displayOnGround.Active) = (false, true);
}
