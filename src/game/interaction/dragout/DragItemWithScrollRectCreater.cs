namespace LittleLadle.Game.Interaction;

/// <summary>Lays a <see cref="DragItemWithScrollRect"/> over its tool, so that the tool's list can still be scrolled.</summary>
public sealed class DragItemWithScrollRectCreater : Behaviour
{
    public bool isPlayWhenHorizontal = true;
    public float moveBenchmarkValue = 1;
    public bool isAutoInit;

    /// <summary>Raised when the stand-in is picked up.</summary>
    public readonly SceneEvent dragStartEvent = new();

    public void Init()
    {
        if (GameObjectTools.CreateEntity(DragItemWithScrollRect.TemplatePath, Owner.Parent) is not { } standIn)
            return;
        var proxy = standIn.Require<DragItemWithScrollRect>();
        proxy.activationDragItem = Owner.Get<DragItem>();
        (proxy.isPlayWhenHorizontal, proxy.moveBenchmarkValue) = (isPlayWhenHorizontal, moveBenchmarkValue);
        proxy.EditorInit();
        standIn.Require<DragItem>().ChildActionStartEvent.AddListener(dragStartEvent.Raise);
    }

    protected override void OnStart()
    {
        if (isAutoInit)
            Init();
    }
}
