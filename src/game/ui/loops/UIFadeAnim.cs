/*
 * Alternates between two alphas by letting each fade start the other as it ends. Play and AnimPlay
 * enter the cycle at the fade towards valueMin, and FadeTo cuts the running fade short before it
 * starts a new one. Without isLoop the chain ends after one fade, so Play leaves the object at
 * valueMin.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Fades out and in again, like a slowly blinking lamp.</summary>
public sealed class UIFadeAnim : LoopingAnim
{
    public float duration = 1;
    public float valueMin;
    public float valueMax = 1;
    public bool AutoStart = true;
    public bool isLoop = true;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        // A second call would otherwise restart the fade. After a single fade begun here the flag
        // stays set until Stop.
        if (isPlaying)
            return;
        isPlaying = true;
        Fade();
    }

    public void Fade() => FadeTo(valueMin, Show)?.Eased(Ease.Linear);

    public void Show() => FadeTo(valueMax, Fade)?.Eased(Ease.Linear);

    /// <summary>Starts with a softer fade; without the loop, it can be played again afterwards.</summary>
    public void AnimPlay()
    {
        FadeTo(valueMin, Show)?.Then(() => isPlaying &= isLoop);
        isPlaying = true;
    }

    public override void Stop()
    {
        base.Stop();
        isPlaying = false;
    }

    public void ShowImmediately() => MyUGUI.FadeImmediate(Owner, 1);

    public void HideImmediately() => MyUGUI.FadeImmediate(Owner, 0);

    protected override void OnStart()
    {
        if (AutoStart)
            Play();
    }

    Tween? FadeTo(float alpha, Action next)
    {
        CutShort();
        return Run(MyUGUI.Fade(Owner, alpha, duration), () =>
        {
            if (isLoop)
                next();
        });
    }
}
