namespace LittleLadle.Tests;

/// <summary>A drag test on a stage with the game's own effects, for targets that sparkle and pour.</summary>
public abstract class EffectsTest : DragTest
{
    protected static readonly Vector2 There = new(300, 0);

    protected EffectsTest()
    {
        Content.Install();
        Build(Canvas.AddEffects);
    }

    protected static void AssertOpacity(float expected, SceneObject thing) =>
        Assert.Equal(expected, AlphaOf(thing), 0.02f);

    protected SceneObject Unseen(SceneObject? parent = null) => Thing(parent: parent).Faded();

    protected ParticleEmitter Emitter() => Canvas.AddParticles(Recipes.Steam);

    /// <summary>A target that has started, at <see cref="There"/>.</summary>
    protected T Target<T>(Action<T>? setUp = null)
        where T : Behaviour, new()
    {
        var target = Thing("Target", There).Add(setUp);
        Frames();
        return target;
    }

    /// <summary>Brings a new item to a target, and lets go in the frame after the hit.</summary>
    protected DragItem Drop(Behaviour target, Action<DragItem>? setUp = null)
    {
        var item = Item([target.Owner], setUp);
        Carry(item, target.Owner);
        Release();
        return item;
    }
}
