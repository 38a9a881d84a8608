/*
 * Moves one customer figure between fixed anchors in the hub, one for each area and one at the
 * door. Callers name an area by its key, AnchorOf finds the anchor, and JumpTo makes it the parent
 * and brings her there, at once or with a timed hop. MoveIn and MoveOut combine a jump to the door
 * with showing or hiding the view.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The customer in the hub, who comes in at the door, hops from place to place, and goes out again.</summary>
public sealed class CustomerDisplayCtrl : CustomerFigures
{
    const float HopSeconds = 0.25f;
    const float ArrivesAt = 0.3f;
    const float DropsAt = 0.35f;
    const float AtOnce = 0.01f;
    const float VanishesAt = 0.5f;

    static readonly Vector2 Hop = new(0, 50);
    static readonly Vector2 TestHop = new(0, 200);

    public SceneObject startPos = null!;
    public SceneObject shouYinTai = null!;
    public SceneObject chengZhongTai = null!;
    public SceneObject tangGuo = null!;
    public SceneObject yinLiao = null!;
    public SceneObject shuiGuo = null!;
    public SceneObject ShuCai = null!;
    public SceneObject TiaoLiao = null!;
    public SceneObject RiYongPin = null!;
    public SceneObject BingGui = null!;
    public SceneObject XiaoShangPin = null!;
    public SceneObject DianZi = null!;

    public static CustomerDisplayCtrl Instance => SceneWide<CustomerDisplayCtrl>.Instance;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void Show() => View.Show();

    public void Hide() => View.Hide();

    /// <summary>One who is just coming in is left to do so.</summary>
    public void ShowImmediate()
    {
        UpdateDisplay();
        if (!View.isShowing)
            View.ShowImmediately();
    }

    public void MoveIn()
    {
        // She is put at the door before the view opens, so that she is not seen at her last place.
        JumpTo(startPos, false);
        Show();
    }

    public void MoveOut()
    {
        JumpTo(startPos, true);
        // The hop to the door runs until 0.6 seconds, so hiding begins while she is still coming
        // down.
        this.After(VanishesAt, Hide);
    }

    /// <summary>
    /// A key without an anchor leaves her where she is.
    /// </summary>
    public void JumpTo(string areaKey, bool withAnim)
    {
        if (AnchorOf(areaKey) is { } anchor)
            JumpTo(anchor, withAnim);
    }

    public void JumpTo(SceneObject anchor, bool withAnim)
    {
        Owner.SetParent(anchor);
        if (!withAnim)
        {
            Owner.Position = anchor.Position;
            return;
        }
        // Three timed steps: she rises and fades until 0.25 seconds, is set above the new anchor
        // at 0.3, and comes down from 0.35 to 0.6. The times must keep this order, or she would be
        // seen changing place. The drop is the exact opposite of the offset at 0.3, so she ends on
        // the anchor itself.
        MyUGUI.AnchorMoveToWithFade(Owner, Hop, HopSeconds);
        this.After(ArrivesAt, () =>
        {
            Owner.Position = anchor.Position;
            MyUGUI.AnchorMoveToWithDisplay(Owner, Hop, AtOnce);
        });
        this.After(DropsAt, () => MyUGUI.AnchorMoveToWithDisplay(Owner, -Hop, HopSeconds));
    }

    /// <summary>
    /// Hops on the spot, higher than usual: the same rise and drop without a new parent or
    /// position.
    /// </summary>
    public void JumpToTest()
    {
        MyUGUI.AnchorMoveToWithFade(Owner, TestHop, HopSeconds);
        this.After(DropsAt, () => MyUGUI.AnchorMoveToWithDisplay(Owner, -TestHop, HopSeconds));
    }

    SceneObject? AnchorOf(string areaKey) =>
        areaKey switch
        {
            MyConst.shouYinTaiKey => shouYinTai,
            MyConst.chengZhongTaiKey => chengZhongTai,
            MyConst.tangGuoKey => tangGuo,
            MyConst.yinLiaoKey => yinLiao,
            MyConst.shuiGuoKey => shuiGuo,
            MyConst.ShuCaiKey => ShuCai,
            MyConst.TiaoLiaoKey => TiaoLiao,
            MyConst.RiYongPinKey => RiYongPin,
            MyConst.BingGuiKey => BingGui,
            MyConst.XiaoShangPinKey => XiaoShangPin,
            MyConst.DianZiKey => DianZi,
            _ => null,
        };
}
