namespace LittleLadle.Game.Services;

/// <summary>The title tumbles in, letter by letter, and then the buttons appear.</summary>
public sealed class StartAnim : Behaviour
{
    const float DelayOnReturn = 0.1f;
    const float DelayWithoutAds = 0.5f;
    const float ClipSeconds = 0.8f;

    /// <summary>The Chinese title.</summary>
    public DBAnimCtrl dBAnimCtrl1 = null!;
    public DBAnimCtrl dBAnimCtrl2 = null!;

    /// <summary>Takes the place of the clip, so it holds the title at rest as well as the buttons.</summary>
    public SceneObject btnPack = null!;
    public float time1 = 0.25f;
    public float time2 = 0.5f;

    public void Play()
    {
        MyPlaySound.Play("daojuchuxian", time1);
        MyPlaySound.Play("click_btn", time2);
        (MyAppLanguage.IsChinese ? dBAnimCtrl1 : dBAnimCtrl2).Play();
        this.After(ClipSeconds, () =>
        {
            btnPack.Active = true;
            dBAnimCtrl1.Owner.Active = dBAnimCtrl2.Owner.Active = false;
        });
    }

    protected override void OnStart()
    {
        btnPack.Active = false;
        // Without a loading phase there is no end of one to wait for.
        if (MyADManager.Instance is { isFirstStart: true, isAutoShowOpen: true } ads)
            ads.LoadingAnimEndEvent.AddListener(Play);
        else
            this.After(MyADManager.Instance is null ? DelayWithoutAds : DelayOnReturn, Play);
    }
}
