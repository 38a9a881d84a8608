namespace LittleLadle.Game.Levels;

/// <summary>Dough that grows smoothly under the pin: the pictures of its stages are stretched to one outline.</summary>
public sealed class SpreadingLayers : Behaviour
{
    /// <summary>The stages, at least two, from the smallest on.</summary>
    public SceneObject[] layers = [];

    /// <summary>The size at which each of them is drawn.</summary>
    public Vector2[] sizes = [];

    /// <param name="share">How much of the rolling is done.</param>
    public void Spread(float share)
    {
        float stage = Math.Clamp(share, 0, 1) * (layers.Length - 1);
        int passed = Math.Min((int)stage, layers.Length - 2);
        var reached = Vector2.Lerp(sizes[passed], sizes[passed + 1], stage - passed);
        for (int i = passed; i < layers.Length; i++)
            layers[i].LocalScale = reached / sizes[i];
    }
}
