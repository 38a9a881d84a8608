namespace LittleLadle.Game.Interaction;

/// <summary>A slider or a tool in a groove: it is dragged, but stays on a track of points.</summary>
public class DragItemMovementTrack : Draggable
{
    static readonly RunLocal<bool> anyIsDragged = new();

    /// <summary>Its children are the track, unless <see cref="movePosArray"/> is set.</summary>
    public SceneObject? movePosParent;
    public SceneObject[] movePosArray = [];

    /// <summary>The segment that it is on. A new drag goes on from there.</summary>
    public int movePosIndex;

    /// <summary>How near to the track the finger must be, in UI units. Negative: at any distance.</summary>
    public float maxDistance = 50;

    /// <summary>0 on the first segment and 1 on the last.</summary>
    public float value;

    /// <summary>The track's points, also before it has started.</summary>
    public SceneObject[] Points =>
        movePosArray is [] && movePosParent.IsAlive() ? movePosArray = movePosParent.GetAllChild() : movePosArray;

    protected override ref bool oneItemDraging => ref anyIsDragged.Value;

    protected override bool SwapsPictures => UIIcon.IsAlive() && DragImage.IsAlive();

    protected override SceneObject Shaken => UIIcon.IfAlive() ?? Owner;

    protected override void Follow(Vector2 pointer)
    {
        var points = Points;
        var (best, foot) = (float.MaxValue, default(Vector2?));
        // The window moves on with the index: forwards it can pass many segments in a frame, backwards only one.
        for (int i = Math.Max(movePosIndex - 1, 0); i <= movePosIndex + 1 && i < points.Length - 1; i++)
        {
            if (!points[i].IsAlive() || !points[i + 1].IsAlive())
                continue;
            var nearest = MathVector3.ProjectionOnLineSegment(pointer, points[i].Position, points[i + 1].Position);
            float distance = Vector2.Distance(pointer, nearest);
            if (distance < best)
                (best, foot, movePosIndex) = (distance, nearest, i);
        }
        if (foot is null || (maxDistance >= 0 && best >= maxDistance * CoordinateConversion.UIDistance2World))
            return;
        PlaceAt(foot.Value);
        Log.Info($"movePosIndex:{movePosIndex}");
        value = movePosIndex == 0 ? 0 : (float)movePosIndex / (points.Length - 2);
    }

    protected override void OnStart()
    {
        movePosArray = Points;
        base.OnStart();
    }
}
