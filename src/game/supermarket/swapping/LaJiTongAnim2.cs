namespace LittleLadle.Game.Supermarket;

/// <summary>A bin that thuds, and leaves the counting to its game.</summary>
public sealed class LaJiTongAnim2 : GoodsBin
{
    protected override void Landed()
    {
        MyPlaySound.Play(ShelfGoods.DropSound);
        base.Landed();
    }
}
