namespace LittleLadle.Game.Supermarket;

/// <summary>A row of the restocking table: new goods to carry to the shelf, and their price.</summary>
public sealed class ReplenishmentDisplayItems : GoodsRow
{
    protected override string Prefix => "$";
}
