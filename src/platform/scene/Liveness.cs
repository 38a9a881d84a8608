using System.Diagnostics.CodeAnalysis;

namespace LittleLadle.Platform;

/// <summary>Tells living things from missing and destroyed ones.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneThing? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : SceneThing => thing.IsAlive() ? thing : null;
}
