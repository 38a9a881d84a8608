namespace LittleLadle.Game.Core;

/// <summary>The name by which a store knows the game.</summary>
public static class AppInfo
{
    const string Identifier = "app.littleladle.game";

    public static string PackName
    {
        get
        {
            Log.Info($"Application.identifier:{Identifier}");
            return Identifier;
        }
    }
}
