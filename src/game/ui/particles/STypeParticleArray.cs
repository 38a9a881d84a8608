/*
 * Lays four markers around a target, starts each trail and has its own object destroyed after
 * Lifetime seconds. A target without a Rect counts as having no size, which puts the markers
 * together at its position.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Two sparkling trails that weave down over a target and then go.</summary>
public sealed class STypeParticleArray : DIYParticle
{
    const float Lifetime = 5;

    public SceneObject pos1_1 = null!;
    public SceneObject pos1_2 = null!;
    public SceneObject pos2_1 = null!;
    public SceneObject pos2_2 = null!;
    public STypeParticle[] particleArray = [];

    public override void Play(SceneObject target)
    {
        var area = Box.Around(target.Position, (target.Rect?.Size ?? default) * CoordinateConversion.UIDistance2World);
        // The markers are placed before the trails start, since a trail reads its end points as it
        // begins. Both upper ones share the middle of the top edge, the lower ones take the bottom
        // corners.
        pos1_1.Position = pos1_2.Position = area.At(new(0.5f, 1));
        pos2_1.Position = area.Min;
        pos2_2.Position = area.At(new(1, 0));
        Play();
    }

    public void Play()
    {
        foreach (var trail in particleArray)
            trail.Play();
        Owner.Destroy(Lifetime);
    }
}
