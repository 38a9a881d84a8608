/*
 * Checks what a copied object tree shares with its source, when copies wake, and how an event
 * treats its listeners. References to objects inside the tree are turned to their copies, while
 * those to outsiders stay. Listeners that were bound are copied, survive clearing and run ahead of
 * the added ones, which are neither copied nor spared.
 */
namespace LittleLadle.Tests;

public class CopyTests : HostTest
{
    [Fact]
    public void References_and_bound_listeners_inside_a_copy_follow_it_and_others_are_kept()
    {
        var outsider = Thing("Outsider");
        var original = Thing("Tray").Add<Probe>();
        var cup = Thing("Cup", parent: original.Owner);
        var cupProbe = cup.Add<Probe>();
        (original.Friend, original.Friends, original.Message) = (cup, [cup, outsider], new(cup, "Ping"));
        original.Happened.Bind(cupProbe.Ping);
        // Captured variables are followed too: run from the copy, this renames the copied cup and
        // the same outsider.
        original.Happened.Bind(() => (cup.Name, outsider.Name) = ("Full", "Told"));
        original.Happened.AddListener(() => Assert.Fail("A listener added in play was copied."));

        var copy = original.Owner.Copy(Canvas).Require<Probe>();
        var copiedCup = copy.Owner.Children[0];
        copy.Happened.Raise();
        copy.Message.SendMessage();

        Assert.Same(copiedCup, copy.Friend);
        Assert.Equal([copiedCup, outsider], copy.Friends);
        // One ping comes from the bound listener, the other from the message. There is no start
        // because no frame has run.
        Assert.Equal(["wake", "enable", "ping", "ping"], copiedCup.Require<Probe>().Calls);
        Assert.Equal(("Cup", "Full", "Told"), (cup.Name, copiedCup.Name, outsider.Name));
        Assert.Same(cup, original.Message.TargetGO);
    }

    [Fact]
    public void A_template_never_wakes_and_an_inactive_copy_waits_for_its_first_activation()
    {
        Templates.Add("Props/Cup", () => new SceneObject("Cup") { Active = false }
                .Add<Probe>()
                .Owner);
        var template = Templates.Load("Props/Cup")!;
        var copy = template.Copy(Canvas);
        Frames();
        Assert.Empty(copy.Require<Probe>().Calls);
        // Switching on wakes the copy on the spot but leaves the template asleep.
        template.Active = copy.Active = true;

        Assert.Equal(["wake", "enable"], copy.Require<Probe>().Calls);
        Assert.Empty(template.Require<Probe>().Calls);
        Assert.Null(Templates.Load("Props/Saucer"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_event_is_raised_over_a_snapshot_and_clearing_spares_what_the_scene_bound(int room)
    {
        var (happened, heard) = (new SceneEvent(room), "");
        // Clears the list while it is being raised: both Hear entries of that round are still
        // heard, and the second round has just the bound one.
        happened.AddListener(happened.ClearListeners);
        happened.AddListener(Hear);
        happened.AddListener(Hear);
        happened.Bind(() => heard += "bound ");
        happened.Raise();
        happened.Raise();
        Assert.Equal("bound added added bound ", heard);

        heard = "";
        // What it adds is heard from the next raising on, so "added" comes once, at the very end.
        happened.AddListener(AddAnother);
        happened.Raise();
        happened.Raise();
        Assert.Equal("bound another bound another added ", heard);

        void Hear() => heard += "added ";
        void AddAnother()
        {
            heard += "another ";
            happened.AddListener(Hear);
        }
    }

    [Fact]
    public void Between_raisings_listeners_leave_in_place_without_allocating_and_the_rest_keep_their_order()
    {
        var (happened, heard) = (new SceneEvent(2), "");
        Action a = () => heard += "a ";
        Action b = () => heard += "b ";
        Action c = () => heard += "c ";
        happened.Bind(() => heard += "bound ");
        happened.AddListener(a);
        happened.AddListener(b);
        happened.AddListener(a);
        happened.AddListener(c);
        // Takes out both entries of a, not just one.
        happened.RemoveListener(a);
        happened.Raise();
        Assert.Equal("bound b c ", heard);

        // Clearing first makes each repeat end with the same b and a, so it can be run once to
        // warm up and then measured.
        Action churn = () =>
        {
            happened.ClearListeners();
            happened.AddListener(c);
            happened.AddListener(b);
            happened.RemoveListener(c);
            happened.AddListener(a);
        };
        churn();
        long bytes = Allocations.Of(churn);
        heard = "";
        happened.Raise();
        Assert.Equal("bound b a ", heard);
        Assert.Equal(0, bytes);
    }
}
