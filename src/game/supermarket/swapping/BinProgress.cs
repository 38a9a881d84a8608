namespace LittleLadle.Game.Supermarket;

/// <summary>The shared bar as it fills with binned goods: it comes with the first, and goes a while after the last.</summary>
static class BinProgress
{
    const float StepSeconds = 0.2f;

    public static void Show(Behaviour counter, int binned, int total, float lingers)
    {
        if (ProgressBar.Instance is not { } bar)
            return;
        if (binned == 1)
            bar.ShowWithZero();
        bar.UpdateValue((float)binned / total, StepSeconds);
        if (binned == total)
            counter.After(lingers, () => bar.Hide(false));
    }
}
