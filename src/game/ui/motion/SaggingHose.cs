namespace LittleLadle.Game.Ui;

/// <summary>A hose that hangs in a curve between two points, however they move.</summary>
public sealed class SaggingHose : Behaviour
{
    const int Segments = 24;

    public SceneObject from = null!;
    public SceneObject to = null!;

    /// <summary>UI units by which both ends set off downwards.</summary>
    public float sag = 170;

    /// <summary>Its layers, which lie on this object's origin.</summary>
    public UiStroke[] strokes = [];

    (Vector2 From, Vector2 To) drawnEnds;

    // The strokes are given these again each time they change.
    readonly Vector2[] points = new Vector2[Segments + 1];

    protected override void OnLateUpdate()
    {
        var ends = (Owner.ToLocal(from.Position), Owner.ToLocal(to.Position));
        if (ends == drawnEnds)
            return;
        var (start, end) = drawnEnds = ends;
        for (int i = 0; i <= Segments; i++)
        {
            float share = (float)i / Segments;
            float eased = share * share * (3 - 2 * share);
            points[i] = Vector2.Lerp(start, end, eased) - new Vector2(0, 3 * share * (1 - share) * sag);
        }
        foreach (var stroke in strokes)
            stroke.Points = points;
    }
}
