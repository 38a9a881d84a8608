namespace LittleLadle.Platform;

/// <summary>The addresses that the game was started with. What needs a missing one stays hidden and off the network.</summary>
public static class LaunchAddresses
{
    static readonly RunLocal<Uri?> store = new();
    static readonly RunLocal<Uri?> appList = new();
    static readonly RunLocal<Uri?> privacy = new();

    public static ref Uri? Store => ref store.Value;

    public static ref Uri? AppList => ref appList.Value;

    public static ref Uri? Privacy => ref privacy.Value;
}
