using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A sheet of its tint over its rectangle. The eye and the pointer pass through the holes below its object.</summary>
public sealed class CutOutOverlay : Graphic
{
    const float OpenFrom = 0.5f;

    readonly List<CutOutHole> holes = [];

    public override bool Contains(Vector2 local)
    {
        var world = Owner.ToWorld(local);
        foreach (var hole in FindHoles())
            if (hole.Enabled && hole.AlphaAt(hole.Owner.ToLocal(world)) >= OpenFrom)
                return false;
        return base.Contains(local);
    }

    public override void Draw(Painter painter)
    {
        int mark = painter.BeginLayer();
        painter.FillBox(Bounds, Tint);
        painter.BeginLayer(SKBlendMode.DstOut);
        foreach (var hole in FindHoles())
            if (hole.Enabled)
                hole.PaintShape(painter, hole.Owner.WorldMatrix);
        painter.Restore(mark);
    }

    List<CutOutHole> FindHoles()
    {
        holes.Clear();
        Owner.Collect(holes, inactiveToo: false);
        return holes;
    }
}
