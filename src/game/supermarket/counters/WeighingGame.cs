/*
 * Fills in the steps of CounterGame for weighing. Handle swings the needle to the weight of what
 * has landed and adds a sticker; Emptied swings it back. Both use SwingTo, which tweens the shown
 * weight, and Show turns that into the needle's angle and the pan's height.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The child puts each fruit and vegetable on the scales; the needle swings, and it gets its sticker.</summary>
public sealed class WeighingGame : CounterGame
{
    const float SwingSeconds = 0.7f;
    const float StickerAt = 0.5f;
    const float ReturnSeconds = 0.3f;
    const float PanDip = 18;
    const float UsualWeight = 0.3f;
    const float CheerSeconds = 0.8f;

    public SceneObject pan = null!;
    public SceneObject needle = null!;
    public SceneObject stickerPrefab = null!;

    /// <summary>Turns of the needle, for the goods that are lighter or heavier than usual.</summary>
    public Dictionary<string, float> weights = [];

    float shown;

    protected override IEnumerable<ShoppingItemInfo> Goods => Shop.fruitsShoppingItems;

    protected override float StaySeconds => 1.1f;

    protected override void Handle(SceneObject goods)
    {
        MyPlaySound.Play("boing");
        SwingTo(weights.GetValueOrDefault(goods.Name, UsualWeight), SwingSeconds);
        this.After(StickerAt, () =>
        {
            // Made as a child of the goods, so it travels with them into the bag.
            MyUGUI.Spring(GameObjectTools.CreateEntity(stickerPrefab, goods));
            MyPlaySound.Play("ding");
            ParticleManager.SmallSuccess(goods);
        });
    }

    protected override void Emptied() => SwingTo(0, ReturnSeconds);

    protected override void AllBagged()
    {
        Shop.fruitsShoppingItems.Clear();
        Shop.lastShelfName = MyConst.chengZhongTaiKey;
        customer.Cheer();
        this.After(CheerSeconds, Finish);
    }

    /// <summary>
    /// Starts from the weight now shown, so the needle does not jump. When new goods push the last
    /// ones off, Emptied and Handle call this one right after the other, and the first tween must
    /// be killed or both would drive the needle.
    /// </summary>
    void SwingTo(float weight, float seconds)
    {
        needle.KillTweens();
        Tween.Value(needle, shown, weight, seconds, Show).Eased(Ease.OutBack);
    }

    void Show(float weight)
    {
        shown = weight;
        needle.LocalAngle = -360 * weight;
        // The usual 0.3 turns the needle by 108 degrees and lowers the pan by the full 18; 0.15
        // gives 54 degrees and 9. Heavier goods turn the needle further, but the cap keeps the pan
        // at 18.
        pan.LocalPosition = new(0, -PanDip * MathF.Min(weight / UsualWeight, 1));
    }
}
