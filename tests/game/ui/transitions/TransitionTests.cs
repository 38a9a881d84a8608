/*
 * Checks that a transition blocks input while it runs, swaps the two views halfway and calls its
 * actions in order, and that the victory view leads to the map. A counted button under the
 * screen's centre tells whether a tap got through the cover.
 */
namespace LittleLadle.Tests;

public sealed class TransitionTests : ShellTest
{
    /// <summary>
    /// The swap comes at 0.5 s and the end at about 1 s, so the tap at 0.4 s is swallowed and the
    /// one at 1.05 s is the single click counted. In the image case canvasOld is null, so the old
    /// view stays active.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_transition_takes_every_touch_for_a_second_and_swaps_at_its_midpoint(bool isBlack)
    {
        var clicks = Count(Button().Clicked);
        var (old, next) = (Thing(), Thing().Off());
        Canvas.AddTransitions();
        ViewTransition transition = isBlack ? BlackViewTransition.Instance : ImageViewTransition.Instance;
        (transition.canvasOld, transition.canvasNew) = (isBlack ? old : null, next);
        List<string> moments = [];
        transition.Play(() => moments.Add("middle"), () => moments.Add("end"));

        Wait(0.4f);
        Tap(Vector2.Zero);
        Assert.Equal((false, 0), (next.Active, moments.Count));
        Wait(0.1f);
        Assert.Equal((!isBlack, true, "middle"), (old.Active, next.Active, moments.Single()));
        Wait(0.55f);
        Tap(Vector2.Zero);
        Assert.Equal((1, "end"), (clicks(), moments[^1]));
    }

    /// <summary>
    /// AddTransitions is not called here, yet both instances must still run their two actions, or
    /// callers waiting for them would hang.
    /// </summary>
    [Fact]
    public void A_scene_without_transitions_still_gets_both_actions()
    {
        int actions = 0;
        BlackViewTransition.Instance.Play(() => actions++, () => actions++);
        ImageViewTransition.Instance.Play(() => actions++, () => actions++);
        Wait(1.1f);
        Assert.Equal(4, actions);
    }

    [Fact]
    public void The_victory_view_cheers_leaves_the_middle_free_and_leads_to_the_map()
    {
        var clicks = Count(Button().Clicked);
        var victory = Started(() => Canvas.AddVictoryView());
        Assert.Null(Reachable("Map"));
        victory.Victory();
        Wait(2);
        // Reaches the button beneath the view, which proves that the middle takes no touches.
        Tap(Vector2.Zero);
        Assert.Equal(
            (1, 1, true),
            (clicks(), TimesPlayed("成功通关"), victory.particles[0].FindBelow<ParticleEmitter>()!.IsPlaying)
        );
        Click("Map", SceneChange);
        Assert.Equal("Map", SceneDirector.SceneName);
    }
}
