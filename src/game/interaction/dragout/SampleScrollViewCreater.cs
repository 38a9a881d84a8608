/*
 * EditorInit drives the build: it gathers the items under a hidden holder if none are set, takes
 * the cell size from the first, gives each a template and a source, and hands them to the list.
 * The steps share the items, the holder and the cell size. ScrollViewInit comes last, since it
 * ends by destroying the holder.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A builder that turns a heap of items into a <see cref="SampleScrollView"/> from which copies can be pulled.</summary>
public sealed class SampleScrollViewCreater : Behaviour
{
    const string HolderName = "ItemsParent";
    const string TemplateName = "Prefab";

    /// <summary>The list leaves the top and the bottom of its background free.</summary>
    const float ShareOfBackground = 0.85f;

    public UiRect? BG;
    public SceneObject? itemsParent;
    public SceneObject[] items = [];
    public float itemWidth = -1;
    public float itemHeight = -1;
    public SampleScrollView? sampleScrollView;
    public int castLayerMask;
    /// <summary>
    /// With these two defaults a sideways pull draws a copy. An entry inside a scroll view replaces
    /// both at its start, from that view's axes.
    /// </summary>
    public bool isVerticalListener;
    public bool isHorizontalListener = true;

    /// <summary>Behaviours, by name, for each item but not for its copies.</summary>
    public string[] itemComponentNames = [];

    /// <summary>Behaviours, by name, for each copy.</summary>
    public string[] prefabComponentNames = [];
    public string itemInitFunName = "Init";

    public void EditorInit()
    {
        if (items.Length == 0)
            ItemParentInit();
        // A height above zero is kept. With -1 and a first item of 200 by 80, the cell becomes 200
        // by 80.
        if (items is [{ Rect.Size: var size }, ..])
            (itemWidth, itemHeight) = (size.X, itemHeight > 0 ? itemHeight : size.Y);
        if (BG is not null && BG.Owner.Parent != Owner)
        {
            BG = BG.Owner.Copy(Owner).Rect!;
            (BG.Owner.LocalPosition, BG.Owner.SiblingIndex) = (Vector2.Zero, 0);
        }
        ItemInit();
        ScrollViewInit();
    }

    public void ItemParentInit()
    {
        itemsParent = Owner.Child(HolderName);
        // Read before a missing holder is added, or the holder would be among its own items.
        items = (itemsParent ?? Owner).GetAllChild();
        itemsParent ??= Owner.AddChild(HolderName);
        foreach (var item in items)
            item.SetParent(itemsParent);
        itemsParent.Active = false;
    }

    public void ItemInit()
    {
        foreach (var item in items)
        {
            // An old template would otherwise be copied into the new one.
            item.Child(TemplateName)?.DestroyNow();
            var template = PrefabInit(item);
            var source = item.GetOrAdd<DragBtnCreater>();
            source.prafeb = template;
            (source.isVerticalListener, source.isHorizontalListener) = (isVerticalListener, isHorizontalListener);
            item.GetOrAdd<DragDirectionCheckBtn>();
            AddByName(item, itemComponentNames);
        }
    }

    /// <summary>Gives an item the template of its copies, and returns that.</summary>
    public SceneObject PrefabInit(SceneObject ParentItem)
    {
        var template = ParentItem.Copy(ParentItem);
        (template.Name, template.LocalPosition) = (TemplateName, Vector2.Zero);
        template.GetOrAdd<DragBtn>().myTriggerCheck = new() { castLayerMask = castLayerMask };
        // An item prepared before passes these on to its copy, and a template must not give out
        // copies itself.
        foreach (string name in itemComponentNames.Append(nameof(DragBtnCreater)).Append(nameof(DragDirectionCheckBtn)))
            template.Get(name)?.DestroyNow();
        AddByName(template, prefabComponentNames);
        return template;
    }

    public void ScrollViewInit()
    {
        var list = sampleScrollView = Owner.FindBelow<SampleScrollView>() ?? AddEmptyList();
        var rect = list.Owner.Require<UiRect>();
        if (BG is not null)
            rect.Size = BG.Size * new Vector2(1, ShareOfBackground);
        itemWidth = rect.Size.X;
        // The items share the list's height, but the cell never shrinks: 850 over 5 items lifts 80
        // to 170, over 17 it stays 80. The 1 avoids a division by zero without items.
        itemHeight = MathF.Max(itemHeight, rect.Size.Y / Math.Max(items.Length, 1));
        (list.btnWidth, list.btnHeight, list.dataParent) = (itemWidth, itemHeight, itemsParent);
        list.InitWithData(items);
        itemsParent?.DestroyNow();
    }

    static void AddByName(SceneObject thing, string[] behaviours) =>
        Array.ForEach(behaviours, name => thing.GetOrAddComponentWithName(name));

    SampleScrollView AddEmptyList()
    {
        var list = GameObjectTools.CreateEntity(SampleScrollView.EmptyTemplate, Owner)!;
        list.Name = nameof(SampleScrollView);
        return list.Require<SampleScrollView>();
    }
}
