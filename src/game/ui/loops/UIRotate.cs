namespace LittleLadle.Game.Ui;

/// <summary>Spins steadily clockwise, by <see cref="offsetZ"/> degrees every <see cref="m_duration"/> seconds.</summary>
public sealed class UIRotate : Behaviour
{
    public float m_duration = 0.1f;
    public float offsetZ = 30;
    public bool AutoStart = true;

    public void PlayAnim()
    {
        Stop();
        // Flat from the start: a tilt that was tweened away would be added again with every repeat.
        Owner.LocalAngles = new(0, 0, Owner.LocalAngle);
        Owner
            .TweenLocalAngle(Owner.LocalAngle - offsetZ, m_duration)
            .Eased(Ease.Linear)
            .Repeated(Tween.Forever, RepeatKind.Incremental);
    }

    public void SetSpeedAndRestart(float offsetZ)
    {
        this.offsetZ = offsetZ;
        PlayAnim();
    }

    public void Stop() => Owner.KillTweens();

    protected override void OnStart()
    {
        if (AutoStart)
            PlayAnim();
    }
}
