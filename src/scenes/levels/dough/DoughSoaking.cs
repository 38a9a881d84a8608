/*
 * Builds the soaking step and the draining popup, which the mixing step opens later. AddSoaking
 * fills a glass bowl with millet and water beside a clock. AddDraining shows the same bowl next to
 * a colander in two states on the same spots, before and after, the second being a rig that plays
 * the pouring. AddSoakedMillet makes the small bowl for both states and for the mixing step's
 * button.
 */
namespace LittleLadle.Scenes;

/// <summary>Millet and water in a glass bowl, and the sink at which they are drained again.</summary>
static class DoughSoaking
{
    const string GlassBowl = "dough/soaking-bowl";
    const string Colander = "dough/colander";
    const float SmallBowl = 0.62f;

    static readonly Vector2 BowlPlace = new(-265, -130);
    static readonly Vector2 ColanderPlace = new(150, -125);

    /// <summary>
    /// Tracks find their objects by the names given in AddDraining and AddSoakedMillet. Moves are
    /// offsets from rest: the bowl at (-265, -130) rises by (265, 245) to (0, 115), beside and
    /// above the colander at (150, -125), tips, and is back by 2.2 seconds. The millet fades out of
    /// the bowl from 0.4 to 1.2 and into the colander from 0.7 to 1.3.
    /// </summary>
    static readonly RigClip Draining = new RigClip("drain", 2.6f)
        .Move("bowl", (0, 0, 0), (0.45f, 265, 245), (1.6f, 270, 255), (2.2f, 0, 0))
        .Turn("bowl", (0.1f, 0), (0.55f, -50), (1.5f, -66), (2, 0))
        .Fade("soaked", (0.4f, 1), (1.2f, 0))
        .Fade("drained", (0, 0), (0.7f, 0), (1.3f, 1))
        .Fade("draining", (0, 0), (0.6f, 0), (0.9f, 1), (1.5f, 1), (2.2f, 0));

    public static Lv1_1Game AddSoaking(this LevelManager level)
    {
        var step = level.AddStep<Lv1_1Game>("Soaking");
        var stage = step.Owner;
        var chef = stage.AddChef();
        var bowl = stage.AddVessel(GlassBowl, Cookware.BowlPlace);
        var (water, millet) = (bowl.Awaits($"{GlassBowl}#water"), bowl.Awaits($"{GlassBowl}#millet"));
        // No pour brings the cloudy water in; the layer is handed to the step instead.
        step.hunZhuoShui = bowl.Awaits($"{GlassBowl}#cloudy");
        // The bowl is deep: a pour must begin above its rim.
        bowl = bowl with { Surface = new(0, 25) };
        step.dragItem1 = stage.AddPourable("dough/millet", new(-455, -165), bowl, DoughScene.Millet, millet).UsedUp();
        step.dragItem2 = stage
            .AddPourable(
                "food/water-jug",
                new(430, -140),
                bowl,
                Pour.Liquid(Rgba.Hex("#8fd3f4")) with
                {
                    Tilt = 65,
                },
                water
            )
            .UsedUp();
        step.clockCtrl = stage.AddClock(new(0, 205));
        chef.Praises(step, step.dragItem1, step.dragItem2);
        return step;
    }

    /// <summary>The bowl as the soaking has left it, small enough to stand aside.</summary>
    public static SceneObject AddSoakedMillet(this SceneObject parent, string name, Vector2 at)
    {
        var bowl = parent.AddVessel(GlassBowl, at);
        // The draining clip fades the contents by this name, leaving the glass itself to be seen.
        bowl.Contents.Named("soaked");
        foreach (string layer in new[] { "water", "millet", "cloudy" })
            bowl.Holds($"{GlassBowl}#{layer}");
        return bowl.Owner.Named(name).Scaled(SmallBowl);
    }

    public static Lv1_2XiaoMiGame AddDraining(this SceneObject stage)
    {
        var popup = stage.AddThing("Sink").Appears(DisplayAnimType.Fade).Add<Lv1_2XiaoMiGame>();
        // The sink fills the window, so nothing is left to be shaded: the cover only keeps the pointer off the counter.
        popup.BlackBG = stage.AddCover(Rgba.Clear, "Shade").Off();
        // The cover was added to the stage after the popup and would otherwise lie over it.
        popup.Owner.MoveToFront();
        popup.Owner.AddBackdrop("backdrops/sink");
        var chef = popup.Owner.AddChef(x: 525);
        var closeUp = popup.Owner.AddThing("Close-up", new(-40, 0)).Scaled(1.25f);
        popup.before = closeUp.AddThing("Before");
        popup.before.AddVessel(Colander, ColanderPlace);
        popup.before.AddSoakedMillet("bowl", BowlPlace);

        popup.after = closeUp.AddRig("After", default, Draining).Owner;
        var colander = popup.after.AddVessel(Colander, ColanderPlace);
        popup.shuiInLD = colander.Holds($"{Colander}#water").Named("draining");
        popup.xiaoMiInLD = colander.Holds($"{Colander}#millet").Named("drained");
        var lip = new Vector2(-22, 150);
        // The delays follow the clip: the bowl is in place at 0.45 seconds, when the water starts,
        // and the millet comes just after. Change them together.
        colander.Tools.AddStream(Pour.Liquid(Rgba.Hex("#fff6d8")), lip, 110, delay: 0.45f, seconds: 1).Running();
        colander.Tools.AddStream(DoughScene.Millet, lip, 110, delay: 0.5f, seconds: 1).Running();
        var drips = Recipes.Grains("effects/drop", 18, fall: 50, rate: 16) with
        {
            Area = new(170, 20),
            Delay = 0.8f,
            Seconds = 1.5f,
        };
        colander.Owner.AddParticles(drips, new(0, -40)).Running();
        // The bowl leaves the counter in this state, so its shadow goes. The bowl in the state
        // before keeps its own.
        popup.after.AddSoakedMillet("bowl", BowlPlace).Child("shadow")!.Off();

        // The swipe runs from 150 to 150 - 120 = 30, an arc that follows the tipping from bowl to
        // colander.
        popup.arrowOrbitBtn = closeUp
            .AddRoundSwipe("Tip", new(-45, -75), radius: 205, fromAngle: 150, turn: -120)
            .WithHand();
        chef.Cheers(popup.arrowOrbitBtn.finEvent);
        return popup;
    }
}
