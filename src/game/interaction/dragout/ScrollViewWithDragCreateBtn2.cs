/*
 * Readies each cell to give out drag copies, then at start passes the list's own two messages to
 * the drag item below each cell, so that they are set in one place.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A list of cells that give out <see cref="ScrollViewDragItem"/> copies, which all send its two messages.</summary>
public sealed class ScrollViewWithDragCreateBtn2 : DragOutList
{
    public MyMessage dragStartMsg = new();
    public MyMessage dragEndMsg = new();

    public override void InitItem(SceneObject cell)
    {
        cell.RemoveComponentTry<DragBtnCreater>();
        var template = Prepare<ScrollViewDragItemCreater>(cell);
        template.RemoveComponentTry<DragBtn>();
        template.GetOrAdd<UiImage>();
        template.GetOrAdd<ScrollViewDragItem>();
    }

    protected override void OnStart()
    {
        content ??= Owner.Get<UiScrollView>()?.Content.Owner;
        if (items.Length == 0)
            items = content?.GetAllChild() ?? [];
        // The search includes inactive objects, so a hidden template gets the messages too; a cell
        // without one is skipped.
        foreach (var cell in items)
            if (cell.FindBelow<ScrollViewDragItem>(inactiveToo: true) is { } template)
                (template.dragStartMsg, template.dragEndMsg) = (dragStartMsg, dragEndMsg);
    }
}
