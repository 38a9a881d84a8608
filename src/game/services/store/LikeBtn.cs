namespace LittleLadle.Game.Services;

/// <summary>A button that goes straight to the game's page in the store.</summary>
public sealed class LikeBtn : Behaviour
{
    public const string appId = "id4097736152";

    /// <summary>Has the Android side ask first.</summary>
    public static void Click() => AndroidBridge.Call("ShowCommon");

    public static void Click2()
    {
        AndroidBridge.Call("RateUs");
        Log.Info("RateUs 直接跳转网页");
    }

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click2);
}
