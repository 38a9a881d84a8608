/*
 * Slides moveItem to slotNew during the transfer that the base class times, then lets itemNew take
 * over its place.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Food slides from the dish that the child brings over to another one.</summary>
public sealed class ItemChangeBoxAnim : TransferTarget
{
    const float SwapSeconds = 0.25f;

    public SceneObject moveItem = null!;
    public SceneObject? moveItemShadow;
    public SceneObject slotNew = null!;
    public SceneObject itemNew = null!;

    protected override SceneObject Result => itemNew;

    protected override void BeginTransfer()
    {
        GameObjectTools.SetActive(moveItemShadow, false);
        moveItem.TweenPosition(slotNew.Position, TransferSeconds);
    }

    protected override void EndTransfer()
    {
        // Both fades start together and last 0.25 s, which fits into the 0.5 s that the base waits
        // before it hands the dish back.
        MyUGUI.Fade(moveItem, 0, SwapSeconds);
        itemNew.Active = true;
        MyUGUI.Fade(itemNew, 1, SwapSeconds);
        base.EndTransfer();
    }
}
