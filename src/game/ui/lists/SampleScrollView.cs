namespace LittleLadle.Game.Ui;

/// <summary>A plain upright list, in which every button lies in a pack of one size.</summary>
public sealed class SampleScrollView : ButtonList
{
    public const string EmptyTemplate = "SampleScrollViewEmpty";

    const string PackName = "ButtonPack";
    const float ShowDelay = 0.01f;

    /// <summary>Holds the buttons to copy into the list.</summary>
    public SceneObject? dataParent;
    public float btnWidth;
    public float btnHeight = 70;
    public float duration = 0.5f;

    public override UiScrollbar? scrollbar => scrollRect.VerticalBar;

    public void Init()
    {
        if (dataParent.IsAlive())
        {
            foreach (var old in Enumerable.Reverse(content.GetAllChild()))
                old.Destroy();
            foreach (var template in dataParent.Children)
                template.Copy(AddPack()).LocalPosition = Vector2.Zero;
        }
        CallLater(nameof(ToBottom), ShowDelay);
    }

    /// <summary>Moves the items themselves into the list, but for those that are in a pack already.</summary>
    public void InitWithData(IEnumerable<SceneObject> items)
    {
        foreach (var item in items.Where(item => item.Parent?.Name != PackName).ToList())
        {
            item.SetParent(AddPack());
            item.LocalPosition = Vector2.Zero;
        }
        ToBottom();
    }

    protected override void OnWake() => MyUGUI.FadeImmediate(Owner, 0);

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        scrollbar?.Glide(0, 1, startTime, duration);
        base.OnUpdate();
    }

    SceneObject AddPack()
    {
        var pack = content.AddChildRect(PackName);
        pack.Rect!.Size = new(btnWidth, btnHeight);
        return pack;
    }
}
