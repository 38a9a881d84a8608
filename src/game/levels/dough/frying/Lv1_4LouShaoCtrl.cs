namespace LittleLadle.Game.Levels;

/// <summary>The skimmer: it comes when the pieces are golden, gathers them, and is sent to the plate or to the bin.</summary>
public sealed class Lv1_4LouShaoCtrl : Finishing
{
    const float GatherSeconds = 0.1f;
    const float Spread = 25;
    const int MostPieces = 98;
    const float SendOnDelay = 0.01f;
    const float UnloadDistance = 60;

    /// <summary>Holds the pieces that it carries.</summary>
    public SceneObject content = null!;

    /// <summary>Its targets while it gathers.</summary>
    public List<SceneObject> itemList = [];

    /// <summary>The plate and the bin.</summary>
    public SceneObject panZi = null!;
    public SceneObject laJiTong = null!;

    /// <summary>The pieces taken since it was last emptied onto the plate.</summary>
    public int socre;

    public DragItem Item => Owner.Require<DragItem>();

    public void Play()
    {
        Item.ChangeTarget(itemList);
        Item.PlayWithShow();
    }

    public void AddItem(SceneObject piece)
    {
        piece.SetParent(content);
        piece.TweenLocalPosition(VectorTools.GetOffset(Spread, Spread), GatherSeconds);
        if (++socre > Math.Min(MostPieces, itemList.Count))
            this.After(SendOnDelay, SendOn);
    }

    /// <summary>Ends the attempt, and gives the pieces for the caller to move.</summary>
    public List<SceneObject> RemoveAllItem()
    {
        List<SceneObject> pieces = [.. content.Children];
        socre = 0;
        itemList.RemoveAll(pieces.Contains);
        Finish();
        return pieces;
    }

    void SendOn()
    {
        bool isGolden = Lv1_4_2Game.Instance.isSuccess;
        var goal = isGolden ? panZi : laJiTong;
        Item.ChangeTarget(goal);
        goal.Require<ViewItemDisplay>().Show(checkIsShowing: true);
        if (!isGolden)
            Item.finEvent.ChangeListener(Binned);
        Item.Play();
        Item.GetItemActionTrigger()?.distance = UnloadDistance;
        Item.ShowGuide();
    }

    void Binned()
    {
        Finish();
        Item.finEvent.ClearListeners();
    }
}
