namespace LittleLadle.Game.Supermarket;

/// <summary>The shared bar as it fills with binned goods: it comes with the first, and goes a while after the last.</summary>
static class BinProgress
{
    public static void Show(int binned, int total, float lingers)
    {
        if (ProgressBar.Instance is not { } bar)
            return;
        if (binned == 1)
            bar.ShowWithZero();
        bar.UpdateValue((float)binned / total, ProgressBar.SlideSeconds);
        if (binned == total)
            bar.HideAfter(lingers);
    }
}
