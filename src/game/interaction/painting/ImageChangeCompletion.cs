namespace LittleLadle.Game.Interaction;

/// <summary>Shows on the shared progress bar how much of the picture on its object has been rubbed.</summary>
public sealed class ImageChangeCompletion : Behaviour
{
    public ImageChange? imageChange;
    public bool isShowing;
    public bool isFinish;

    protected override void OnStart()
    {
        imageChange = Owner.Get<ImageChange>();
        imageChange?.ValueChangeEvent.AddListener(ShowValue);
    }

    void ShowValue(float completion)
    {
        var bar = ProgressBar.Instance;
        if (!isShowing)
            bar?.ShowWithZero();
        isShowing = true;
        bar?.UpdateValue(completion / imageChange!.completionStandard, ProgressBar.SlideSeconds);
        if (completion < 1 || isFinish)
            return;
        isFinish = true;
        bar?.Hide(false);
    }
}
