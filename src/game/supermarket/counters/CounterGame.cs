namespace LittleLadle.Game.Supermarket;

/// <summary>
/// The customer's goods queue up on a counter. The child carries each to one spot, where something is done with it,
/// and from there it hops into the bag.
/// </summary>
public abstract class CounterGame : Finishing
{
    const float MoveUpSeconds = 0.4f;
    const float HopSeconds = 0.5f;
    const float HopHeight = 110;
    const float ScaleInBag = 0.7f;

    /// <summary>Holds a <see cref="DragItem"/> with a picture.</summary>
    public SceneObject prefab = null!;

    /// <summary>Gives the drawing for the name of one of the goods.</summary>
    public Func<string, string> pictureOf = null!;

    /// <summary>The head of the queue. The others wait to its left.</summary>
    public SceneObject queue = null!;
    public float spacing;
    public CounterSpot spot = null!;

    /// <summary>Places inside the bag, used in turn.</summary>
    public SceneObject[] bagSlots = [];
    public CustomerDisplayCtrl2 customer = null!;

    readonly List<(SceneObject Place, DragItem Item)> waiting = [];
    SceneObject? onSpot;
    int count;
    int bagged;

    protected static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    protected abstract IEnumerable<ShoppingItemInfo> Goods { get; }

    /// <summary>How long each of the goods lies on the spot.</summary>
    protected abstract float StaySeconds { get; }

    public virtual void Init()
    {
        foreach (string name in Goods.SelectMany(goods => Enumerable.Repeat(goods.itemName, goods.num)))
        {
            var place = GameObjectTools.CreateEntity(prefab, queue);
            place.LocalPosition = new(-spacing * count++, 0);
            var item = place.FindBelow<DragItem>()!;
            item.Owner.Name = name;
            item.Owner.FindBelow<UiImage>()!.Sprite = Art.Get(pictureOf(name));
            item.ChangeTarget(spot.Owner);
            waiting.Add((place, item));
        }
    }

    public void Play()
    {
        spot.landedEvent.AddListener(Landed);
        waiting.ForEach(goods => goods.Item.Play());
        MoveUp();
        if (count == 0)
            AllBagged();
    }

    /// <summary>One of the goods has come to lie on the spot.</summary>
    protected abstract void Handle(SceneObject goods);

    protected virtual void Emptied() { }

    protected abstract void AllBagged();

    void Landed(SceneObject goods)
    {
        waiting.RemoveAll(other => other.Item.Owner == goods);
        MoveUp();
        // A quick child's next one pushes the last one off the spot.
        Bag(onSpot);
        Handle(onSpot = goods);
        this.After(StaySeconds, () => Bag(goods));
    }

    /// <summary>Closes the gaps. Only the first in the queue has the hand on it.</summary>
    void MoveUp()
    {
        foreach (var (index, (place, item)) in waiting.Index())
        {
            place.TweenLocalX(-spacing * index, MoveUpSeconds);
            item.Owner.Require<DragItemGuide2>().ShowGuideSelf = index == 0;
        }
    }

    void Bag(SceneObject? goods)
    {
        if (goods is null || goods != onSpot)
            return;
        onSpot = null;
        Emptied();
        PutInBag(goods);
    }

    // Apart from the checks: a lambda that captures a parameter makes its closure as the method begins, even on the
    // way out of one of them.
    void PutInBag(SceneObject goods)
    {
        goods.SetParent(bagSlots[bagged++ % bagSlots.Length]);
        goods.TweenScale(new Vector2(ScaleInBag), HopSeconds);
        goods.TweenLocalAngles(Vector3.Zero, HopSeconds);
        goods.JumpLocal(Vector2.Zero, HopHeight, HopSeconds);
        this.After(HopSeconds * 0.7f, () => goods.Require<DragItem>().SetOnTop(false));
        MyPlaySound.Play("bag", HopSeconds);
        if (bagged == count)
            this.After(HopSeconds, AllBagged);
    }
}
