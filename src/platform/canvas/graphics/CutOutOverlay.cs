using SkiaSharp;

namespace LittleLadle.Platform;

/// <summary>A sheet of its tint over its rectangle. The eye and the pointer pass through the holes below its object.</summary>
public sealed class CutOutOverlay : Graphic
{
    const float OpenFrom = 0.5f;

    // Room for a few holes as it is made, or its first frame on show would make it.
    readonly List<CutOutHole> holes = new(4);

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
        if (AnyHasSprite(FindHoles()))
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

    static bool AnyHasSprite(List<CutOutHole> holes)
    {
        foreach (var hole in holes)
            if (hole.Sprite is not null)
                return true;
        return false;
    }

    List<CutOutHole> FindHoles()
    {
        holes.Clear();
        Owner.Collect(holes, inactiveToo: false);
        // A loop, where a predicate would be made by the first draw.
        for (int i = holes.Count - 1; i >= 0; i--)
            if (!holes[i].Enabled)
                holes.RemoveAt(i);
        return holes;
    }
}
