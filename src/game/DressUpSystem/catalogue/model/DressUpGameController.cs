namespace LittleLadle.Game.DressUpSystem;

/// <summary>Opens a catalogue: the categories sweep past, the first one opens, and the next button comes.</summary>
public sealed class DressUpGameController : Behaviour
{
    const float OpeningDelay = 1;
    const float SweepSeconds = 2;

    /// <summary>Each of the managers, when empty, is the first one below.</summary>
    public DressClass1Manager? dressClass1Manager;

    /// <summary>The category to open on a screen without a category list.</summary>
    public Class1Btn? class1Btn;
    public DressClass2Manager? dressClass2Manager;
    public ModelScaleController? modelScaleController;

    /// <summary>A tap on it, mostly the background, puts the item list away.</summary>
    public UiButton? BGSpaceBtn;
    public ViewItemDisplay? nextStepBtn;

    bool HasOpenCategory => dressClass2Manager is { dressType: not DressType.Error };

    public void Play() =>
        CallLater(dressClass1Manager is null ? nameof(ShowDefaultClass2_2) : nameof(ShowAllClass1), OpeningDelay);

    /// <summary>A child who has opened a category already is spared the sweep, and gets her next button at once.</summary>
    public void ShowAllClass1()
    {
        if (HasOpenCategory)
        {
            ShowDefaultClass2();
            return;
        }
        dressClass1Manager?.ShowAllItem();
        CallLater(nameof(ShowDefaultClass2), SweepSeconds);
    }

    public void ShowDefaultClass2()
    {
        if (!HasOpenCategory)
            dressClass1Manager?.SelectDefaultType();
        nextStepBtn?.Show();
    }

    public void ShowDefaultClass2_2()
    {
        if (!HasOpenCategory)
            class1Btn?.BtnClick();
        nextStepBtn?.Show();
    }

    protected override void OnStart()
    {
        dressClass1Manager ??= Owner.FindBelow<DressClass1Manager>();
        dressClass2Manager ??= Owner.FindBelow<DressClass2Manager>();
        modelScaleController ??= Owner.FindBelow<ModelScaleController>();
        BGSpaceBtn?.Clicked.AddListener(() => dressClass2Manager?.Hide());
    }
}
