/*
 * Plays the swatting game, in which creatures come into reach of a swatter that the player drags
 * onto them. Some seconds after Play the game teaches by slowing Clock.Scale to 0.001, and the
 * tests check what ends that pause: a hit or leaving the scene, but not a miss. Waits and drags
 * still work during the pause. Swat is the shared way to score: it waits for a creature in reach
 * and drops the swatter on it.
 */
namespace LittleLadle.Tests;

public class GhostGameTests : ShellTest
{
    static readonly Vector2 SwatterHome = new(560, -250);
    static readonly Vector2 Floor = new(0, -370);

    readonly GhostGame game;

    public GhostGameTests() =>
        game = Started(() =>
        {
            Canvas.AddFixtures(Tunes.Shop);
            return Canvas.AddSwatting(SwatterHome, Swatting.AddFlies);
        });

    GhostItemCtrl? InReach => World.FindAll<GhostItemCtrl>().Find(creature => creature.IsInReach);

    [Fact]
    public void The_teaching_pause_outlasts_a_miss_and_ends_with_the_first_hit()
    {
        game.Play();
        Wait(5.1f);
        Assert.Equal(0.001f, Clock.Scale);

        // Dropping the swatter on the bare floor is a miss: it comes back ready, but time stays
        // slowed.
        Drag(SwatterHome, Floor);
        Wait(0.5f);
        Assert.Equal((true, 0.001f), (game.dragItem.IsReady, Clock.Scale));

        Swat();
        Assert.Equal((1, 1f), (game.score, Clock.Scale));
    }

    [Fact]
    public void The_teaching_pause_waits_for_a_creature_that_can_be_hit()
    {
        // A creature this slow is not in reach after 5.1 seconds, so the pause has to be put off.
        game.ghostPrefabsTran.Children[0].Require<GhostItemCtrl>().moveTime = 40;
        game.Play();
        Wait(5.1f);
        Assert.Equal(1, Clock.Scale);

        Wait(4);
        Assert.Equal(0.001f, Clock.Scale);
        Assert.NotNull(InReach);
        Assert.Equal(4, game.ghostParent.Children.Count);
    }

    [Fact]
    public void The_menu_works_during_the_pause_and_leaving_lets_time_run_again()
    {
        game.Play();
        Wait(5.1f);

        Click("Menu");
        Click("Map", wait: SceneChange);

        Assert.Equal((SceneNames.Map, 1f), (SceneDirector.SceneName, Clock.Scale));
    }

    [Fact]
    public void Each_play_ends_once_however_soon_after_the_last()
    {
        var finishes = Count(game.finEvent);
        game.scoreMax = 1;
        game.ghostPrefabsTran.Children[0].Require<GhostItemCtrl>().moveTime = 3;
        for (int round = 1; round <= 2; round++)
        {
            game.Play();
            Wait(1.1f);
            Swat();
            for (int frame = 0; frame < 300 && game.isPlaying; frame++)
                Frames();
            // The game has already ended itself, so this extra call must not raise the count above
            // the round number.
            game.Finish();
            Assert.Equal((round, 1f), (finishes(), Clock.Scale));
        }
    }

    [Fact]
    public void A_creature_faces_its_way_and_after_attacking_can_no_longer_be_hit_and_vanishes()
    {
        game.Play();
        Wait(2.5f);
        var creature = InReach!;
        Assert.Equal(creature.endPos!.Position.X < 0 ? 180 : 0, creature.display.LocalAngles.Y, 0.01f);

        creature.Attack();
        // An attacking creature leaves the swatter's list of targets, which is what makes it
        // unhittable.
        Assert.DoesNotContain(creature.HitTarget, game.dragItem.targetTrans);
        // The wait below ends 5.2 seconds after Play, when the teaching pause would already have
        // slowed time and kept the creature from vanishing.
        game.EndTeaching();
        Wait(2.7f);
        Assert.Equal((false, 0), (creature.IsAlive(), game.score));
    }

    void Swat()
    {
        // Gives up after 300 frames; with nothing in reach the move below then throws and the test
        // fails.
        for (int frame = 0; frame < 300 && InReach is null; frame++)
            Frames();
        Press(game.dragItem.Owner);
        MoveTo(InReach!.HitTarget);
        Release();
        Wait(1.5f);
    }
}
