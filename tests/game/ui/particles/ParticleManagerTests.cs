/*
 * Checks how particle effects are found by name, placed, timed and removed. Manager makes a
 * ParticleManager with a list of names and registers a template for all but the first, so that one
 * name has nothing behind it. Template registers an empty object and returns the loaded result.
 * Other tests use emitters made on the canvas directly and follow them through time.
 */
namespace LittleLadle.Tests;

public class ParticleManagerTests : HostTest
{
    [Theory]
    [InlineData("star", "STAR")]
    [InlineData("heart", "BigHeart")]
    [InlineData("smallsuccess", "Starfish")]
    [InlineData("snow", null)]
    public void A_name_finds_its_equal_then_what_contains_it_then_a_star(string asked, string? shown)
    {
        var holder = Thing();
        // "star" takes STAR, although Starfish comes earlier and contains it, since an equal name
        // goes first and case is ignored. "smallsuccess" matches nothing and falls back to the
        // first name with a star in it, while "snow" gets no effect.
        Manager("Missing", "Starfish", "STAR", "BigHeart").Show(Vector2.One, asked, holder);
        Assert.Equal(shown, holder.Children.SingleOrDefault()?.Name);
    }

    [Fact]
    public void An_effect_plays_where_it_was_asked_for_and_is_gone_after_ten_seconds()
    {
        var manager = Manager();
        manager.SmallSuccessArray = [Template("Glint")];
        // CopyName follows the assignment, as it works from the arrays filled before it.
        manager.CopyName();
        var item = Thing(at: new(200, 100));

        ParticleManager.SmallSuccess(item, withSound: false, withDisplay: false);
        var effect = Canvas.Child("Glint")!;
        Assert.True(effect.Require<ParticleEmitter>().IsPlaying);
        AssertNear(item.Position, effect.Position);
        Wait(10.1f);
        // The item is hidden as well, because it was passed with withDisplay false.
        Assert.False(effect.IsAlive() || MyUGUI.IsDisplay(item));
    }

    [Fact]
    public void Empty_lists_are_skipped_and_wrong_requests_are_errors()
    {
        ParticleManager.SmallSuccess(Vector2.Zero);
        ParticleManager.Success();
        ParticleManager.BigSuccess();
        WordFlowEffectManager.Instance.Test();
        // Checked before the wrong requests below, which do log errors; TakeError then expects
        // each of them in turn.
        Assert.Empty(Logged.Errors);

        ParticleManager.Instance.Test();
        TakeError("OutOfRange");
        ParticleManager.Play(null, 1);
        TakeError("缺失粒子");
    }

    [Fact]
    public void An_emitter_is_switched_on_for_its_time()
    {
        var steam = Canvas.AddParticles(Recipes.Steam);
        // Switched off first, so that Play has to activate the object as well as start it.
        steam.Owner.Active = false;
        ParticleManager.Play(steam, 1);
        Wait(0.9f);
        Assert.True(steam.IsEmitting);
        Wait(0.2f);
        Assert.False(steam.IsEmitting);
    }

    [Fact]
    public void Self_starting_particles_take_the_order_of_the_canvas_they_are_moved_to()
    {
        var outer = Canvas.AddParticles(Recipes.Steam, more: Recipes.Bubbles);
        outer.Owner.Add<ParticleAutoStart>();
        Frames();
        outer.Owner.SetParent(Thing().OnLayer(88));
        // The new order is taken over during a frame after the move, for the nested emitter too.
        Frames();
        Assert.All(outer.Owner.FindAllBelow<ParticleEmitter>(), emitter =>
            Assert.Equal((true, 88), (emitter.IsEmitting, emitter.Order))
        );
    }

    [Fact]
    public void Trails_weave_from_the_top_of_their_target_to_its_bottom()
    {
        var trails = Effects.WeavingTrails().Owner.Copy(Canvas).Require<STypeParticleArray>();
        var right = trails.particleArray[1];
        right.waveCount = 2;
        trails.Play(Thing());
        foreach (
            var (wait, x, y) in new[] { (0.25f, 50, 37.5f), (0.5f, -50, 12.5f), (0.5f, 50, -12.5f), (0.75f, 0, -50) }
        )
        {
            Wait(wait);
            AssertNear(new(x, y), PlaceOf(right.slot), 0.1f);
            Assert.True(right.slot.Require<ParticleEmitter>().IsPlaying);
        }
        Wait(3);
        Assert.False(trails.IsAlive());
    }

    ParticleManager Manager(params string[] paths)
    {
        foreach (string path in paths.Skip(1))
            Template(path);
        // With no names the array is empty, and the caller fills the lists itself.
        return Thing().Add<ParticleManager>(manager => manager.particlePathArray = paths);
    }

    static SceneObject Template(string name)
    {
        Templates.Add(name, () => new SceneObject(name));
        return Templates.Load(name)!;
    }
}
