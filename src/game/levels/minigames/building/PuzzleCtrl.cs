namespace LittleLadle.Game.Levels;

/// <summary>The building site: the child puts blocks on the ground and on each other, and finds them there next time.</summary>
public sealed class PuzzleCtrl : Behaviour
{
    /// <summary>Where the site is kept among the preferences.</summary>
    public const string StoreKey = "Puzzle";
    const char Separator = '|';
    const float FinishDelay = 1.2f;
    const int RoomForPieces = 64;

    static readonly RunLocal<PuzzleCtrl?> instance = new();

    /// <summary>The one below it, unless set.</summary>
    public PuzzleStartArea? puzzleStartArea;
    public OperatingArmCtrl operatingArmCtrl = null!;

    /// <summary>The parent of every piece.</summary>
    public SceneObject factoryArea = null!;
    public bool nextBtnIsShow;
    public SceneObject? nextBtn;

    /// <summary>The palette.</summary>
    public SceneObject classBtn = null!;
    public MyMessage finishMessage = new();
    public bool AutoLoad = true;

    /// <summary>When off, what was built last time is only there to be looked at.</summary>
    public bool PuzzleItemEditor = true;

    /// <summary>With more pieces than this, the child may finish.</summary>
    public int enoughtCount = 5;

    /// <summary>The piece that was picked up last. It is switched off while its copy is in the arm.</summary>
    public SceneObject? pickUpGO;

    /// <summary>When empty, nothing is saved or loaded.</summary>
    public string saveKey = StoreKey;

    /// <summary>The records of the pieces that are only pictures, and so cannot write their own.</summary>
    readonly Dictionary<SceneObject, string> exhibits = [];

    // Kept from one check to the next, with room for a large building, for a check comes as the arm settles and
    // nothing else is made then.
    readonly List<PuzzleItem> standing = new(RoomForPieces);
    readonly List<PuzzleItem> below = new(RoomForPieces);
    readonly HashSet<PuzzleItem> collected = new(RoomForPieces);
    readonly HashSet<SceneObject> unreached = new(RoomForPieces);
    readonly List<SceneObject> reached = new(RoomForPieces);
    bool isFinished;

    public static PuzzleCtrl? Instance => instance.Value.IfAlive();

    /// <summary>Those that stand on the site, each once, in the order of the tree.</summary>
    public List<PuzzleItem> Pieces
    {
        get
        {
            List<PuzzleItem> pieces = [];
            CollectPieces(pieces);
            return pieces;
        }
    }

    public void Play() => classBtn.Require<ViewItemDisplay>().Show();

    /// <summary>Runs when she finishes, and only then. A piece that is switched off, as in the arm, is not saved.</summary>
    public void Save()
    {
        if (saveKey == "")
            return;
        var records = factoryArea.Children.Where(child => child.Active).Select(RecordOf).OfType<string>();
        Preferences.SetString(StoreKey, string.Concat(records.Select(record => record + Separator)));
    }

    public void Load()
    {
        if (saveKey == "")
            return;
        foreach (
            string record in Preferences.GetString(StoreKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries)
        )
            if (PuzzleItem.Load(record, factoryArea) is { } piece && !PuzzleItemEditor)
                Exhibit(piece.Owner, record);
    }

    public void OperateStart(SceneObject item)
    {
        EndEdit();
        if (isFinished || item.Require<PuzzleItem>().IsDeleted)
            return;
        item.SetParent(factoryArea);
        operatingArmCtrl.PickUp(item);
        item.Active = false;
        pickUpGO = item;
    }

    /// <summary>The piece takes the place of its copy, and whatever touches nothing is cleared away.</summary>
    public void OperateEnd()
    {
        GameObjectTools.SetActive(pickUpGO, true);
        if (operatingArmCtrl.PickDown() is { } copy && pickUpGO.IsAlive())
            Place(pickUpGO.Require<PuzzleItem>(), like: copy.Require<PuzzleItem>());
        else
            Log.Info("item is null");
        DestoryItem();
        FinishCheck();
        MyPlaySound.Play("chuxian");
    }

    /// <summary>Fades the pieces from which no chain of touching pieces leads to the ground.</summary>
    public void CheckAllItem()
    {
        // With a piece out in the arm, all that stands on it would count as loose.
        if (operatingArmCtrl.isActive)
            return;
        CollectPieces(standing);
        unreached.Clear();
        reached.Clear();
        foreach (var piece in standing)
            unreached.Add(piece.Owner);
        Reach(puzzleStartArea?.collisionGOs);
        for (int i = 0; i < reached.Count; i++)
            Reach(reached[i].Require<PuzzleItem>().collisionGOs);
        foreach (var piece in standing)
            piece.ChangeDisplay(!unreached.Contains(piece.Owner));
    }

    /// <summary>Moves what these touch from the unreached pieces to the reached ones.</summary>
    void Reach(List<SceneObject>? touching)
    {
        if (touching is null)
            return;
        foreach (var thing in touching)
            if (unreached.Remove(thing))
                reached.Add(thing);
    }

    void CollectPieces(List<PuzzleItem> pieces)
    {
        pieces.Clear();
        foreach (var parent in (ReadOnlySpan<SceneObject?>)[Owner, puzzleStartArea?.Owner, factoryArea])
        {
            parent?.CollectBelow(below);
            foreach (var piece in below)
                if (!piece.IsDeleted && !piece.Owner.IsWithin(operatingArmCtrl.content) && collected.Add(piece))
                    pieces.Add(piece);
            below.Clear();
        }
        collected.Clear();
    }

    public void DestoryItem() => Pieces.FindAll(piece => !piece.isFirm).ForEach(piece => piece.DeleteSelf());

    public void DestoryPickUpItem()
    {
        if (!operatingArmCtrl.isActive)
            return;
        pickUpGO?.Destroy();
        operatingArmCtrl.PickDown();
        DestoryItem();
    }

    public void FinishCheck()
    {
        if (nextBtnIsShow || Pieces.Count <= enoughtCount)
            return;
        nextBtn?.Require<ViewItemDisplay>().Show();
        nextBtnIsShow = true;
    }

    public void ShowBtn(SceneObject item) => operatingArmCtrl.ShowBtn(item);

    public void NextBtnClick()
    {
        if (isFinished)
            return;
        EndEdit();
        isFinished = true;
        nextBtn?.Require<ViewItemDisplay>().Hide();
        classBtn.Require<ViewItemDisplay>().Hide();
        MyUGUI.SetInput(classBtn, false);
        Save();
        MyPlaySound.Play("笑声");
        CallLater(nameof(FinishEvent), FinishDelay);
    }

    public void FinishEvent() => finishMessage.SendMessage();

    /// <summary>Puts down the piece that is being edited, if there is one.</summary>
    internal void EndEdit()
    {
        if (operatingArmCtrl.isActive)
            OperateEnd();
    }

    protected override void OnWake()
    {
        instance.Value = this;
        puzzleStartArea ??= Owner.FindBelow<PuzzleStartArea>();
        nextBtn?.GetOrAdd<UiButton>().Clicked.AddListener(NextBtnClick);
    }

    protected override void OnStart()
    {
        if (AutoLoad)
            Load();
    }

    static void Place(PuzzleItem piece, PuzzleItem like)
    {
        (piece.Owner.Position, piece.Owner.Angles) = (like.Owner.Position, like.Owner.Angles);
        (piece.Owner.LocalScale, piece.scaleValue) = (like.Owner.LocalScale, like.scaleValue);
        piece.ChangeDisplay(like.isFirm);
    }

    string? RecordOf(SceneObject child) =>
        child.Get<PuzzleItem>() is { IsDeleted: false } piece ? piece.Save() : exhibits.GetValueOrDefault(child);

    void Exhibit(SceneObject piece, string record)
    {
        exhibits[piece] = record;
        piece.RemoveComponentTry<PuzzleItem>();
        piece.RemoveComponentTry<HitShape>();
        piece.RemoveComponentTry<TriggerActivation>();
    }
}
