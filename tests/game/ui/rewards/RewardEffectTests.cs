/*
 * Checks the short-lived effects that reward or guide the player: flying stars, floating words,
 * bursts, the selection highlight and smoke. Effects are started through shared instances or
 * static calls, so the constructor has to put their templates and scene objects in place before a
 * test runs. Assertions then look at the children under a goal or the canvas at set times, both to
 * see the effect and to see that it is cleaned up.
 */
namespace LittleLadle.Tests;

public class RewardEffectTests : HostTest
{
    public RewardEffectTests()
    {
        // Comes before the build step so that the templates exist when the effects are set up.
        EffectTemplates.Install();
        Build(Canvas.AddEffects);
    }

    /// <summary>
    /// The number asked for is held between 1 and 3: 0 gives one star and 7 gives three. The slow
    /// variant arrives after 2.3 s, twice the 1.15 s of the normal one.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1.15f)]
    [InlineData(false, 2, 2, 1.15f)]
    [InlineData(true, 7, 3, 2.3f)]
    public void One_to_three_stars_fly_into_the_goal_and_go(bool slow, int asked, int flown, float arrival)
    {
        var goal = Thing(at: new(400, 200));
        if (slow)
            MarkDisplayEffect2.Instance.Create(goal, asked);
        else
            MarkDisplayEffect.Instance.Create(goal, asked);
        Wait(arrival - 0.2f);
        // Stars are children of the goal, so a local distance above 1 means still on the way. This
        // check matters because the Assert.All below would also pass on an empty list.
        Assert.Equal(flown, goal.Children.Count(star => star.LocalPosition.Length() > 1));
        Wait(0.25f);
        Assert.All(goal.Children, star => AssertNear(goal.Position, star.Position));
        Wait(1);
        Assert.Empty(goal.Children);
        Assert.Equal(["daojuchuxian", "变身音效"], SoundsPlayed[..2]);
        Assert.Equal(3, SoundsPlayed.Count);
    }

    /// <summary>
    /// Here the stars stay under pos2 rather than under the goal, so their arrival is judged by
    /// world position.
    /// </summary>
    [Fact]
    public void A_goal_fades_in_as_the_stars_reach_its_place()
    {
        var goal = Thing(at: new(-300, 0)).Faded();
        MarkDisplayEffect.Instance.Show(goal);
        Wait(0.95f);
        Assert.False(MyUGUI.IsDisplay(goal));
        Wait(0.3f);
        Assert.True(MyUGUI.IsDisplay(goal));
        Assert.Equal(
            3,
            MarkDisplayEffect.Instance.pos2.Children.Count(star =>
                Vector2.Distance(star.Position, goal.Position) < 0.01f
            )
        );
    }

    [Fact]
    public void A_floating_number_shows_its_text_drifts_and_goes()
    {
        WordFlowEffectManager.Instance.ShowWord(Thing(), "+5");
        var word = Canvas.FindBelow<WordFlowEffect>()!;
        Wait(1);
        Assert.Equal("+5", word.Owner.FindBelow<UiText>()!.Text);
        AssertNear(word.endPos.Position, word.MoveItem.Position);
        Wait(3);
        Assert.False(word.IsAlive());
    }

    /// <summary>
    /// CreateAt is static, so the first wait lets the two-second gap run out before the first
    /// burst. A second call after 1.5 s is dropped together with its sound; after 2.1 s it adds a
    /// burst while the first is still there.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(2.1f, 2)]
    public void Step_bursts_keep_two_seconds_apart(float gap, int bursts)
    {
        var spot = Thing();
        Wait(2.1f);
        GuoGuanXiaoGuoCtrl.CreateAt(spot);
        Wait(gap);
        GuoGuanXiaoGuoCtrl.CreateAt(spot);
        Assert.Equal((bursts, bursts), (spot.Children.Count, TimesPlayed("4过关")));
        Wait(4);
        Assert.Empty(spot.Children);
    }

    /// <summary>
    /// Child order is drawing order, so the highlight must stand before the item in its parent's
    /// list to appear behind it.
    /// </summary>
    [Fact]
    public void The_one_highlight_moves_behind_the_pressed_item_and_is_made_anew_when_its_item_has_gone()
    {
        var first = Picture(parent: Thing(at: new(-200, 0))).Add<ItemSelectEffectBtn>().Owner;
        var second = Picture(parent: Thing(at: new(200, 0))).Add<UiButton>().Owner.Add<ItemSelectEffectBtn>().Owner;
        Frames();
        Tap(first);
        Tap(second);
        Wait(0.15f);
        Assert.Equal([first], first.Parent!.Children);
        Assert.Equal([ItemSelectEffectBG.Instance.Owner, second], second.Parent!.Children);
        Assert.Equal(2, Canvas.FindChilds(ParticleName.SmallSuccess).Count);

        // The highlight is a child of this parent and dies with it, so the next tap has to create
        // another. The three children then are both kinds of highlight and the item, all at the
        // same world scale.
        second.Parent.DestroyNow();
        Tap(first);
        ItemSelectEffectBG2.Instance.Show(first.Parent);
        Assert.Equal(3, first.Parent.Children.Count);
        Assert.All(first.Parent.Children, child => AssertNear(first.Scale, child.Scale, 1e-5f));
    }

    /// <summary>
    /// The finish message names a method on the cloud. At 1.2 s the picture is visible and the
    /// cloud is not; by 2 s the cloud is opaque but lets input through.
    /// </summary>
    [Fact]
    public void A_picture_appears_behind_smoke_and_then_a_cloud_that_takes_no_touches_is_told()
    {
        var cloud = Picture().Add<SmokeOcclude>().Owner;
        var magic = Thing()
            .Add<DisplayWithSmoke>(magic =>
                (magic.targetTran, magic.smokeParticle, magic.finMsg) = (
                    Thing().Faded(),
                    Canvas.AddParticles(Recipes.Smoke),
                    new(cloud, "ShowTest")
                )
            );
        magic.SmokeShow();
        Wait(1.2f);
        Assert.Equal(
            (true, true, false),
            (magic.smokeParticle.IsPlaying, MyUGUI.IsDisplay(magic.targetTran), MyUGUI.IsDisplay(cloud))
        );
        Wait(0.8f);
        Assert.Equal((1f, false), (cloud.Require<OpacityGroup>().Alpha, cloud.Require<OpacityGroup>().TakesInput));
    }

    [Fact]
    public void Every_shipped_burst_shows_and_has_died_down_before_it_is_removed()
    {
        foreach (string path in Templates.Paths)
            Templates.Load(path)!.Copy(Canvas).FindBelow<ParticleEmitter>()?.Play();
        var silent = Canvas.FindAllBelow<ParticleEmitter>();
        // Looks every frame for about 4 s, because a short burst could come and go between two
        // sparser checks. An emitter leaves the list once it has shown a particle, so whatever
        // remains never emitted.
        for (int i = 0; i < 4 / FrameTime; i++)
        {
            Frames();
            silent.RemoveAll(emitter => emitter.ParticleCount > 0);
        }
        Assert.Empty(silent);
        Wait(1);
        Assert.DoesNotContain(Canvas.FindAllBelow<ParticleEmitter>(), emitter => emitter.IsPlaying);
    }
}
