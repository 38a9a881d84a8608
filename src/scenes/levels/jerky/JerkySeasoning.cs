/*
 * Builds the step in which mince and seasonings are poured into a bowl and stirred, then sesame is
 * added and stirred in. Every state of the mixture is a group of one drawing, fetched through the
 * local function In and awaited by the bowl. Each pour brings in one group, and each stirring
 * replaces loose groups with a mixed one.
 */
namespace LittleLadle.Scenes;

/// <summary>The green bowl, with the mince and its five seasonings standing around it.</summary>
static class JerkySeasoning
{
    const string Mixture = "jerky/mixture";

    public static Lv5_2Game AddSeasoning(this LevelManager level)
    {
        var step = level.AddStep<Lv5_2Game>("Seasoning", JerkyScene.Kitchen);
        var stage = step.Owner;
        var chef = stage.AddChef();
        var bowl = stage.AddVessel("jerky/bowl", Cookware.BowlPlace);
        // In uses the bowl, so the bowl has to exist before these calls.
        var (mince, salt, pepper, soy, sugar) = (In("mince"), In("salt"), In("pepper"), In("soy"), In("sugar"));
        var (mixed, sesame, done) = (In("mixed"), In("sesame"), In("done"));

        var clumps = Pour.Pieces(size: 70, perSecond: 22, "jerky/mince#clump") with { Sound = "put-down" };
        step.rou = stage.AddPourable("jerky/mince", new(-465, -60), bowl, clumps, mince, "meat", "plate", "meat");
        step.yan = stage.AddPourable("jerky/salt", new(-540, -260), bowl, Shaken(Rgba.White), salt);
        step.huJiao = stage.AddPourable("jerky/pepper", new(-390, -255), bowl, Shaken(Rgba.Hex("#7a5240")), pepper);
        step.jiangYou = stage.AddPourable(
            "jerky/soy-sauce",
            new(350, -80),
            bowl,
            Pour.Liquid(Rgba.Hex("#8a4526")),
            soy
        );
        step.shaTang = stage.AddPourable("food/sugar", new(540, -105), bowl, Pour.Grains(Rgba.White), sugar);
        // Everything poured so far is listed as loose; a new seasoning has to be added here too,
        // or it would not be taken away by the stirring.
        step.jiaoBanCtrl1 = bowl.AddStirring([mixed], loose: [mince, salt, pepper, soy, sugar]);
        var seeds = Pour.Grains(Rgba.Hex("#fff0c8"), size: 9) with { Tilt = 60, Sound = "sprinkle" };
        step.zhiMa = stage.AddPourable(
            "jerky/sesame",
            new(385, -290),
            bowl,
            seeds,
            sesame,
            "seeds",
            "back",
            "seeds",
            "front"
        );
        // Only the sesame is loose by now, since the first stirring dealt with the other five.
        step.jiaoBanCtrl2 = bowl.AddStirring([done], loose: [sesame]);

        step.liziPos = bowl.Owner;
        chef.Praises(step, step.rou, step.jiaoBanCtrl1);
        return step;

        SceneObject In(string group) => bowl.Awaits($"{Mixture}#{group}");
    }

    /// <summary>
    /// A tilt of 125 turns the shaker past the horizontal, so its top points downwards, unlike the
    /// sesame bowl with its 60.
    /// </summary>
    static Pour Shaken(Rgba colour) => Pour.Grains(colour, size: 6) with { Tilt = 125, Sound = "sprinkle" };
}
