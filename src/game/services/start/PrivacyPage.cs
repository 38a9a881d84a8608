namespace LittleLadle.Game.Services;

/// <summary>The page that tells a grown-up what the game does with data.</summary>
public static class PrivacyPage
{
    /// <summary>The page that the game ships, unless it was started with the address of another.</summary>
    public static Uri Address => LaunchAddresses.Privacy ?? new(Path.Combine(AppContext.BaseDirectory, "privacy.html"));

    public static void Open() => Links.Open(Address);
}
