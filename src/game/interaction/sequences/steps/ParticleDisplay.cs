namespace LittleLadle.Game.Interaction;

/// <summary>Lets off an effect where the object is, and moves on.</summary>
public sealed class ParticleDisplay : SelfStartingStep
{
    const float EffectLife = 10;

    public SceneObject? prefab;

    protected override void Begin()
    {
        if (prefab.IsAlive())
        {
            var effect = prefab.Copy(This.Parent);
            effect.Position = This.Position;
            effect.GetOrAdd<DestroyByTime>().time = EffectLife;
        }
        NextStep();
    }
}
