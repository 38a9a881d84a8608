namespace LittleLadle.Game.Levels;

/// <summary>A snowflake that bursts when it is tapped, flies to the progress bar and speeds up the freezing.</summary>
public sealed class Lv3_3XueHuaItem : SnowScatter
{
    const int Pieces = 5;
    const float BurstSeconds = 0.1f;
    const float FlyAt = 0.25f;
    const float FlySeconds = 0.25f;

    /// <summary>The unbroken snowflake.</summary>
    public SceneObject display = null!;

    public void Click()
    {
        // It counts once, however quickly the child taps again.
        MyUGUI.SetInput(Owner, false);
        Play();
        this.After(FlyAt + FlySeconds, Hide);
        this.After(FlyAt + FlySeconds, () => Lv3_3Game.Instance?.FrezzValueAdd());
    }

    public void Play()
    {
        display.Active = false;
        for (int i = 0; i < Pieces; i++)
            Throw(BurstSeconds);
        this.After(FlyAt, FlyToBar);
    }

    public void Hide() => Owner.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);

    protected override void OnWake() => Owner.GetOrAdd<UiButton>().Clicked.AddListener(Click);

    void FlyToBar()
    {
        MyUGUI.ToTop(Owner);
        if (ProgressBar.Instance is { } bar)
            Owner.TweenPosition(bar.Owner.Position, FlySeconds);
    }
}
