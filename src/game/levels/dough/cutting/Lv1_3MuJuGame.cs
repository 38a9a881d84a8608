namespace LittleLadle.Game.Levels;

/// <summary>Three cutters stamp nine shapes out of the sheet, which then flies off and leaves them lying.</summary>
public sealed class Lv1_3MuJuGame : Finishing
{
    const int Shapes = 9;
    const float AdmireSeconds = 2;
    const float FlightSeconds = 0.8f;

    /// <summary>The spots that are not stamped yet.</summary>
    public List<SceneObject> targetList = [];

    /// <summary>The cutters.</summary>
    public DragItem[] dragItemArray = [];

    /// <summary>The sheet.</summary>
    public ViewItemDisplay mianBingView = null!;
    public ViewItemDisplay uiView = null!;

    /// <summary>Takes the shapes when the sheet leaves.</summary>
    public SceneObject jiaXiaXingZhuang = null!;
    public int guoLiScore;

    public void Play()
    {
        mianBingView.ShowImmediately();
        uiView.Show();
        Owner.Require<ViewItemDisplay>().Show();
        this.After(ViewItemDisplay.AnimTime, OfferCutters);
    }

    /// <summary>Nothing has to be made ready for a stamp.</summary>
    public void GuoLiStart() { }

    /// <summary>A spot is being stamped, and is no cutter's target any more.</summary>
    public void GuoLiFinish1Time(SceneObject spot)
    {
        targetList.Remove(spot);
        AimCutters();
        if (targetList is [])
            Guide.Instance?.End();
        if (++guoLiScore != Shapes)
            return;
        this.After(AdmireSeconds, uiView.Hide);
        this.After(AdmireSeconds, Part2);
    }

    /// <summary>The sheet leaves.</summary>
    public void Part2()
    {
        foreach (var spot in Owner.FindAllBelow<Lv1_3MuJuAnim>())
            spot.displayTop.SetParent(jiaXiaXingZhuang);
        mianBingView.Hide();
        MyPlaySound.Play("10飞出");
        this.After(FlightSeconds, Finish);
    }

    public override void Finish()
    {
        foreach (var cutter in dragItemArray)
            cutter.BackHomeImmediate();
        base.Finish();
    }

    protected override void OnWake()
    {
        targetList.ForEach(spot => MyUGUI.FadeImmediate(spot, 0));
        foreach (var cutter in dragItemArray)
        {
            cutter.ChildActionStartEvent.AddListener(() => ForFreeSpots(spot => spot.ShowXuXian()));
            cutter.ChildActionStopEvent.AddListener(() => ForFreeSpots(spot => spot.HideXuXian()));
        }
    }

    void OfferCutters()
    {
        targetList.ForEach(spot => MyUGUI.Fade(spot, 1));
        AimCutters();
        foreach (var cutter in dragItemArray)
            cutter.Play();
    }

    void AimCutters()
    {
        foreach (var cutter in dragItemArray)
            cutter.ChangeTarget(targetList);
    }

    void ForFreeSpots(Action<Lv1_3MuJuAnim> action) =>
        targetList.ForEach(spot => action(spot.Require<Lv1_3MuJuAnim>()));
}
