/*
 * Drops a draggable item on a target and checks what the target does with it over time: hold it in
 * a slot and send it home, keep it, hide it, or swap it for a picture or clip. Make or Target
 * builds the launcher, Drop carries the item there and returns it, and Wait steps to moments just
 * before and just after the expected end. The last tests use the drop triggers that sit on the
 * item itself instead of on the target.
 */
using static LittleLadle.Game.Interaction.EatAnim.EatAnimFinTypeEnum;

namespace LittleLadle.Tests;

public class LauncherTests : EffectsTest
{
    static readonly Vector2 SlotPlace = new(300, 200);

    /// <summary>
    /// Made on first use and then kept, so the launcher and the assertions of one test share one
    /// slot.
    /// </summary>
    SceneObject Slot => field ??= Thing("Slot", SlotPlace).Turned(30);

    [Theory]
    [InlineData(nameof(EatAnim), 1.2f, "吃东西")]
    [InlineData(nameof(ItemOutBoxAnim), 1.7f, "倒面粉")]
    [InlineData(nameof(PourOutAnim), 2.2f, "倒面粉")]
    [InlineData(nameof(SaoBaAnim), 2.2f, "shua")]
    [InlineData(nameof(DBAnimWithDragItem), 1.2f, "shua")]
    [InlineData(nameof(DaoLiZiAnim), 1.2f, "splash")]
    [InlineData(nameof(DaoGuTiAnim), 1.7f, "splash")]
    public void A_target_holds_the_item_in_its_slot_for_its_action_and_then_sends_it_home(
        string kind,
        float seconds,
        string sound
    )
    {
        var item = Drop(Make(kind));
        var finished = Count(item.finEvent);

        // The action should end at about this many seconds. For EatAnim, 1.2, the item must still
        // be in the slot unfinished at 1.1, and be finished and home by 1.5.
        Wait(seconds - 0.1f);
        AssertNear(SlotPlace, PlaceOf(item.Owner), 1);
        Assert.Contains(sound, SoundsPlayed);
        Assert.Equal(0, finished());

        Wait(0.4f);
        Assert.Equal(1, finished());
        Assert.True(item.Owner.Active);
        AssertAtHome(item);
    }

    [Theory]
    [InlineData(nameof(EatAnim))]
    [InlineData(nameof(ItemOutBoxAnim))]
    [InlineData(nameof(PourOutAnim))]
    [InlineData(nameof(DBAnimWithDragItem))]
    [InlineData(nameof(DaoGuTiAnim))]
    public void A_target_that_is_destroyed_during_its_action_still_gives_the_item_back(string kind)
    {
        var target = Make(kind);
        var item = Drop(target);
        // Half a second is inside the action of all five kinds, the shortest of which lasts about
        // 1.2 seconds, so the target goes while its action still runs.
        Wait(0.5f);

        target.Owner.Destroy();
        Wait(2.2f);

        AssertAtHome(item);
        Assert.True(item.Owner.Active && !item.isInAction);
    }

    [Theory]
    [InlineData(FoodHide, 0, true)]
    [InlineData(FoodBakcHome, 1, true)]
    [InlineData(FoodMoveOut, 1, false)]
    public void Eaten_food_vanishes_comes_back_or_stays_in_the_mouth(
        EatAnim.EatAnimFinTypeEnum end,
        float opacity,
        bool isDone
    )
    {
        var item = Drop(Target<EatAnim>(mouth => (mouth.slot, mouth.eatAnimFinType) = (Slot, end)));
        Wait(3);
        // isActive is expected to be the reverse of isDone: FoodMoveOut leaves the item active,
        // while FoodBakcHome ends it, although both leave it fully visible.
        Assert.Equal((opacity, !isDone), (AlphaOf(item.Owner), item.isActive));
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.75f)]
    public void An_item_put_into_a_box_lives_there(bool sinks, float seconds)
    {
        // full starts transparent and empty visible; the box must swap the two, which the last
        // line reads as opacity 1 and 0.
        var (full, empty) = (Unseen(), Thing());
        var box = Target<Item2BoxAnim>(box =>
            (box.endPos, box.displayItem, box.hideItem) = (sinks ? Slot : null, full, empty)
        );
        var item = Drop(box);
        // isActive has to turn false within the 0.15 seconds before the given time: between 0.1
        // and 0.25 without an endPos, between 0.6 and 0.75 with one.
        Wait(seconds - 0.15f);
        Assert.True(item.isActive);
        Wait(0.15f);
        Assert.False(item.isActive);

        Wait(1);
        Assert.Equal(box.Owner, item.Owner.Parent);
        AssertNear(sinks ? SlotPlace : There, PlaceOf(item.Owner), 1);
        Assert.Equal((1, 0), (AlphaOf(full), AlphaOf(empty)));
    }

    [Fact]
    public void An_item_moved_to_a_new_place_stays_there_at_its_natural_size()
    {
        var place = Target<ItemMoveToNewPosAnim>(place => place.slot = Slot);
        var moved = Count(place.itemMoveToEvent);
        // Doubling the item beforehand makes the natural size visible: it must end at scale one
        // under its new parent, the slot.
        var item = Drop(place, item => item.Owner.Scaled(2));
        Wait(1);
        Assert.Equal((1, Slot, Vector2.One), (moved(), item.Owner.Parent, item.Owner.LocalScale));
        AssertNear(SlotPlace, PlaceOf(item.Owner), 1);
    }

    [Fact]
    public void Food_slides_over_to_its_new_dish_and_is_swapped_for_the_picture_there()
    {
        var target = Target<ItemChangeBoxAnim>(box =>
            (box.slot, box.moveItem, box.moveItemShadow, box.slotNew, box.itemNew) = (
                Slot,
                Thing(),
                Thing(),
                Thing(at: Nowhere),
                Thing().Off()
            )
        );
        var finished = Count(target.finEvent);
        Drop(target);
        Wait(1.8f);
        AssertNear(Nowhere, PlaceOf(target.moveItem), 1);
        Assert.Equal(
            (0, 1, true, false),
            (AlphaOf(target.moveItem), AlphaOf(target.itemNew), target.itemNew.Active, target.moveItemShadow!.Active)
        );
        Assert.Equal(1, finished());
    }

    [Fact]
    public void A_picture_that_takes_the_item_s_place_shows_and_is_used_up()
    {
        var picture = Target<ItemDrag2DIsplay>();
        AssertOpacity(0, picture.Owner);
        var item = Drop(picture);
        Wait(1);
        Assert.Equal((1, false, 0), (AlphaOf(picture.Owner), item.Owner.Active, item.targetTrans.Count));
    }

    [Fact]
    public void The_broom_makes_four_strokes_on_its_way_and_the_rubbish_is_gone()
    {
        var floor = Target<SaoBaAnim>(floor =>
            (floor.saoBaRotateSlot, floor.saoBaPos, floor.boQi, floor.boQiPos, floor.lajiArray) = (
                Slot,
                Thing(at: Nowhere),
                Thing(),
                Thing(at: There),
                [Thing()]
            )
        );
        Drop(floor);
        Wait(2.5f);
        // The strokes are counted by their sound. The slot is not fixed here: it travels to
        // saoBaPos, so the next check looks for Slot at Nowhere.
        Assert.Equal(4, TimesPlayed("shua"));
        AssertNear(Nowhere, PlaceOf(Slot), 1);
        AssertNear(There, PlaceOf(floor.boQi!), 1);
        AssertOpacity(0, floor.lajiArray[0]);
    }

    [Fact]
    public void A_clip_stands_in_for_the_tool_and_leaves_its_result()
    {
        var target = Target<DBAnimWithDragItemTemp2>(target =>
        {
            (target.slot, target.dBAnimCtrl, target.liZi, target.particleDelayTime) = (Slot, Clip(), Emitter(), 0.5f);
            (target.displayTran, target.hideTrans) = (Unseen().Off(), [Thing()]);
        });
        var item = Drop(target);
        // Caught at 0.4 seconds, before the particleDelayTime of 0.5 is over: the clip already
        // plays in place of the inactive item, but the emitter must still be quiet.
        Wait(0.4f);
        Assert.Equal("use", target.dBAnimCtrl.after.Require<SkeletalAnimPlayer>().Playing);
        Assert.Equal(
            (false, true, false),
            (item.Owner.Active, target.dBAnimCtrl.after.IsActiveInScene, target.liZi!.IsPlaying)
        );

        Wait(1);
        Assert.True(target.liZi.IsPlaying && target.displayTran!.Active && !target.dBAnimCtrl.Owner.Active);
        Assert.Equal((0, 0, 1), (AlphaOf(item.Owner), AlphaOf(target.hideTrans[0]), AlphaOf(target.displayTran!)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_egg_let_go_on_its_glide_finishes_once_after_its_last_drop(int drops)
    {
        var bowl = Thing("Bowl", There);
        var item = Item([bowl]);
        var egg = item.Owner.Add<DragItemTrigger1Time>(egg =>
            (egg.triggerPos, egg.triggerTime, egg.IsHideWhenFinish) = (bowl, drops, true)
        );
        var (dropped, finished) = (Count(egg.triggerEvent), Count(item.finEvent));

        for (int i = 1; i <= drops; i++)
        {
            Carry(item, bowl);
            Release();
            // Right after Release the item still glides, so no finish may be reported yet. In the
            // second of two passes this also proves that the first drop did not finish the item.
            Assert.Equal(0, finished());
            Wait(0.5f);
            Assert.Equal(i, dropped());
        }
        Assert.Equal((1, 0), (finished(), AlphaOf(item.Owner)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_drop_that_swaps_pictures_reports_its_end_once_whether_or_not_the_item_survives(
        bool isDestroyed,
        int itemFinishes
    )
    {
        var (next, old, hint) = (Thing(at: There), Thing(), Thing());
        var item = Item([]);
        var drop = item.Owner.Add<DragItemTrigger1Time_Display>(drop =>
            (drop.goHide, drop.guide, drop.IsDestoryWhenFinish) = (old, hint, isDestroyed)
        );
        drop.ChangeTarget(next);
        // The item starts with no targets and gets next through ChangeTarget; this binding then
        // makes the item's trigger run the drop's Action.
        item.GetItemActionTrigger()!.triggerEvent.Bind(_ => drop.Action());
        var (ended, finished) = (Count(drop.finEvent), Count(item.finEvent));
        Frames();

        Carry(item, next);
        Assert.True(hint.Active && !next.Active);
        Release();
        Wait(1.5f);
        Assert.Equal((true, false, false), (next.Active, old.Active, hint.Active));
        // A destroyed item does not report its own finish, so 0 is expected from it, while the
        // drop still reports one end in both cases.
        Assert.Equal((1, itemFinishes, !isDestroyed), (ended(), finished(), item.IsAlive()));
    }

    [Fact]
    public void A_single_drop_without_an_item_says_so()
    {
        Thing().Add<DragItemTrigger1Time>();
        TakeError("dragItem is null");
    }

    DBAnimCtrl Clip()
    {
        // The holder is off from the start, so a clip seen playing must have been switched on by
        // the launcher.
        var holder = Thing("Clip").Off();
        var rig = holder.AddRig("Rig", default, new RigClip("use", 1));
        return holder.Add<DBAnimCtrl>(clip => (clip.after, clip.isHideWhenStart) = (rig.Owner, true));
    }

    /// <summary>
    /// Names without an arm of their own fall to the last one and would be tested as DaoGuTiAnim,
    /// so a new kind needs its arm before it. The sound "splash" is set here; the other expected
    /// sounds come from the launchers.
    /// </summary>
    DragItemAnimLauncher Make(string kind) =>
        kind switch
        {
            nameof(EatAnim) => Target<EatAnim>(it => it.slot = Slot),
            nameof(ItemOutBoxAnim) => Target<ItemOutBoxAnim>(it =>
                (it.slot, it.displayTran, it.liZi) = (Slot, Thing(), Emitter())
            ),
            nameof(PourOutAnim) => Target<PourOutAnim>(it =>
                (it.movePos, it.animTran, it.liZi) = (Slot, Thing(), Emitter())
            ),
            nameof(SaoBaAnim) => Target<SaoBaAnim>(it => it.saoBaRotateSlot = Slot),
            nameof(DBAnimWithDragItem) => Target<DBAnimWithDragItem>(it => (it.slot, it.dBAnimCtrl) = (Slot, Clip())),
            nameof(DaoLiZiAnim) => Target<DaoLiZiAnim>(it =>
                (it.slot, it.liZi, it.soundName) = (Slot, Emitter(), "splash")
            ),
            // The tool has no "content": nothing is poured, and it still comes back.
            _ => Target<DaoGuTiAnim>(it => (it.slot, it.moveTargetParent, it.soundName) = (Slot, Thing(), "splash")),
        };
}
