/*
 * Builds the batter step, in which eggs and milk are stirred in a bowl, flour is sifted over them
 * and all is stirred again. AddBatter creates each ingredient's picture in the bowl once and hands
 * the same object to the action that adds it and to the stirring that mixes it in. AddSifting
 * builds a panel with a plate and a sieve: the plate fills the sieve, and the sieve, rubbed over
 * the bowl, passes its flour on. AddSiftedFlour supplies the grains that fall meanwhile.
 */
namespace LittleLadle.Scenes;

/// <summary>The lilac bowl with two eggs, the milk, the whisk and the sieve.</summary>
static class CakeBatter
{
    const string Batter = "cake/batter";
    const string Sieve = "kitchen/sieve";

    /// <summary>Where the sieve is shaken, and how far its flour falls from there.</summary>
    const float SiftingHeight = 75;
    const float Fall = 165;

    public static Lv2_1Game AddBatter(this LevelManager level)
    {
        var step = level.AddStep<Lv2_1Game>("Batter", CakeScene.Kitchen);
        var stage = step.Owner;
        var chef = stage.AddChef();
        stage.AddRecipe();
        var bowl = stage.AddVessel("cake/bowl", Cookware.BowlPlace);

        (step.jiDan1, step.beatEggsAnim1, var egg1) = stage.AddEgg(new(-520, -200), bowl, landsAt: new(-70, -4));
        (step.jiDan2, step.beatEggsAnim2, var egg2) = stage.AddEgg(new(-385, -245), bowl, landsAt: new(70, 6));
        var milk = bowl.Awaits($"{Batter}#milk");
        step.niuNaiDrag = stage
            .AddPourable("food/milk", new(430, -165), bowl, Pour.Liquid(Rgba.Hex("#fffdf6")), milk)
            .UsedUp();
        var beaten = bowl.Awaits($"{Batter}#beaten");
        step.jiaoBanCtrl = bowl.AddStirring(mixed: [beaten], loose: [egg1, egg2, milk], Stirring.Whisk);

        var flour = bowl.Awaits($"{Batter}#flour");
        step.flourSieveGame = stage.AddSifting(bowl, flour);
        step.jiaoBanCtrl2 = bowl.AddStirring(mixed: [bowl.Awaits($"{Batter}#smooth")], loose: [flour], Stirring.Whisk);

        step.liZiPos = bowl.Owner;
        chef.Waves(step.jiaoBanCtrl, step.flourSieveGame);
        chef.Cheers(step.jiaoBanCtrl2.finEvent);
        return step;
    }

    static FlourSieveGame AddSifting(this SceneObject stage, Vessel bowl, SceneObject flourInBowl)
    {
        // The plate, the sieve and the target hang under this panel, so they stay hidden until its
        // view is shown. The slide hint hangs on the stage instead and is switched off by itself.
        var panel = stage.AddThing("Sifting").Appears(DisplayAnimType.Fade);
        var game = panel.Add<FlourSieveGame>(game => game.mianFenShaiView = panel.View());

        var sieve = panel.AddVessel(Sieve, new(-450, -215));
        sieve.Owner.Mirrored();
        var flour = sieve.Awaits($"{Sieve}#flour");
        game.mianFenPanDragItem = panel
            .AddPourable(
                "food/flour-plate",
                new(440, -200),
                sieve,
                Pour.Powder(Rgba.White) with
                {
                    Tilt = 50,
                },
                flour,
                "flour",
                "plate",
                "flour"
            )
            .Appearing();

        // Low over the rim, so that the sieve is shaken below the progress bar.
        var sifting = panel.AddTarget<SiftFlourAnim>("Over the bowl", new(-40, SiftingHeight));
        (sifting.displayGO, sifting.hideGO) = (flourInBowl, flour);
        // The two flours change in opposite directions: the bowl's is the one to display and keeps
        // the default, while the sieve's is the one to hide and has the flag turned off.
        flourInBowl.Add<SinglePicGradientDisplay>();
        flour.Add<SinglePicGradientDisplay>(fading => fading.isHide2Display = false);
        var snow = Pour.Grains(Rgba.White).Stream(Fall)[0] with { Area = new(150, 10), Fan = 24, Seconds = 0.3f };
        sifting.liZi = bowl.AddSiftedFlour(sieve.Owner.AddThing("Underside", Art.Point(Sieve, "underside")), snow);
        sifting.liZi.Owner.Off();

        game.mianFenShaiDragItem = sieve.Owner.AsDraggable().Rubs(sifting, radius: 200);

        // The lookup relies on the sieve's drawing having a group named shadow.
        game.mianFenPanDragItem.finEvent.Bind(() => sieve.Owner.Child("shadow")!.Active = false);
        (game.mianFenShai, game.mianFenShaiPos2) = (sieve.Owner.Parent!, panel.AddThing("Full", new(-55, 95)));
        // The hint runs level with the target and is centred on it: halfway between -300 and 220
        // is -40, the target's own x.
        game.mianFenHuaDongTiShi = stage.AddSlideHint(new(-300, SiftingHeight), new(220, SiftingHeight));
        game.mianFenHuaDongTiShi.Owner.Off();
        return game;
    }

    /// <summary>
    /// The flour that falls from under the sieve, wherever that is shaken, but inside the bowl: behind its front wall and
    /// onto the batter.
    /// </summary>
    static ParticleEmitter AddSiftedFlour(this Vessel bowl, SceneObject underside, ParticleRecipe snow)
    {
        // The emitter hangs among the bowl's tools and only follows the underside, so it does not
        // inherit the mirrored scale of the sieve.
        var falling = bowl.Tools.AddThing("Sifted flour");
        falling.Add<SWSimpleCameraFollow>(following => (following.target, following.animMove) = (underside, false));
        return falling.AddParticles(snow, default);
    }
}
