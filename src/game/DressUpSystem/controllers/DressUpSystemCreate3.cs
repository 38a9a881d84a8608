namespace LittleLadle.Game.DressUpSystem;

/// <summary>The make-up: besides pieces to wear it has brushes that paint the face, whose items are their colours.</summary>
public sealed class DressUpSystemCreate3 : DressUpController
{
    // A second set of eye shadows paints on the canvas of the first.
    const string EyeShadow = "yanying";
    const string SecondEyeShadow = "yanying2";

    public SceneObject? brushDragItemParent;
    public SceneObject[] brushChangeEntityArray = [];

    /// <summary>The canvases, each named as the type that it paints.</summary>
    public List<ImageChange3?> brushChangeList = [];

    /// <summary>Further tools that open their category when they are picked up.</summary>
    public List<DragItem> dragItemList = [];

    protected override SceneObject? ToolParent => brushDragItemParent;

    protected override SceneObject[] ToolEntries => brushChangeEntityArray;

    protected override bool OpensOnLastPage => ShowAllClass1;

    IEnumerable<ImageChange3> Canvases => brushChangeList.OfType<ImageChange3>().Where(Liveness.IsAlive);

    public override void Play()
    {
        base.Play();
        foreach (var canvas in Canvases)
            canvas.Play();
        foreach (var tool in Canvases.Select(canvas => canvas.dragItem).Union(dragItemList))
            OpenCategoryWith(tool.Owner);
    }

    // Asked by the guide while the child hesitates, so it looks without a query.
    public ImageChange3? GetBrushType(string typeName)
    {
        foreach (var canvas in brushChangeList)
            if (
                canvas.IsAlive()
                && (canvas.Owner.Name == typeName || (canvas.Owner.Name, typeName) is (EyeShadow, SecondEyeShadow))
            )
                return canvas;
        return null;
    }

    public override void ChangeItem(DressUpDataItem item, bool displayAnim)
    {
        Select(item);
        if (GetBrushType(item.typeName) is { } canvas)
        {
            MakeToolHop(canvas.dragItem.Owner, item.typeName);
            canvas.ChangeBrush(item.itemName);
        }
        else
            PutOn(item);
    }

    public override void ClearType(DressUpDataItem? item)
    {
        base.ClearType(item);
        foreach (var canvas in Canvases.Where(canvas => canvas.Owner.Name == item?.typeName))
            canvas.DisplayDef();
    }

    protected override void SavePictures()
    {
        foreach (var canvas in Canvases)
            canvas.Save();
    }

    /// <summary>A tool in a scrolling list is picked up through its stand-in; one that lies on a table needs none.</summary>
    void OpenCategoryWith(SceneObject tool)
    {
        var standIn = tool.Get<DragItemWithScrollRectCreater>();
        var pickedUp = standIn?.dragStartEvent ?? tool.Require<DragItem>().ChildActionStartEvent;
        pickedUp.AddListener(() => ChangeClass1(tool.Require<DressUpDataItem>()));
        standIn?.Init();
    }
}
