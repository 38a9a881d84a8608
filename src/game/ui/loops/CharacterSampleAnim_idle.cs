/*
 * Scale1 and Scale2 start each other through BreatheTo, each when the other's scaling ends, so the
 * breathing goes on without end.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Lets a picture breathe slowly while its feet stay on the ground.</summary>
public sealed class CharacterSampleAnim_idle : Behaviour
{
    public float sizeMin = 0.99f;
    public float sizeMax = 1.01f;
    public float timeMin = 10;
    public float timeMax = 15;

    /// <summary>When negative, the height of its rectangle is taken.</summary>
    public float height = -1;
    public float origionY;
    public bool autoStart = true;

    Tween? rising;
    Tween? swelling;

    public void PlayAnim() => Scale1();

    public void Scale1() => BreatheTo(sizeMax, Scale2);

    public void Scale2() => BreatheTo(sizeMin, Scale1);

    protected override void OnStart()
    {
        if (height < 0)
            height = Owner.Rect?.SizeDelta.Y ?? 0;
        origionY = Owner.AnchoredPosition.Y;
        if (autoStart)
            Scale1();
    }

    void BreatheTo(float size, Action next)
    {
        // Stopping both tweens first keeps a PlayAnim call in mid-breath from leaving two pulling
        // at the same value.
        rising?.Kill();
        swelling?.Kill();
        float seconds = Dice.Range(timeMin, timeMax);
        // With the pivot in the middle, growth pushes the feet down by half of it, so Y rises as
        // much: height 400 at size 1.01 adds 2.
        rising = Owner.TweenAnchoredY(origionY + height / 2 * (size - 1), seconds);
        swelling = Owner.TweenScale(size, seconds).Then(next);
    }
}
