/*
 * Moves slot from pos1 down to the height of pos2 while a series of delayed tweens swings it about
 * its starting X. Play first calls Reset, which sets the posOld and offsetX that the swings are
 * built from.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A sparkling trail that swings from side to side on its way down.</summary>
public sealed class STypeParticle : Behaviour
{
    public SceneObject slot = null!;
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;
    public float offsetX;
    public float time = 2;
    public Vector2 posOld;
    public int waveCount = 1;

    public void Play()
    {
        Reset();
        slot.TweenY(pos2.Position.Y, time).Eased(Ease.Linear);
        for (int swing = 0; swing < 2 * waveCount; swing++)
        {
            // Each swing is one half out and one half back. With time 2 and waveCount 1, half is
            // 0.5: out at 0, back at 0.5, out to the other side at 1, back at 1.5.
            float half = time / (4 * waveCount);
            slot.TweenX(posOld.X + (swing % 2 == 0 ? offsetX : -offsetX), half).Delayed(2 * swing * half);
            slot.TweenX(posOld.X, half).Eased(Ease.InQuad).Delayed((2 * swing + 1) * half);
        }
        this.After(2 * time, StopEmitters);
    }

    public void Reset()
    {
        slot.Position = posOld = pos1.Position;
        // Signed, so the first swing goes towards the side where pos2 lies.
        offsetX = pos2.Position.X - posOld.X;
        DelayScheduler.SkipFrame(() => Emitters().ForEach(ParticleManager.Play));
    }

    protected override void OnWake() => StopEmitters();

    List<ParticleEmitter> Emitters() => slot.FindAllBelow<ParticleEmitter>(inactiveToo: true);

    void StopEmitters() => Emitters().ForEach(static emitter => emitter.Stop());
}
