namespace LittleLadle.Game.Supermarket;

/// <summary>Marks goods that a <see cref="NewGoodsMoveInGame2"/> may take off the shelf for the child to put back.</summary>
public sealed class NewGoodsItem : Finishing
{
    public void Play() { }
}
