namespace LittleLadle.Game.Supermarket;

/// <summary>What the child comes to an area to do.</summary>
public enum GameType
{
    /// <summary>Cleaning.</summary>
    QingJie,

    /// <summary>Serving the customer: at a shelf, the scales or the checkout.</summary>
    GouWu,

    /// <summary>Restocking.</summary>
    BuHuo,
}
