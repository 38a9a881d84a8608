namespace LittleLadle.Game.Supermarket;

/// <summary>A row of the customer's shopping list.</summary>
public sealed class RequirementDisplayItem : GoodsRow
{
    protected override bool OutlinesPicture => true;
}
