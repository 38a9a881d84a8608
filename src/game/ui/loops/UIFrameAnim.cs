/*
 * Steps through a list of objects on a timer, fading the old one out and the next one in. OnUpdate
 * calls ShowNext once more than time seconds have passed since lastPlayTime, and only while
 * isPlaying is set. ShowNext can also be called by hand, which leaves the timer as it is.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A flip-book: shows its pictures one after another.</summary>
public sealed class UIFrameAnim : Behaviour
{
    public SceneObject[] imgs = [];
    public bool autoStart = true;

    /// <summary>Seconds for each picture.</summary>
    public float time = 0.1f;
    public int index;
    public float fadeTime;
    public float lastPlayTime;
    public bool isPlaying;
    public bool isPlaying1Time;

    public void Play() => isPlaying = true;

    /// <summary>Runs to the end and stops on the first picture.</summary>
    public void Play1Time() => isPlaying = isPlaying1Time = true;

    public void Stop() => isPlaying = false;

    public void ShowNext()
    {
        if (imgs.Length == 0)
            return;
        // Both fades act on index, so the old picture must go before index moves on. With three
        // pictures it runs 0, 1, 2, 0, and that return to 0 is what ends a single run.
        FadeCurrent(0);
        index = (index + 1) % imgs.Length;
        if (index == 0 && isPlaying1Time)
            isPlaying = isPlaying1Time = false;
        FadeCurrent(1);
    }

    public void EditorInit() => imgs = Owner.GetAllChild();

    protected override void OnStart()
    {
        index = 0;
        for (int i = 0; i < imgs.Length; i++)
            MyUGUI.FadeImmediate(imgs[i], i == 0 ? 1 : 0);
        // Or-ed in, so that a Play called before the start is kept even when autoStart is off.
        isPlaying |= autoStart && imgs.Length > 0;
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || Clock.Time <= lastPlayTime + time)
            return;
        lastPlayTime = Clock.Time;
        ShowNext();
    }

    void FadeCurrent(float alpha)
    {
        imgs[index].Active = true;
        MyUGUI.Fade(imgs[index], alpha, fadeTime);
    }
}
