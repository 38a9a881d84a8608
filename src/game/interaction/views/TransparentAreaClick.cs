namespace LittleLadle.Game.Interaction;

/// <summary>Lets presses through the clear parts of its picture.</summary>
public sealed class TransparentAreaClick : Behaviour
{
    const float FaintestHit = 0.1f;

    public UiImage? image;

    public void Play() { }

    protected override void OnStart()
    {
        image = Owner.Get<UiImage>();
        image?.AlphaHitThreshold = FaintestHit;
    }
}
