namespace LittleLadle.Game.Services;

/// <summary>A button that looks for the publisher's other apps in the store.</summary>
public sealed class MoreGameBtn : Behaviour
{
    /// <summary>Only a phone knows the store's own scheme, so an address that the game was started with comes first.</summary>
    public static void Click()
    {
        var brand =
            MyADManager.Instance?.companyType is { } known && Enum.IsDefined(known) ? known : CompanyType.quorvale;
        string search = $"market://search?q=pub%3A{brand}&c=apps";
        Log.Info(search);
        Links.Open(LaunchAddresses.Store ?? new(search));
    }

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
