namespace LittleLadle.Game.Supermarket;

/// <summary>A row of the restocking table: new goods to carry to the shelf, and their price.</summary>
public sealed class ReplenishmentDisplayItems : GoodsRow
{
    /// <summary>Stands before the price; a scene that draws a coin beside it leaves it empty.</summary>
    public string currency = "$";

    protected override string Prefix => currency;
}
