/*
 * Runs a timed progress bar and ends in one of two ways. Play starts the bar's own animation and
 * notes the time, from which OnUpdate works out the percentage by itself each frame. A full count
 * goes through Finish; a waiting ad goes through Stop instead, and then the ad manager has to end
 * the loading phase.
 */
namespace LittleLadle.Game.Services;

/// <summary>The bar that counts to 100 % while the game starts, unless an open ad cuts in.</summary>
public sealed class LoadingAnim : Finishing
{
    const float AdCutsInAbove = 0.3f;

    static readonly RunLocal<LoadingAnim?> instance = new();

    public ProgressBar2 progressBar = null!;
    public UiText valueTxt = null!;
    public float animTime = 7;
    public float animStartTime;
    public bool isPlaying;
    public bool isStandbyShowAD;

    int? shownPercent;

    public static LoadingAnim? Instance => instance.Value.IfAlive();

    public void Play()
    {
        progressBar.UpdateValue(1, animTime);
        (isPlaying, animStartTime) = (true, Clock.Time);
    }

    public void Stop()
    {
        // Does not go through Finish, so whoever stops the bar must see to what follows it.
        MyUGUI.FadeImmediate(progressBar.Owner, 0);
        MyUGUI.FadeImmediate(valueTxt.Owner, 0);
        isPlaying = false;
        Hide();
    }

    public override void Finish()
    {
        Hide();
        base.Finish();
    }

    public void StandbyShowAD() => isStandbyShowAD = true;

    public void Hide() => MyUGUI.FadeWithRay(Owner, 0);

    public void HideImmediately()
    {
        // A fade that has just begun would carry on from full opacity.
        Owner.GetOrAdd<OpacityGroup>().KillTweens();
        MyUGUI.DisplayTran(Owner, false);
    }

    protected override void OnWake() => instance.Value = this;

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        float share = (Clock.Time - animStartTime) / animTime;
        int percent = (int)MathF.Round(100 * MathF.Min(share, 1));
        if (percent != shownPercent)
            (shownPercent, valueTxt.Text) = (percent, $"{percent}%");
        // With 7 seconds in all, a waiting ad cuts in after 2.1 seconds at the earliest. It is
        // tested before the end, so it also wins in the frame that fills the bar.
        if (share > AdCutsInAbove && isStandbyShowAD)
        {
            Stop();
            MyADManager.Instance?.ShowOpenAD();
        }
        else if (share >= 1)
        {
            isPlaying = false;
            Finish();
        }
    }
}
