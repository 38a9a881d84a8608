namespace LittleLadle.Game.Ui;

/// <summary>Swings to and fro between two angles.</summary>
public sealed class UILoopRotateAnim : LoopingAnim
{
    /// <summary>The seconds of one swing; at 0, each takes a random time.</summary>
    public float m_duration;
    public float durationMin = 0.5f;
    public float durationMax = 0.5f;
    public float delayMin;
    public float delayMax;
    public Vector3 angle1;
    public Vector3 angle2;
    public bool AutoStart = true;
    public Vector3 defLocalEulerAngles;

    // The running swing leads on to others.
    bool isLooping;

    public void Play() => ToAngle1(true);

    public Tween ToAngle1(bool autoToNext) => SwingTo(angle1, autoToNext ? () => ToAngle2(true) : null, autoToNext);

    public Tween ToAngle2(bool autoToNext) => SwingTo(angle2, autoToNext ? () => ToAngle1(true) : null, autoToNext);

    /// <summary>One swing to each angle. A swing that was going to and fro goes on afterwards.</summary>
    public void PlayOneTime()
    {
        Action? goOn = IsMoving && isLooping ? () => ToAngle1(true) : null;
        SwingTo(angle1, () => SwingTo(angle2, goOn, goOn is not null), false);
    }

    public void ResetAngle() => Owner.LocalAngles = defLocalEulerAngles;

    protected override void OnStart()
    {
        defLocalEulerAngles = Owner.LocalAngles;
        if (AutoStart)
            Play();
    }

    Tween SwingTo(Vector3 angles, Action? next, bool loops)
    {
        isLooping = loops;
        float delay = Dice.Range(delayMin, delayMax);
        float seconds = m_duration == 0 ? Dice.Range(durationMin, durationMax) : m_duration;
        return Run(Owner.TweenLocalAngles(angles, seconds).Delayed(delay), next)!;
    }
}
