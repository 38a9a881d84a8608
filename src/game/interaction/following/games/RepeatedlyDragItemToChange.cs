namespace LittleLadle.Game.Interaction;

/// <summary>Several things are dragged onto their targets, in any order.</summary>
public sealed class RepeatedlyDragItemToChange : RepeatedDragGame
{
    protected override void PlaySequences() =>
        DragItemParent.FindAllBelow<UIInteractiveManager>().ForEach(static sequence => sequence.Play());
}
