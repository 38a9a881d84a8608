namespace LittleLadle.Game.DressUpSystem;

// Which pieces the model wears, and the sparkle with which they come.
public abstract partial class DressUpController
{
    const float SecondsBetweenSparkles = 0.25f;
    const float LargestSmallPiece = 200;

    public List<MutuallyExclusiveDressUpItem> MEList = [];

    /// <summary>The default outfit; when empty, the first item of each type.</summary>
    public List<DressUpDataItem?> DefItemList = [];

    /// <summary>Parents of pieces that the default outfit leaves unseen.</summary>
    public List<SceneObject> DefTypeList = [];

    /// <summary>The sparkle; when empty, the scene's usual ones.</summary>
    public SceneObject? liZiPrefab;
    public string huanZhuangSoundName = "换装小件";
    public readonly DressUpChangeEvent dressUpChangeEvent = new();
    public bool isShowParticle = true;

    /// <summary>Every piece that can be worn.</summary>
    public List<DressUpDataItem?> entityDataList = [];

    /// <summary>The parents of the pieces, each named with any text, "_" and its type.</summary>
    public List<SceneObject> entityParentList = [];

    /// <summary>The item that was chosen last.</summary>
    public DressUpDataItem? currentItemName;
    public DressUpDataItem? currentSelectItem;

    bool isChangingPieces;

    // Sized for every piece at the start, so that showing them finds them without allocating.
    readonly List<DressUpEntityCtrl> entities = [];

    IEnumerable<DressUpDataItem> Pieces => Present(entityDataList);

    /// <param name="displayAnim">Whether the type's tool, if it has one, hops.</param>
    public abstract void ChangeItem(DressUpDataItem item, bool displayAnim);

    public virtual void ClearType(DressUpDataItem? item)
    {
        foreach (var piece in PiecesOf(item?.typeName))
            piece.Owner.Get<DressUpEntityCtrl>()?.Clear();
    }

    public void DressUpItemActive(SceneObject piece, bool value) => piece.Get<DressUpEntityCtrl>()?.Show(value);

    /// <summary>Only the opacity changes: what is excluded stays on, and is seen again with its side.</summary>
    public void MutuallyExclusiveCheck(DressUpDataItem item)
    {
        List<string> same = [];
        List<string> other = [];
        foreach (var group in MEList.Where(group => group.Contain(item.typeName)))
        {
            group.GetList(item.typeName, same, other);
            foreach (var parent in entityParentList)
                if (same.Contains(TypeOf(parent)))
                    MyUGUI.FadeImmediate(parent, 1);
                else if (other.Contains(TypeOf(parent)))
                    MyUGUI.FadeImmediate(parent, 0);
        }
    }

    /// <summary>Puts an item on without a sparkle or an event.</summary>
    public void ShowItemImmediate(DressUpDataItem item)
    {
        foreach (var piece in PiecesOf(item.typeName))
        {
            ImageDisplay.Set(piece.Owner, piece.IsSameAs(item));
            if (piece.IsSameAs(item))
                piece.Owner.Get<ImageChange>()?.DisplayOriginColor();
        }
        MutuallyExclusiveCheck(item);
    }

    public void SetDefModel()
    {
        if (DefItemList is [])
        {
            foreach (var first in ItemButtons.DistinctBy(button => button.typeName))
                ShowItemImmediate(first);
            return;
        }
        ForEach(entityDataList, piece => ImageDisplay.Set(piece.Owner, false), "item is null");
        ForEach(DefItemList, ShowItemImmediate, "dataItem is null");
        DefTypeList.ForEach(parent => MyUGUI.FadeImmediate(parent, 0));

        static void ForEach(List<DressUpDataItem?> items, Action<DressUpDataItem> action, string whenMissing)
        {
            foreach (var item in items)
                if (item.IsAlive())
                    action(item);
                else
                    Log.Warning(whenMissing);
        }
    }

    /// <summary>Gives every piece that is switched on its whole picture, also one that something else switched on.</summary>
    public void ShowDisplay()
    {
        Owner.CollectBelow(entities);
        foreach (var piece in entities)
            piece.ShowImmediate();
        entities.Clear();
    }

    /// <summary>A piece has come into view, or has been rubbed on completely.</summary>
    public void ShowParticle(SceneObject piece)
    {
        if (piece.Get<DressUpDataItem>() is { } tag && IsRubbedOn(tag))
            foreach (var other in OthersOfType(tag))
                other.Owner.Active = false;
        // A piece that a change has just shown must not start that change again.
        if (!isChangingPieces && currentSelectItem is { } chosen && IsRubbedOn(Pieces.FirstOrDefault(chosen.IsSameAs)))
            ChangeItem(chosen, displayAnim: false);
        if (LimitExec.IsUsable(nameof(ShowParticle), SecondsBetweenSparkles, this) && isShowParticle)
            Sparkle(piece);
    }

    protected static bool IsRubbedOn(DressUpDataItem? item) => item?.Owner.Get<ImageChange>() is not null;

    protected static void MakeToolHop(SceneObject tool, string name)
    {
        if (tool.Get<DressUpUseToolAnim>() is { } hop)
            hop.Play();
        else
            Log.Error("DressUpUseToolAnim 不存在:" + name);
    }

    protected IEnumerable<DressUpDataItem> OthersOfType(DressUpDataItem item) =>
        PiecesOf(item.typeName).Where(piece => !piece.IsSameAs(item));

    protected void Select(DressUpDataItem item)
    {
        currentSelectItem = currentItemName = item;
        ItemSelectEffectBG.Instance.Show(item.Owner);
    }

    protected void PutOn(DressUpDataItem item)
    {
        isChangingPieces = true;
        foreach (var piece in PiecesOf(item.typeName))
        {
            if (piece.IsSameAs(item))
                Log.Info($"Display :{item.itemName}");
            DressUpItemActive(piece.Owner, piece.IsSameAs(item));
        }
        isChangingPieces = false;
        dressUpChangeEvent.Raise(item.typeName, item.itemName);
        MutuallyExclusiveCheck(item);
    }

    IEnumerable<DressUpDataItem> PiecesOf(string? typeName) => Pieces.Where(piece => piece.typeName == typeName);

    void Sparkle(SceneObject piece)
    {
        if (liZiPrefab.IsAlive())
            GameObjectTools.CreateEntity(liZiPrefab, Owner).Position = piece.Position;
        else if (piece.Rect?.Size is { X: > LargestSmallPiece } or { Y: > LargestSmallPiece })
            ParticleManager.Success(piece);
        else
            ParticleManager.SmallSuccess(piece);
        MyPlaySound.Play(huanZhuangSoundName);
    }
}
