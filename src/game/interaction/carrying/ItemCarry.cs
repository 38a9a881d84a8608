/*
 * Lets a hand take one of the goods at a time and bring it to a bag, round after round. Init adds
 * a second test, for the bag, to the inherited one for goods; Check uses it while currentStep is
 * Holding and otherwise leaves the work to the base. A catch goes through InTrigger and ToStep2,
 * its arrival at the bag through InTrigger2 and ToStep3, and ToStep3 schedules ToStep1 for the
 * next round. The catch and its old parent and place are kept in fields, so that Cancel can return
 * it.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A hand that follows the finger, takes one of the pulsing goods at a time and carries it to a bag.</summary>
public sealed class ItemCarry : HandStep
{
    const float NextRoundDelay = 0.5f;
    const float PutBackSeconds = 0.5f;
    const float SmallestPulse = 0.8f;
    const float LargestPulse = 1.2f;

    /// <summary>Its target is the bag.</summary>
    public MyTriggerCheck myTriggerCheck2 = new();
    public float HandAnimTime = 0.1f;

    /// <summary>The bag, with an <see cref="ItemEntersInventory"/>. Without one, what is taken just vanishes.</summary>
    public SceneObject? InventoryGO;

    /// <summary>
    /// A copy taken once in Init. Goods that have since been destroyed stay listed, and SetPulsing
    /// passes over them.
    /// </summary>
    readonly List<SceneObject> goodsList = [];
    Vector2 InventoryDisplayPos;
    SceneObject? goodsParentOld;
    Vector2 goodsPositionOld;
    Tween? slideBack;

    public override void Init()
    {
        base.Init();
        myTriggerCheck2.InitWithGO(Owner);
        myTriggerCheck2.InTriggerEvent.AddListener(InTrigger2);
        goodsList.AddRange(myTriggerCheck.targetTriggers.Where(Liveness.IsAlive));
        foreach (var pulse in goodsList.Select(RestingPulse))
            (pulse.scaleMin, pulse.scaleMax) = (new(SmallestPulse), new(LargestPulse));
        if (InventoryGO.IsAlive())
            InventoryDisplayPos = RestingPulse(InventoryGO).Owner.Position;
    }

    public override void Cancel()
    {
        if (goods.IsAlive())
        {
            // The parent comes first, because goodsPositionOld is local to it; under the hand the
            // slide would end elsewhere.
            goods.SetParent(goodsParentOld);
            slideBack = goods.TweenLocalPosition(goodsPositionOld, PutBackSeconds);
            goods.Send("PickDown");
            MyPlaySound.Play("doudou");
        }
        // An empty hand gets this far too, so cancelling also hides the bag and stops the pulsing
        // when nothing is held.
        goods = null;
        InvShow(false);
        GoodsAnimPlay(false);
        NextStep();
    }

    protected override void Check()
    {
        if (currentStep == Holding)
            myTriggerCheck2.Check();
        else
            base.Check();
    }

    protected override void ToStep1()
    {
        base.ToStep1();
        GoodsAnimPlay(true);
    }

    protected override void InTrigger(Vector2 point, SceneObject goodsObject)
    {
        // Goods that are caught while they slide back still belong where they were going.
        slideBack?.Complete();
        (goods, goodsParentOld, goodsPositionOld) = (goodsObject, goodsObject.Parent, goodsObject.LocalPosition);
        // Parent and local position both change from here on, which is why the old ones are stored
        // first.
        goods.SetParent(HandContent);
        goods.LocalPosition = Vector2.Zero;
        goods.Send("PickUp");
        ToStep2();
    }

    void ToStep2()
    {
        Grab(HandAnimTime);
        MyPlaySound.Play("doudou");
        GoodsAnimPlay(false);
        if (InventoryGO.IsAlive())
        {
            InvAnimPlay(true);
            InvShow(true);
            Guide.Instance?.CreateAt(Owner.Position, InventoryDisplayPos);
            return;
        }
        // Without a bag there is no second trigger to wait for, so the goods go at once and
        // ToStep3 follows after HandAnimTime, 0.1 seconds by default.
        goods?.Destroy();
        goods = null;
        this.After(HandAnimTime, ToStep3);
    }

    void InTrigger2(Vector2 point, SceneObject bagObject)
    {
        if (goods.IsAlive())
        {
            (InventoryGO.IfAlive() ?? bagObject).Require<ItemEntersInventory>().Enter(goods);

            // Cleared, not removed: a test with an empty list would accept any trigger at all.
            myTriggerCheck.targetTriggers.AsSpan().Replace(goods, null!);
        }
        goods = null;
        ToStep3();
    }

    void ToStep3()
    {
        Log.Info("Step2");
        // Leaving Holding keeps the bag's test from running again during the half second before
        // ToStep1.
        currentStep = HandingOver;
        InvAnimPlay(true);
        CallLater(nameof(ToStep1), NextRoundDelay);
    }

    void GoodsAnimPlay(bool value) => goodsList.ForEach(thing => SetPulsing(thing, value));

    void InvAnimPlay(bool value) => SetPulsing(InventoryGO, value);

    void InvShow(bool value)
    {
        var view = InventoryGO.IfAlive()?.GetOrAdd<ViewItemDisplay>();
        if (value)
            view?.Show();
        else
            view?.Hide();
    }

    static void SetPulsing(SceneObject? thing, bool isOn)
    {
        var pulse = thing.IfAlive()?.Get<UIScaleAnim>();
        if (isOn)
            pulse?.Play();
        else
            pulse?.Stop();
    }

    static UIScaleAnim RestingPulse(SceneObject thing)
    {
        var pulse = thing.GetOrAdd<UIScaleAnim>();
        pulse.autoStart = false;
        return pulse;
    }
}
