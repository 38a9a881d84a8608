/*
 * Play switches liZi on before starting the emitters below it, Stop switches it off, and without
 * liZi neither does anything.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Sparkles that mark the thing to touch.</summary>
public sealed class ParticleGuide : Behaviour
{
    public SceneObject? liZi;

    public void Play()
    {
        GameObjectTools.SetActive(liZi, true);
        liZi.IfAlive()?.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Play());
    }

    public void Stop() => GameObjectTools.SetActive(liZi, false);

    public void AnimPlay() { }
}
