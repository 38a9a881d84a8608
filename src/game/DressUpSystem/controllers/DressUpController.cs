namespace LittleLadle.Game.DressUpSystem;

/// <summary>
/// A model whom the child dresses: she opens a category, taps its items and sees them worn. This part is the screen,
/// from its opening to the finish button.
/// </summary>
public abstract partial class DressUpController : Finishing
{
    const float PageSweepDelay = 0.8f;
    const float SecondsBetweenHides = 1;
    const string FinishSound = "变身音效";

    /// <summary>The category table runs through its pages when the screen opens.</summary>
    public bool ShowAllClass1;

    /// <summary>The category panel.</summary>
    public ViewItemDisplay? Class1View;

    /// <summary>The item panel.</summary>
    public SampleScrollView2? class2View;

    /// <summary>A press on it, mostly the background, puts both panels away.</summary>
    public SceneObject? classAllHideBtn;

    /// <summary>The button that brings the categories back.</summary>
    public ViewItemDisplay? class1ShowBtnView;
    public UiButton? class1ShowBtn;
    public ScaleController? scaleController1;
    public List<string> scale1TypeNames = [];
    public ScaleController? scaleController2;
    public List<string> scale2TypeNames = [];
    public SceneObject? finishBtn;

    /// <summary>It only shows an outfit: no panels, no buttons, no touches.</summary>
    public bool isDisplayModel;
    public MyMessage finMsg = new();

    /// <summary>The types that are rubbed on with a tool. Rebuilt at the start.</summary>
    public List<string> specialTypeNames = [];
    public SceneObject[] clearTypes = [];
    public DressUpDataItem[] clearDressUpItem = [];

    /// <summary>The category buttons.</summary>
    public List<DressUpDataItem> class1DataList = [];

    /// <summary>The item buttons of all types, in the panel's order.</summary>
    public List<DressUpDataItem?> class2DataList = [];
    public bool AddDefaultFinishCheck = true;

    /// <summary>When the panels were last put away.</summary>
    public float lastClickTime;

    /// <summary>The open category.</summary>
    public string currentTypeName = "";
    public Dictionary<string, string> lastItemDic = [];
    public bool isfinishBtnShow;

    public bool IsFinished { get; private set; }

    /// <summary>The parent of the rubbing tools, each of which begins with the name of its entry.</summary>
    protected abstract SceneObject? ToolParent { get; }

    /// <summary>One for each type that is rubbed on, named with any text, "_" and the type.</summary>
    protected abstract SceneObject[] ToolEntries { get; }

    /// <summary>Whether the category table opens on its last page.</summary>
    protected virtual bool OpensOnLastPage => true;

    ScrollRectTable? Table => Class1View?.Owner.FindBelow<ScrollRectTable>();

    IEnumerable<DressUpDataItem> ItemButtons => Present(class2DataList);

    /// <summary>The controller on an object; the dress-up one where there are both.</summary>
    public static DressUpController? On(SceneObject? modelManager) =>
        modelManager.IfAlive()?.Get<DressUpSystemCreate2>() ?? modelManager.IfAlive()?.Get<DressUpController>();

    public virtual void Play()
    {
        classAllHideBtn?.GetOrAdd<ViewItemDisplay>().Show();
        ShowClass1();
        if (OpensOnLastPage)
            Table?.ShowAllItemStandBy();
        if (ShowAllClass1)
            this.After(PageSweepDelay, () => Table?.ShowAllItem());
        Array.ForEach(ToolEntries, AimTool);
    }

    public void ShowClass1() => Class1View?.Show(checkIsShowing: true);

    public void HideClass2() => class2View?.Hide();

    public void HideClassAll()
    {
        if (Clock.Time - lastClickTime < SecondsBetweenHides)
            return;
        lastClickTime = Clock.Time;
        HidePanels();
        class1ShowBtnView?.Show(checkIsShowing: true);
    }

    public void ChangeClass1(DressUpDataItem item) => ChangeClass1(item.typeName);

    public void ChangeClass1(string typeName)
    {
        class2View?.Show();
        if (typeName == currentTypeName)
            return;
        currentTypeName = typeName;
        ZoomFor(typeName);
        foreach (var button in ItemButtons)
            ImageDisplay.Set(button.Owner, button.typeName == typeName);
        class2View?.ToTop();
        if (specialTypeNames.Contains(typeName))
            ArmTool(typeName);
    }

    public void ShowFinishBtn()
    {
        if (isfinishBtnShow)
            return;
        isfinishBtnShow = true;
        finishBtn?.GetOrAdd<ViewItemDisplay>().Show();
    }

    /// <summary>Acts once, although both the controller and a gate may listen to the same button.</summary>
    public override void Finish()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        MyPlaySound.Play(FinishSound);
        PlayEnd();
        finishBtn?.Get<ViewItemDisplay>()?.Hide();
        finMsg.SendMessage();
        base.Finish();
        MyUGUI.SetInput(Owner, false);
    }

    /// <summary>Puts the panels away and saves the outfit.</summary>
    public void PlayEnd()
    {
        HidePanels();
        class1ShowBtnView?.Hide(checkIsShowing: true);
        SaveData();
    }

    public void FinishLastType(string lastTypeName) { }

    protected override void OnStart()
    {
        // Made in spare time from the start, as the fanfare is, and not in the frame that finishes.
        MyPlaySound.Prepare(FinishSound);
        if (isDisplayModel)
            MyUGUI.SetInput(Owner, false);
        else
        {
            BindControls();
            Owner.CollectBelow(entities, inactiveToo: true);
            entities.Clear();
            DelayScheduler.SkipFrame(ShowDisplay);
            specialTypeNames = [.. ToolEntries.Select(TypeOf)];
        }
        if (autoLoad)
            LoadData();
        Table?.changeIndexMsg = new(Owner, nameof(HideClass2));
    }

    /// <summary>What follows the first "_" of its name, or else all of it.</summary>
    static string TypeOf(SceneObject thing) => thing.Name.Split('_', 2)[^1];

    static IEnumerable<DressUpDataItem> Present(List<DressUpDataItem?> items) =>
        items.OfType<DressUpDataItem>().Where(Liveness.IsAlive);

    void BindControls()
    {
        Listen(classAllHideBtn?.GetOrAdd<PointerDown>().trigger, HideClassAll, "缺少classAllHideBtn");
        Listen(class1ShowBtn?.Clicked, Reopen, "缺少class1ShowBtn");
        Listen(finishBtn?.GetOrAdd<UiButton>().Clicked, Finish, "FinishBtn is null");

        static void Listen(SceneEvent? control, Action action, string whenMissing)
        {
            if (control is null)
                Log.Info(whenMissing);
            else
                control.AddListener(action);
        }
    }

    void Reopen()
    {
        ShowClass1();
        class1ShowBtnView?.Hide();
    }

    void HidePanels()
    {
        Class1View?.Hide(checkIsShowing: true);
        HideClass2();
    }

    void ZoomFor(string typeName)
    {
        if (scale1TypeNames.Contains(typeName))
            scaleController1?.ToZoom();
        else if (scale2TypeNames.Contains(typeName))
            scaleController2?.ToZoom();
        else
            scaleController1?.ToNormal();
    }

    void AimTool(SceneObject entry)
    {
        if (entry.Name.Split('_') is not [_, var typeName, ..])
            return;
        var tool = ToolParent?.Children.FirstOrDefault(child =>
            child.Name.StartsWith(entry.Name, StringComparison.Ordinal)
        );
        tool?.FindBelow<FollowMouse>()?.targetTriggers = [.. PiecesOf(typeName).Select(piece => piece.Owner)];
    }

    /// <summary>A tool always has something to rub on.</summary>
    void ArmTool(string typeName)
    {
        if (!IsRealItem(currentItemName) && ItemButtons.FirstOrDefault(IsRealItem) is { } first)
            ChangeItem(first, displayAnim: false);

        bool IsRealItem(DressUpDataItem? item) => item?.typeName == typeName && item.itemName != DressUpDataItem.Clear;
    }
}
