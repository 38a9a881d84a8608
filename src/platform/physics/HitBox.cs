namespace LittleLadle.Platform;

/// <summary>A box collider: an invisible rectangle that turns and scales with its object.</summary>
public sealed class HitBox : HitShape
{
    public Vector2 Size { get; set; } = new(100);

    private protected override int CornerCount => 4;

    private protected override Vector2 Corner(int index) =>
        Size / 2 * new Vector2(index is 1 or 2 ? 1 : -1, index < 2 ? -1 : 1);
}
