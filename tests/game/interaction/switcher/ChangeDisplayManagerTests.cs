/*
 * Tests a switcher that shows one of its named children, told which by a dropped item, a sent
 * message or a trigger hit. The tests share a builder that gives a switcher a "red" and a "blue"
 * child. They then compare the name that is active with what should follow a switch: the linked
 * switcher, the sound, the particles or the delay.
 */
namespace LittleLadle.Tests;

public class ChangeDisplayManagerTests : DragTest
{
    ChangeDisplayManager Switcher()
    {
        var place = Thing("Place", new(300, 0));
        Thing("red", parent: place);
        Thing("blue", parent: place);
        return place.Add<ChangeDisplayManager>();
    }

    [Fact]
    public void A_dropped_choice_switches_the_whole_chain_once_even_if_it_loops()
    {
        var (first, second) = (Switcher(), Switcher());
        (first.Association, second.Association) = (second, first);
        var switches = Count(first.changeDisplayEvent);
        var item = Item([first.Owner]);
        item.Owner.Add<GameObjectInfo>().valueName = "blue";

        Carry(item, first.Owner);
        Frames();
        Assert.Equal(("blue", "blue", 1), (first.GetActiveName(), second.GetActiveName(), switches()));
        Assert.Equal(Vector2.Zero, item.Owner.LocalPosition);
        Assert.True(item.IsReady);

        // The empty name clears the first, while the second falls back on its defSelected.
        second.defSelected = second.Owner.Child("red");
        first.ChangeDisplayWithName("");
        Assert.Equal(("", "red"), (first.GetActiveName(), second.GetActiveName()));
    }

    [Fact]
    public void Switches_in_quick_succession_sparkle_once()
    {
        var switcher = Switcher();
        switcher.particlePrefab = Thing("Sparkle").AsTemplate().Add<ParticleEmitter>();
        // Switches come 0.2 s apart: the second is too soon after the first to sparkle, the third
        // is not.
        foreach (var (colour, sparkles) in new[] { ("blue", 1), ("red", 1), ("blue", 2) })
        {
            switcher.Owner.Send("ChangeDisplay", colour);
            Assert.Equal(sparkles, TimesPlayed("换装"));
            Assert.Equal(sparkles, Canvas.Children.Count(child => child.Name == "Sparkle"));
            Wait(0.2f);
        }
    }

    [Fact]
    public void A_trigger_hit_can_wait_for_its_animation()
    {
        var switcher = Switcher();
        var (trigger, choice) = (switcher.Owner.Add<TriggerActivation>(), Thing());
        (switcher.animTime, choice.Add<GameObjectInfo>().valueName) = (1, "blue");
        Frames();

        trigger.Activation(choice);
        // The choice is gone before the second is over, so its name must be read at the hit.
        choice.DestroyNow();
        Wait(0.9f);
        Assert.Equal("red", switcher.GetActiveName());
        Wait(0.1f);
        Assert.Equal("blue", switcher.GetActiveName());
    }
}
