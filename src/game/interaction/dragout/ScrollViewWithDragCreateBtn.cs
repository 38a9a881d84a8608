namespace LittleLadle.Game.Interaction;

/// <summary>A list of cells that give out <see cref="DragBtn"/> copies, whose one target is this object.</summary>
public sealed class ScrollViewWithDragCreateBtn : DragOutList
{
    public override void InitItem(SceneObject cell) =>
        Prepare<DragBtnCreater>(cell).GetOrAdd<DragBtn>().myTriggerCheck = new() { targetTriggers = [Owner] };
}
