namespace LittleLadle.Game.Interaction;

/// <summary>Fades the object away, and its particles with it.</summary>
public sealed class UIItemFade : UIInteractiveItem
{
    const float FadeSeconds = 0.2f;

    public float time = 0.5f;

    Tween? tweener;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (!value)
        {
            tweener?.Complete();
            return;
        }
        tweener = This.GetOrAdd<OpacityGroup>().TweenAlpha(0, FadeSeconds).Then(Faded);
        foreach (var emitter in This.FindAllBelow<ParticleEmitter>())
            emitter.Owner.Active = false;
    }

    void Faded()
    {
        // A fade that was cut short by the sequence moving on must not move it on again.
        if (Enabled)
            NextStep();
    }
}
