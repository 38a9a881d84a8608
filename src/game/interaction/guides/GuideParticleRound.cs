/*
 * Spawns copies of prefab under its own object, one per interval of game time, and each copy
 * grows, fades and goes on its own timers.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Rings that keep rippling out from a spot to tap.</summary>
public sealed class GuideParticleRound : Behaviour
{
    const float FirstScale = 0.2f;
    const float LastScale = 2;
    const float GrowSeconds = 2;
    const float FadesAt = 1.5f;
    const float GoneAt = 3;

    public SceneObject prefab = null!;
    public float interval = 0.5f;

    /// <summary>
    /// So low that the first update ripples at once.
    /// </summary>
    float lastTime = float.MinValue;

    public void Play() { }

    protected override void OnUpdate()
    {
        if (Clock.Time > lastTime + interval)
            Ripple();
    }

    void Ripple()
    {
        lastTime = Clock.Time;
        var ripple = GameObjectTools.CreateEntity(prefab, Owner);
        ripple.LocalScale = new(FirstScale);
        ripple.TweenScale(LastScale, GrowSeconds);
        // Fades from 1.5 to 2 seconds, ending together with the growth.
        ripple.After(FadesAt, () => MyUGUI.Fade(ripple, 0, GrowSeconds - FadesAt));
        ripple.Destroy(GoneAt);
    }
}
