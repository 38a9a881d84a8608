/*
 * Play starts a steady rise, books the fade and sets the object's destruction, all at once.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A word that floats up, fades and is gone.</summary>
public sealed class UIFlowWord : Behaviour
{
    const float Rise = 500 * CoordinateConversion.UIDistance2World;
    const float Lifetime = 3;
    const float FadeTime = 0.5f;

    public bool AutoPlay = true;

    public void Play()
    {
        Owner.TweenPosition(Owner.Position + new Vector2(0, Rise), Lifetime).Eased(Ease.Linear);
        // The fade starts at 3 - 0.5 = 2.5 seconds, so it ends just as the object goes.
        this.After(Lifetime - FadeTime, () => MyUGUI.Fade(Owner, 0, FadeTime));
        Owner.Destroy(Lifetime);
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
    }
}
