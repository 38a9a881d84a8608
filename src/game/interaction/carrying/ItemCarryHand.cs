/*
 * Fades DisplayGoods in or out over half a second when ItemCarry2 sends ShowItem or HideItem, and
 * starts with it invisible.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Shows the helping that a scoop carries.</summary>
public class ItemCarryHand : Behaviour
{
    const float FadeSeconds = 0.5f;

    public SceneObject? DisplayGoods;

    public virtual void ShowItem() => MyUGUI.Fade(DisplayGoods, 1, FadeSeconds);

    public virtual void HideItem() => MyUGUI.Fade(DisplayGoods, 0, FadeSeconds);

    protected override void OnStart() => MyUGUI.FadeImmediate(DisplayGoods, 0);
}
