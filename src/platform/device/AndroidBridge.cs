namespace LittleLadle.Platform;

/// <summary>
/// The line to the app's Android side: calls go out by name, and answers come back by name to a scene object. Every
/// call is logged; one that nobody has taken on with <see cref="On"/> goes unanswered.
/// </summary>
public static class AndroidBridge
{
    public const string ClassName = "com.quellit.androidplugin.ADManager";

    /// <summary>The name of the scene object that carries the ad manager.</summary>
    public const string ReceiverName = "ADManager";

    static readonly RunLocal<Dictionary<string, Action<string>>> handlers = new(() => []);
    static readonly RunLocal<SceneEvent<string, string?>> called = new(() => new());

    /// <summary>Raised with the method and the argument of every call.</summary>
    public static SceneEvent<string, string?> Called => called.Value;

    /// <summary>
    /// Readies the line for the run as its receiver is made, so that the first call, such as a banner's some seconds
    /// into play, makes nothing.
    /// </summary>
    public static void Open()
    {
        _ = handlers.Value;
        _ = called.Value;
    }

    public static void Call(string method, string? argument = null)
    {
        Log.Info($"{ClassName}.{method}({argument})");
        Called.Raise(method, argument);
        if (handlers.Value.TryGetValue(method, out var handler))
            Guard.Run(argument ?? "", handler);
    }

    /// <summary>Plays the Android side for one method, in place of whoever did so before.</summary>
    public static void On(string method, Action<string> handler) => handlers.Value[method] = handler;

    /// <summary>Calls a method of the receiver in the next frame, if the receiver is there then.</summary>
    public static void Answer(string method, string text = "", string receiver = ReceiverName) =>
        Inbox.Current.Post(() => World.Find(receiver)?.Send(method, text));
}
