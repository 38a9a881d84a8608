namespace LittleLadle.Game.Interaction;

/// <summary>An entry of a list that gives out <see cref="ScrollViewDragItem"/> copies.</summary>
public sealed class ScrollViewDragItemCreater : DragOutSource
{
    protected override (bool Horizontal, bool Vertical) Pulls => (isHorizontalListener, isVerticalListener);

    protected override void SetGoing(SceneObject copy) => copy.GetOrAdd<ScrollViewDragItem>().SetActive();
}
