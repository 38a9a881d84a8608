namespace LittleLadle.Game.Levels;

/// <summary>A fruit that is sliced by swipes: after each, the knife makes the cut by itself.</summary>
public sealed class Lv2QieShuiGuoItemCtrl : Finishing
{
    const float ArriveSeconds = 0.8f;
    const float ReachSeconds = 0.2f;
    const float ReturnSeconds = 0.25f;

    /// <summary>For each cut, its swipe and the knife's path.</summary>
    public ArrowOrbitBtn[] BtnArray = [];
    public UIMovePath[] movePathArray = [];

    /// <summary>The fruit before the first cut, and after each.</summary>
    public SceneObject[] DisplayArray = [];

    /// <summary>The next cut.</summary>
    public int index_;

    /// <summary>The knife, and where it rests.</summary>
    public SceneObject dao = null!;
    public SceneObject defPos = null!;

    /// <summary>From the start of the knife's path until the fruit falls apart.</summary>
    public float animTime = 2;

    ViewItemDisplay Panel => Owner.Require<ViewItemDisplay>();

    public void Play()
    {
        Panel.Show();
        this.After(ArriveSeconds, ShowOne);
    }

    public void ShowOne()
    {
        if (index_ >= BtnArray.Length)
        {
            Finish();
            return;
        }
        int cut = index_++;
        BtnArray[cut].Play();
        BtnArray[cut].finEvent.AddListener(() => Cut(cut));
    }

    public override void Finish()
    {
        Panel.Hide();
        base.Finish();
    }

    protected override void OnWake()
    {
        foreach (var (cuts, picture) in DisplayArray.Index())
            MyUGUI.FadeImmediate(picture, cuts == 0 ? 1 : 0);
    }

    void Cut(int cut)
    {
        dao.TweenPosition(movePathArray[cut].GetFirstPos(), ReachSeconds);
        this.After(ReachSeconds, movePathArray[cut].Move);
        this.After(ReachSeconds + animTime, () => FallApart(cut));
        this.After(ReachSeconds + animTime + ReturnSeconds, ShowOne);
    }

    void FallApart(int cut)
    {
        MyUGUI.Fade(DisplayArray[cut], 0);
        ParticleManager.SmallSuccess(DisplayArray[cut + 1], withSound: true, withDisplay: true);
        dao.TweenPosition(defPos.Position, ReturnSeconds);
    }
}
