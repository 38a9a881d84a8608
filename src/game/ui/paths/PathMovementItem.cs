namespace LittleLadle.Game.Ui;

/// <summary>Walks a figure along a road from one numbered stop to another.</summary>
public sealed class PathMovementItem : Behaviour
{
    public int currentPathIndex;

    /// <summary>The children of pack i are the points between stop i and stop i + 1.</summary>
    public SceneObject[] pathPackArray = [];
    public UIMovePath movePath = null!;
    public int testPosIndex;

    public void MoveTo(int posIndex)
    {
        if (posIndex == currentPathIndex)
            return;
        int first = Math.Min(posIndex, currentPathIndex);
        var packs = pathPackArray.Take(Math.Max(posIndex, currentPathIndex)).Skip(first);
        movePath.posArray = [.. packs.SelectMany(pack => pack.Children)];
        if (posIndex < currentPathIndex)
            movePath.posArray.Reverse();
        currentPathIndex = posIndex;
        movePath.Move();
    }

    public void MoveTest() => MoveTo(testPosIndex);

    public void Play() { }

    public void MoveToImmediate(int posIndex) { }
}
