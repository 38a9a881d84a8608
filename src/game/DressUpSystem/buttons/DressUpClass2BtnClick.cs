namespace LittleLadle.Game.DressUpSystem;

/// <summary>An item button: it puts its item on, or takes its type off.</summary>
public sealed class DressUpClass2BtnClick : DressUpButton
{
    /// <summary>For all item buttons together.</summary>
    const float SecondsBetweenClicks = 0.1f;

    public override void Click()
    {
        if (LimitExec.IsUsable(nameof(DressUpClass2BtnClick), SecondsBetweenClicks, ParticleManager.Instance))
            base.Click();
    }

    protected override void Choose(DressUpController controller, DressUpDataItem item)
    {
        if (item.isClearItem)
        {
            controller.ClearType(item);
            MyPlaySound.PlayDef(SoundName.Btn);
        }
        else
            controller.ChangeItem(item, displayAnim: true);
    }
}
