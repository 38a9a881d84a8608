namespace LittleLadle.Platform;

/// <summary>Cuts off the graphics below its object, for the eye and for the pointer.</summary>
public abstract class Mask : Behaviour
{
    /// <summary>The next mask out, as the last <see cref="DrawList"/> found it.</summary>
    internal Mask? Outer { get; set; }

    /// <summary>From its own units to the world, as the same list found it.</summary>
    internal Matrix3x2 Matrix { get; set; }

    /// <summary>Whether the pointer reaches what lies below, at a point in the object's own units.</summary>
    internal abstract bool LetsThrough(Vector2 local);

    /// <summary>Whether nothing below it can show at the moment, so that there is nothing to draw.</summary>
    internal virtual bool HidesAll(Painter painter) => false;

    /// <summary>Called before the masked graphics are drawn, with them. Returns the painter's mark to go back to.</summary>
    internal abstract int Open(Painter painter, ReadOnlySpan<DrawItem> masked);

    /// <summary>Called after them.</summary>
    internal virtual void Close(Painter painter) { }
}
