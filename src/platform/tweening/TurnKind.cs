namespace LittleLadle.Platform;

/// <summary>How a turning tween reads its angles.</summary>
public enum TurnKind
{
    /// <summary>To those angles by the shortest way; an exact half turn keeps its sign.</summary>
    Shortest,

    /// <summary>To those angles as they are written, so that 720 is two whole turns.</summary>
    Beyond360,

    /// <summary>By those angles, on top of the world angles.</summary>
    AddWorld,

    /// <summary>By those angles, on top of the local angles.</summary>
    AddLocal,
}
