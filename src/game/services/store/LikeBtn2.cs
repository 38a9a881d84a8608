namespace LittleLadle.Game.Services;

/// <summary>A button that has the Android side ask for a rating.</summary>
public sealed class LikeBtn2 : Finishing
{
    public const string appId = LikeBtn.appId;

    public static void Click()
    {
        LikeBtn.Click();
        Log.Info("RateUs 二次确认页面");
    }

    public void Play() { }

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
