namespace LittleLadle.Game.Interaction;

/// <summary>Several things are dragged onto their targets, and can be offered one at a time.</summary>
public sealed class RepeatedlyDragItemToChange_withGuide : RepeatedDragGame
{
    /// <summary>When empty, all below <see cref="RepeatedDragGame.DragItemParent"/>.</summary>
    public UIInteractiveManager[] dragManagers = [];
    public SceneObject? GuideParent;
    public bool isDragItemPlayInOrder;

    int dragItemIndex;

    protected override void OnStart()
    {
        base.OnStart();
        FindSequences();
        if (isDragItemPlayInOrder)
            Counter?.checkEvent.AddListener(PlayNext);
    }

    protected override void PlaySequences()
    {
        FindSequences();
        foreach (var sequence in dragManagers.Take(isDragItemPlayInOrder ? 1 : dragManagers.Length))
            sequence.Play();
    }

    void FindSequences()
    {
        if (dragManagers.Length == 0)
            dragManagers = [.. DragItemParent.FindAllBelow<UIInteractiveManager>()];
    }

    void PlayNext() => dragManagers.ElementAtOrDefault(++dragItemIndex)?.Play();
}
