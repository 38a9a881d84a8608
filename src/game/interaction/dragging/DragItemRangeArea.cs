namespace LittleLadle.Game.Interaction;

/// <summary>Keeps its object inside a box, whatever moves it.</summary>
public sealed class DragItemRangeArea : Behaviour
{
    public SceneObject leftTop = null!;
    public SceneObject rightBottom = null!;

    /// <summary>The nearest world point between the two corners; the point itself when one of them is missing.</summary>
    public static Vector2 Clamp(Vector2 point, SceneObject? leftTop, SceneObject? rightBottom)
    {
        if (!leftTop.IsAlive() || !rightBottom.IsAlive())
            return point;
        var (first, second) = (leftTop.Position, rightBottom.Position);
        return new Box(new(first.X, second.Y), new(second.X, first.Y)).Clamp(point);
    }

    public void Play() { }

    protected override void OnLateUpdate() => Owner.Position = Clamp(Owner.Position, leftTop, rightBottom);
}
