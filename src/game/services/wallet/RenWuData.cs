namespace LittleLadle.Game.Services;

/// <summary>A character that can be bought, and the upgrade that she waits for.</summary>
public sealed record RenWuData
{
    public int index;
    public int price = 10;
    public bool isOwn;
    public bool isLock;
    public string lockInfo = "";
}
