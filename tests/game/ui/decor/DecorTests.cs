/*
 * Checks moving decorations, such as insects, belts, tails and titles, by letting them run and
 * comparing positions, visibility, sounds and numbers of copies. Thing and Picture make bare scene
 * objects, and the callback given to Add links them to the component under test. Long waits cover
 * several rounds of a motion, so that drift or piled-up copies would show. Expected positions
 * follow from speed, spacing and elapsed time, so they change together with those values.
 */
namespace LittleLadle.Tests;

public class DecorTests : HostTest
{
    [Fact]
    public void An_insect_patrols_its_band_and_heads_back_after_it_was_carried_off()
    {
        var shadow = Thing();
        var insect = Thing(at: new(0, 100)).Add<ChongMove>(insect => (insect.timeMax, insect.shadow) = (3, shadow));
        Wait(3);
        // The patrol reaches 25 above its home at Y 100 and later 25 below it, which gives the
        // band from 75 to 125. The angle of 180 shows that it has turned over at the end.
        AssertNear(new(0, 125), insect.Owner.LocalPosition, 0.5f);
        Assert.Equal(180, insect.Owner.LocalAngles.X);

        // PickUp must come before the move, as it stops the patrol from driving the position: a
        // second later Y is still exactly -300.
        insect.PickUp();
        insect.Owner.LocalPosition = new(0, -300);
        Wait(1);
        Assert.Equal((-300f, false), (insect.Owner.LocalPosition.Y, MyUGUI.IsDisplay(shadow)));
        insect.PickDown();
        // The insect was dropped at -300 but ends at 75, so the band belongs to its first home and
        // not to the place where it was let go.
        Wait(6);
        AssertNear(new(0, 75), insect.Owner.LocalPosition);

        insect.BeKilled();
        Frames();
        Assert.False(MyUGUI.IsDisplay(insect.Owner));
        Assert.Equal(["虫子惨叫", "蚊子啊"], SoundsPlayed);
    }

    [Fact]
    public void Sweat_flies_towards_its_aim_and_does_not_pile_up()
    {
        var sweat = Thing()
            .Add<SweatAnim>(sweat =>
                (sweat.export, sweat.movePos, sweat.prefsbParent, sweat.flyOffset) = (
                    Thing(),
                    Thing(at: new(200, 0)),
                    Thing(),
                    0
                )
            );
        Thing(parent: sweat.prefsbParent).Add<FallingBody>();
        Wait(10);
        // The lower bound shows that new drops keep coming, the upper one that old drops leave
        // again.
        Assert.InRange(sweat.export.Children.Count, 10, 30);
        Assert.All(sweat.export.Children, drop => Assert.Equal(2, drop.Require<FallingBody>().Velocity.X, 0.001f));
    }

    [Fact]
    public void A_parade_keeps_its_spacing_lap_after_lap()
    {
        var parade = Thing()
            .Add<AnimBG>(parade =>
                (parade.items, parade.startPos, parade.endPos) = ([Thing(), Thing()], Thing(), Thing(at: new(500, 0)))
            );
        Frames();
        Wait(51);
        // Two items share a route of 500, so they stay 500 / 2 = 250 apart: 100 and 350.
        AssertNear(new(100, 0), parade.items[0].LocalPosition, 0.1f);
        AssertNear(new(350, 0), parade.items[1].LocalPosition, 0.1f);
    }

    [Fact]
    public void A_belt_makes_six_bases_and_then_moves_the_oldest()
    {
        var belt = Thing().Add<UIBGLoopMoveBack>();
        (belt.chuanSongDaiSlot, belt.chuanSongDaiDiZuoSlot, belt.chuanSongDaiDiZuoItemPrefab) = (
            Thing(),
            Thing(),
            Thing().AsTemplate()
        );
        belt.Play();
        // The belt runs at 400 per second and its bases lie 1370 apart, so one place takes 1370 /
        // 400 = 3.425 s. The extra 0.05 s steps just past the sixth place.
        Wait(6 * 3.425f + 0.05f);
        // The first base has gone from the front to the back, one spacing behind the last: -8220 -
        // 1370 = -9590. The other five keep their places, so the list keeps its order of creation,
        // not of position.
        Assert.Equal(
            [-9590, -2740, -4110, -5480, -6850, -8220],
            belt.chuanSongDaiDiZuoList.Select(item => (int)item.AnchoredPosition.X)
        );
        // 20.6 s at 400 per second gives 8240, with a tolerance of 8 for the length of a frame.
        AssertNear(new(8240, 0), belt.chuanSongDaiSlot.AnchoredPosition, 8);
    }

    [Fact]
    public void A_tail_reuses_its_copies_while_it_moves_and_takes_them_along_when_it_stops()
    {
        var tail = Picture(parent: Thing()).Add<MySpriteTail>();
        Wait(1);
        Assert.Empty(Canvas.FindChilds("Tail"));
        tail.Owner.TweenLocalX(600, 5).Eased(Ease.Linear);
        // The tween lasts 5 s, so at 4 s the owner is still moving and the tail is at its full
        // length.
        Wait(4);
        Assert.InRange(Canvas.FindChilds("Tail").Count, 7, 11);
        tail.Stop();
        Wait(1);
        // The list is joined to the search so that neither the canvas nor the component may hold
        // on to a copy.
        Assert.Empty(Canvas.FindChilds("Tail").Concat(tail.tailItemList));
    }

    [Fact]
    public void A_band_stays_tied_to_an_item_that_slides_to_its_target()
    {
        var slide = Thing()
            .Add<ItemMoveAnim>(slide => (slide.moveTran, slide.targetPos) = (Thing(), Thing(at: new(200, 0))));
        var band = Thing()
            .Add<MyLine>(band =>
                (band.line, band.tran1, band.tran2) = (band.Owner.Add<WorldLine>(), Thing(), slide.moveTran)
            );
        var finishes = Count(slide.finEvent);
        slide.Play();
        Wait(0.6f);
        Assert.Equal((1, 2), (finishes(), band.line.Points.Count));
        // The item stands at 200 on the canvas and the line reports 2, so 100 canvas units make
        // one unit of the line.
        AssertNear(new(2, 0), band.line.Points[1]);
    }

    [Fact]
    public void An_upgrade_leaps_and_spins_for_two_seconds()
    {
        var show = Thing().Add<ItemShowAnim>(show => show.image = Thing());
        // With its own start switched off, the rotation can only come from Show, which makes
        // HasTweens on the owner a test of the spin.
        show.Owner.Add<UIRotate>().AutoStart = false;
        show.Show();
        Wait(0.5f);
        AssertNear(new(0, 150), show.image.LocalPosition);
        Assert.True(show.Owner.HasTweens());
        Wait(1.5f);
        Assert.Equal(
            (Vector2.Zero, false, 1),
            (show.image.LocalPosition, show.Owner.HasTweens(), TimesPlayed("小升级"))
        );
    }

    [Fact]
    public void Holders_without_a_motion_still_take_the_messages_that_scenes_send_them()
    {
        var thing = Thing().Add<HideAnim>().Owner.Add<AnimArrayPlay>().Owner.Add<EffectShow>().Owner;
        // The message goes by method name, so renaming Play or Show on these components would
        // break this without a compile error.
        thing.Send("Play", requireReceiver: true);
        thing.Send("Show", requireReceiver: true);
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void A_word_floats_up_and_goes()
    {
        var word = Thing().Add<UIFlowWord>(word => word.AutoPlay = false);
        // A played word is gone within 3 s, so one that had started by itself would not survive
        // this wait of 4 s.
        Wait(4);
        word.Play();
        Wait(1.5f);
        AssertNear(new(0, 250), word.Owner.LocalPosition);
        Wait(1.5f);
        Assert.False(word.IsAlive());
    }

    [Fact]
    public void One_title_fills_up_and_the_other_stands_still_under_its_sliding_mask()
    {
        var end = Thing(at: new(400, 0));
        var filled = Thing()
            .Add<TitleDisplay>(title =>
                (title.title, title.effect, title.movePos) = (Picture().Require<UiImage>(), Thing(), end)
            );
        var masked = Thing()
            .Add<TitleDisplay2>(title =>
                (title.title, title.mask, title.effect, title.movePos, title.effectMovePos) = (
                    Thing(),
                    Thing(),
                    Thing(),
                    end,
                    end
                )
            );
        Assert.Equal(0, filled.title.FillAmount);
        filled.Play();
        masked.Play();
        Wait(2.3f);
        Assert.Equal((1f, masked.mask), (filled.title.FillAmount, masked.title.Parent));
        // The title is now a child of a mask that has moved by 400, so staying at zero means that
        // the mask's motion is cancelled out for it.
        AssertNear(Vector2.Zero, masked.title.Position);
        Assert.All([filled.effect, masked.effect, masked.mask], moved => AssertNear(end.Position, moved.Position));
    }
}
