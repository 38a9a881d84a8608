namespace LittleLadle.Game.Interaction;

/// <summary>A rub target that fills a progress bar as the child works on it.</summary>
public class DragItemContinuousAnim : DragItemContinuousAnimBase
{
    /// <summary>The scene's shared bar, unless it sets another.</summary>
    public ProgressBar? progressBar;

    public override bool Action1Time(DragItem dragItem)
    {
        var bar = progressBar.IfAlive();
        if (value == 0)
            bar?.ShowWithZero();
        bool isFull = base.Action1Time(dragItem);
        bar?.UpdateValue(value, ProgressBar.SlideSeconds);
        if (isFull)
            bar?.HideAfter(ProgressBar.SlideSeconds);
        return isFull;
    }

    protected override void OnStart() => progressBar ??= ProgressBar.Instance;
}
