namespace LittleLadle.Platform;

/// <summary>Anything that is drawn. While it is disabled it is neither drawn nor hit.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Its colours are multiplied by it. A new one is made ready for drawing as it is given.</summary>
    public Rgba Tint
    {
        get;
        set
        {
            field = value;
            Renderer.PrepareTint(value);
        }
    } = Rgba.White;

    /// <summary>The opacity of the tint alone. At 0 it still takes the pointer.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public bool TakesPointer { get; set; } = true;

    /// <summary>Its own place in the order that canvases, sprites and particles share; null is its canvas's.</summary>
    public int? Order { get; set; }

    /// <summary>What it covers, in its object's own units.</summary>
    public virtual Box Bounds => Owner.Rect?.Bounds ?? default;

    /// <summary>Whether a point in its object's own units hits it.</summary>
    public virtual bool Contains(Vector2 local) => Bounds is { Size.X: > 0 } bounds && bounds.Contains(local);

    public abstract void Draw(Painter painter);
}
