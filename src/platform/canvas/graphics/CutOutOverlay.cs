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
            if (hole.AlphaAt(hole.Owner.ToLocal(world)) >= OpenFrom)
                return false;
        return base.Contains(local);
    }

    public override void Draw(Painter painter)
    {
        int mark = painter.Clip(Bounds);
        if (FindHoles().Exists(static hole => hole.Sprite is not null))
            DrawInLayers(painter);
        else
        {
            // Plain boxes spare it two layers as large as the screen.
            foreach (var hole in holes)
                painter.ClipAway(hole.Bounds, hole.Owner.WorldMatrix);
            painter.FillBox(Bounds, Tint);
        }
        painter.Restore(mark);
    }

    void DrawInLayers(Painter painter)
    {
        painter.BeginLayer();
        painter.FillBox(Bounds, Tint);
        painter.BeginLayer(SKBlendMode.DstOut);
        foreach (var hole in holes)
            hole.PaintShape(painter, hole.Owner.WorldMatrix);
    }

    List<CutOutHole> FindHoles()
    {
        holes.Clear();
        Owner.Collect(holes, inactiveToo: false);
        holes.RemoveAll(static hole => !hole.Enabled);
        return holes;
    }
}
