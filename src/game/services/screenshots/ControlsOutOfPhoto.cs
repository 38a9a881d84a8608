namespace LittleLadle.Game.Services;

/// <summary>Keeps every button, the tutorial hand and the victory view out of the photos.</summary>
public sealed class ControlsOutOfPhoto : CaptureListener
{
    readonly List<(OpacityGroup Group, float Alpha)> hidden = [];

    public override void StartCallback(CaptureRecord resolution)
    {
        hidden.Clear();
        var roots = World.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].Active)
                HideBelow(roots[i]);
    }

    public override void EndCallback(CaptureRecord resolution)
    {
        foreach (var (group, alpha) in hidden)
            group.Alpha = alpha;
    }

    /// <summary>The scene is gone over once, in the frame of the photo, for all three kinds.</summary>
    void HideBelow(SceneObject thing)
    {
        foreach (var component in thing.Components)
            if (component is UiButton or Guide or VictoryView)
            {
                var group = thing.GetOrAdd<OpacityGroup>();
                hidden.Add((group, group.Alpha));
                group.Alpha = 0;
                break;
            }
        var children = thing.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active)
                HideBelow(children[i]);
    }
}
