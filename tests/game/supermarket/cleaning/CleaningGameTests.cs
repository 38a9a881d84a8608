/*
 * Covers the wiping and tidying games, the sequence of cleaning tools and the older spot that
 * cleans itself. A test builds a game, counts its finEvent, calls Play and then acts with one
 * simulated finger, whose pressed state lasts from Carry or Press through later moves. The
 * progress bar built in the constructor is shared through ProgressBar.Instance. Waits just before
 * and after a deadline show when something happens.
 */
namespace LittleLadle.Tests;

public class CleaningGameTests : DragTest
{
    static readonly Vector2 Left = new(-100, 0);
    static readonly Vector2 Right = new(350, 0);

    public CleaningGameTests()
    {
        Content.Install();
        Build(() =>
        {
            Canvas.AddEffects();
            return Canvas.AddProgressBar();
        });
    }

    [Fact]
    public void The_finger_that_brings_the_rag_rubs_on_and_the_bar_follows_until_the_last_spot_ends_the_game_once()
    {
        var game = Wiping(Left, Right);
        var finishes = Count(game.finEvent);
        game.Play();
        Wait(1);

        Carry(game.maBu, Left);
        // The finger rests on the spot for three seconds and hardly cleans it: movement does the
        // work, not time.
        Wait(3);
        Assert.InRange(game.maBuCaAnim2s[0].value, 0, 0.1f);
        Rub(Left);
        Assert.Equal((0, 0), (AlphaOf(game.maBuCaAnim2s[0].display!), finishes()));
        // One of two spots is clean, so the bar stands near a half and the game is not over.
        Assert.Equal(0.5f, ProgressBar.Instance!.slider!.Fraction, 0.02f);

        // The rag has not been let go since Carry, so the same finger goes on to the second spot.
        Rub(Right);
        Assert.Equal(1, finishes());
    }

    [Fact]
    public void A_game_without_spots_or_baskets_ends_at_once()
    {
        var (wiping, tidying) = (Wiping(), Canvas.Add<LanZiZhengLiGame>());
        var (wiped, tidied) = (Count(wiping.finEvent), Count(tidying.finEvent));

        wiping.Play();
        tidying.Play();
        Wait(1);

        Assert.Equal((1, 1), (wiped(), tidied()));
    }

    [Fact]
    public void The_tools_come_in_turn_and_the_panel_closes_three_seconds_after_the_last()
    {
        var (rag, mop, vacuum) = (Wiping(Left), Wiping(Left), Wiping(Left));
        var game = Thing()
            .Appears()
            .Add<QingJieGongJuGame>(game => (game.maBu, game.tuoBa, game.xiChenQi) = (rag, mop, vacuum));
        var finishes = Count(game.finEvent);
        MaBuGame[] tools = [rag, mop, vacuum];
        game.Play();

        foreach (var tool in tools)
        {
            // The next tool must be the only one playing 0.9 seconds after Play or after the
            // previous Finish.
            Wait(0.9f);
            Assert.Same(tool, Assert.Single(tools, other => other.isPlaying));
            tool.Finish();
        }
        // The end must fall between 2.9 and 3.1 seconds after the last tool, which pins the delay
        // without relying on an exact frame.
        Wait(2.9f);
        Assert.Equal(0, finishes());
        Wait(0.2f);
        Assert.Equal(1, finishes());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_older_spot_cleans_itself_and_hands_the_tool_back_even_if_it_goes_meanwhile(bool goes)
    {
        var spot = Thing("Spot")
            .Add<MaBuCaAnim>(spot =>
                (spot.slot, spot.display, spot.movePath, spot.liZi) = (
                    Thing("Slot"),
                    Picture(),
                    Thing().Add<UIMovePath>(),
                    Canvas.AddParticles(Recipes.Bubbles)
                )
            );
        var tool = Item([spot.Owner]);

        Drag(tool.Owner, spot.Owner);
        Wait(2.7f);
        Assert.True(tool.isInAction);
        // The spot disappears while the tool is still busy with it; the fading, the third sound
        // and the tool's return must not depend on the spot being there.
        if (goes)
            spot.Owner.Destroy();
        Wait(1);

        Assert.Equal((0, 3), (AlphaOf(spot.display!), TimesPlayed("shua")));
        AssertAtHome(tool);
    }

    [Fact]
    public void More_baskets_than_pictures_are_tidied_all_the_same_and_the_hint_ends_with_the_game()
    {
        var (stack, hint) = (Thing("Stack", Right), Thing("Hint"));
        var game = Build(() =>
            Thing()
                .Add<LanZiZhengLiGame>(game =>
                {
                    // One picture for two baskets: the first drop reveals it, and the second has
                    // none to reveal but must still count towards the end.
                    game.displays = [Thing()];
                    game.dragItems =
                    [
                        .. new[] { Home, Left }.Select(at =>
                            Picture("Basket", at, game.Owner).AsDraggable().To(stack).Owner.Add<DragItemTrigger1Time>()
                        ),
                    ];
                    game.tiShiArray = [Canvas.Add<ShowWhenUnTouch>(shown => shown.targetGO = hint)];
                })
        );
        var finishes = Count(game.finEvent);
        game.Init();
        game.Play();
        Frames();

        // Touching hides the hint and letting go brings it back after a while, until the second
        // basket ends the game and the hint with it.
        Press(Left);
        Assert.False(hint.Active);
        MoveTo(Right);
        Release();
        Wait(1);
        Assert.Equal((true, 1, 0), (hint.Active, AlphaOf(game.displays[0]), finishes()));

        Drag(Home, Right);
        Wait(2);
        Assert.Equal((false, 1), (hint.Active, finishes()));
    }

    /// <summary>
    /// Called without positions it gives a game with no spots, which has to finish as soon as it is
    /// played.
    /// </summary>
    MaBuGame Wiping(params Vector2[] spots) =>
        Build(() => Canvas.AddWiping("Wiping", "market/cloth", Home, [.. spots.Select(at => ("market/smear", at))]));

    /// <summary>
    /// Moves up and down between 40 below and 40 above the point: even strokes give -40, odd ones
    /// 80 - 40 = 40. It neither presses nor releases, so the finger must already hold the rag.
    /// </summary>
    void Rub(Vector2 at)
    {
        for (int stroke = 0; stroke < 30; stroke++)
            MoveTo(at + new Vector2(0, stroke % 2 * 80 - 40), frames: 7);
    }
}
