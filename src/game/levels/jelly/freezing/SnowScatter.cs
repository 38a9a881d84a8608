/*
 * Gives subclasses Throw, which creates a copy at startPos, sends it to a random point between two
 * corner markers and returns it for further use.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Throws copies of something snowy from one spot to anywhere in a rectangle.</summary>
public abstract class SnowScatter : Finishing
{
    public SceneObject entityParent = null!;
    public SceneObject prefab = null!;
    public SceneObject startPos = null!;
    public SceneObject leftTop = null!;
    public SceneObject rightBottom = null!;

    protected SceneObject Throw(float seconds)
    {
        var (corner, opposite) = (leftTop.Position, rightBottom.Position);
        var copy = GameObjectTools.CreateEntity(prefab, entityParent);
        copy.Position = startPos.Position;
        // The lower bound comes first: corners (-2, 3) and (4, -1) give X from -2 to 4 and Y from
        // -1 to 3.
        copy.TweenPosition(new(Dice.Range(corner.X, opposite.X), Dice.Range(opposite.Y, corner.Y)), seconds);
        return copy;
    }
}
