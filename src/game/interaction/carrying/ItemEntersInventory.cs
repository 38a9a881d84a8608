namespace LittleLadle.Game.Interaction;

/// <summary>A bag into which goods tumble, one at a time.</summary>
public sealed class ItemEntersInventory : Behaviour
{
    const float SpinSeconds = 0.2f;
    const float FlySeconds = 0.1f;
    const float SinkSeconds = 0.1f;
    const float RemoveDelay = 0.3f;
    const float HalfTurn = 180;

    /// <summary>The bag's opening.</summary>
    public SceneObject Entranc = null!;
    public SceneObject Inner = null!;
    public string soundName = "";

    /// <summary>Raised when one of the goods is in.</summary>
    public readonly SceneEvent finishEvent = new();
    public SceneObject? effectPrafab;

    /// <summary>When unset, the bag itself.</summary>
    public SceneObject? effectDisplayPos;

    Tween? tweener1;
    Tween? tweener2;
    SceneObject? lastGoods;

    /// <summary>Goods that are still on their way in are done with at once.</summary>
    public void Enter(SceneObject item)
    {
        if (lastGoods.IsAlive())
        {
            lastGoods.DestroyNow();
            finishEvent.Raise();
        }
        lastGoods = item;
        tweener1?.Kill();
        tweener2?.Kill();
        item.SetParent(Owner);
        tweener1 = item.TweenLocalAngles(Vector3.Zero, SpinSeconds);
        item.TweenLocalAngles(new(0, 0, HalfTurn), SpinSeconds / 2).Repeated(2, RepeatKind.Incremental);
        tweener2 = item.TweenPosition(Entranc.Position, FlySeconds).Then(() => Sink(item));
    }

    void Sink(SceneObject item)
    {
        MyPlaySound.Play(soundName);
        if (effectPrafab.IsAlive())
            GameObjectTools.CreateEntity(effectPrafab, effectDisplayPos.IfAlive() ?? Owner);
        item.SetParent(Inner);
        item.TweenLocalPosition(Vector2.Zero, SinkSeconds).Then(() => Close(item));
    }

    void Close(SceneObject item)
    {
        Owner.GetOrAdd<ViewItemDisplay>().Hide();
        item.Destroy(RemoveDelay);
        finishEvent.Raise();
    }
}
