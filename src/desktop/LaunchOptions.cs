using Microsoft.Extensions.Logging;

namespace LittleLadle.Desktop;

/// <summary>What the grown-up asked for on the command line. What she left out is null.</summary>
public sealed record LaunchOptions(
    string? Scene,
    string? Language,
    string? DataDir,
    Vector2? Size,
    bool Fullscreen,
    int? Seed,
    LogLevel LogLevel,
    Uri? StoreUrl,
    Uri? AppListUrl,
    Uri? PrivacyUrl
);
