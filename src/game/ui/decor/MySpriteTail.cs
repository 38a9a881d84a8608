/*
 * Drops a copy of the picture when the owner has moved far enough and the interval has passed, and
 * fades it out. Copies stay in tailItemUsingList while they fade and go to tailItemList through
 * Free, so a steady trail reuses them. Stop destroys the copies in both lists.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Leaves fading copies of its picture behind it as it moves.</summary>
public sealed class MySpriteTail : Behaviour
{
    public float interval = 0.05f;
    public float duration = 0.5f;

    /// <summary>Where the copies lie; its grandparent, unless set.</summary>
    public SceneObject? tailParent;
    public bool isPlaying = true;
    public Vector2 lastPos;

    /// <summary>The copies that have faded and can be used again.</summary>
    public List<SceneObject> tailItemList { get; private set; } = [];

    public List<SceneObject> tailItemUsingList { get; private set; } = [];

    public void Play() => isPlaying = true;

    public void Stop()
    {
        isPlaying = false;
        foreach (var copy in tailItemList.Concat(tailItemUsingList))
        {
            copy.Require<OpacityGroup>().KillTweens();
            copy.Destroy();
        }
        (tailItemList, tailItemUsingList) = ([], []);
    }

    protected override void OnStart() => tailParent ??= Owner.Parent?.Parent ?? Owner.Parent;

    protected override void OnUpdate()
    {
        // lastPos changes only when a copy is left, so slow steps add up until they count.
        bool hasMoved = Vector2.Distance(Owner.Position, lastPos) > CoordinateConversion.UIDistance2World;
        if (isPlaying && hasMoved && LimitExec.IsUsable("CreateTail", interval, this))
            LeaveCopy();
    }

    void LeaveCopy()
    {
        // A fade of 0.5 seconds and an interval of 0.05 keep about ten copies in use.
        var copy = tailItemList.FirstOrDefault() ?? NewCopy();
        tailItemList.Remove(copy);
        tailItemUsingList.Add(copy);
        copy.Position = lastPos = Owner.Position;
        copy.SiblingIndex = 0;
        MyUGUI.FadeImmediate(copy, 1);
        MyUGUI.Fade(copy, 0, duration)?.Then(() => Free(copy));
    }

    void Free(SceneObject copy)
    {
        tailItemUsingList.Remove(copy);
        tailItemList.Add(copy);
    }

    SceneObject NewCopy()
    {
        var picture = Owner.Require<UiImage>();
        // Made beside the owner, where the same LocalScale gives the same size, and moved
        // afterwards.
        var copy = new SceneObject("Tail", Owner.Parent) { LocalScale = Owner.LocalScale };
        copy.Add<UiRect>().Size = picture.Bounds.Size;
        // Set only here: a reused copy keeps this sprite.
        copy.Add<UiImage>().Sprite = picture.Sprite;
        copy.Add<OpacityGroup>().TakesInput = false;
        copy.SetParent(tailParent);
        return copy;
    }
}
