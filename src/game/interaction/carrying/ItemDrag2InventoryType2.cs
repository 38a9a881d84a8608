namespace LittleLadle.Game.Interaction;

/// <summary>A game of scooping from some containers into others until all of those are full.</summary>
public sealed class ItemDrag2InventoryType2 : Finishing
{
    public SceneObject[] StartInvs = [];
    public SceneObject[] EndInvs = [];
    public SceneObject Hand = null!;
    public MyMessage finishMessage = new();

    IEnumerable<ItemInventory> Destinations =>
        EndInvs.Select(static container => container.IfAlive()?.Get<ItemInventory>()).OfType<ItemInventory>();

    public void Play() => Owner.Get<ViewItemDisplay>()?.Show();

    /// <summary>Does nothing while a destination still has room.</summary>
    public override void Finish()
    {
        if (Destinations.Any(static destination => destination.HaveSpace()))
            return;
        MyPlaySound.PlayDef(SoundName.SmallSuccess);
        finishMessage.SendMessage();
        base.Finish();
    }

    /// <summary>For building scenes: gives the containers and the hand all that the game needs.</summary>
    public void EditorInit()
    {
        foreach (var container in StartInvs.Concat(EndInvs))
            container.GetOrAdd<ItemInventory>();
        var checkPoint = Hand.FindOrAddChild("CheckPoint");
        Hand.GetOrAdd<ItemCarryHand>();
        var carry = Hand.GetOrAdd<ItemCarry2>();
        carry.followStartType = FollowStartType.ClickStart;
        carry.Hand = Hand;
        carry.StartingPoint = new() { targetTriggers = [.. StartInvs], checkPoint = checkPoint };
        carry.EndPoint = new() { targetTriggers = [.. EndInvs], checkPoint = checkPoint };
    }

    protected override void OnStart()
    {
        foreach (var destination in Destinations)
            destination.fullEvent.AddListener(Finish);
    }
}
