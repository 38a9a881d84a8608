namespace LittleLadle.Game.Interaction;

/// <summary>An entry of a list that gives out <see cref="DragBtn"/> copies.</summary>
public sealed class DragBtnCreater : DragOutSource
{
    protected override (bool Horizontal, bool Vertical) Pulls => (!isVerticalListener, !isHorizontalListener);

    protected override void SetGoing(SceneObject copy) => copy.GetOrAdd<DragBtn>().SetActive();
}
