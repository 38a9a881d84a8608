namespace LittleLadle.Game.Services;

/// <summary>What the game does itself where a phone's Android side would. There are no ads, and none are faked.</summary>
public static class DesktopAnswers
{
    public static void Install()
    {
        AndroidBridge.On("ShowSplash", _ => AndroidBridge.Answer(nameof(MyADManager.onOpenFail)));
        AndroidBridge.On("ShowCommon", AskToExit);
        AndroidBridge.On("ShowExit", AskToExit);
        AndroidBridge.On("ShowNewGame", Links.OpenFromNetwork);
        AndroidBridge.On("RateUs", _ => OpenStore());
    }

    static void AskToExit(string _) => ExitWithRecommendedGame.Instance?.Show();

    static void OpenStore()
    {
        if (LaunchAddresses.Store is { } store)
            Links.Open(store);
    }
}
