/*
 * Builds the nougat level: Build makes the scene frame, then fills the manager's four game fields.
 * Melting is put together here, shaping in NougatShaping, which shares the kitchen and pan
 * drawings named here, and AddServing returns the last two games as a pair. The builders create
 * objects, hand them to the fields of a step and bind events.
 */
namespace LittleLadle.Scenes;

/// <summary>The fourth dish: bars of nougat, made of marshmallows, peanuts and milk powder.</summary>
public static class NougatScene
{
    internal const string Kitchen = "backdrops/nougat-kitchen";
    internal const string Pan = "kitchen/pan";

    const string Achievement = "ChengJiuName6";

    static readonly Dish Dish = new(4, "nougat/dish", new(0, 55), "nougat/bite");

    public static void Build()
    {
        var level = Levels.Create<Lv4GameManager>(MapManager2.PassLv4);
        // Levels.Create has already bound the medal to finEvent, so this adds the achievement to
        // the same moment.
        level.finEvent.Bind(() => ChengJiuCtrl.SetChengJiuValue(Achievement, 1));
        level.game1 = level.AddMelting();
        level.game2 = level.AddShaping();
        (level.game3, level.game4) = level.AddServing(Dish);
    }

    static Lv4_1Game AddMelting(this LevelManager level)
    {
        var step = level.AddStep<Lv4_1Game>("Melting", Kitchen);
        var counter = step.Owner;
        var chef = counter.AddChef();
        var stove = step.AddStove(clockwise: true);
        var pan = stove.Burner.AddVessel(Pan, new(95, -46));
        var oil = pan.Awaits($"{Pan}#oil");
        step.paoPao = pan.Awaits($"{Pan}#bubbles");
        // Later pictures lie on top, so the mass sits beneath the three loose ingredients and is
        // uncovered as the stirring takes them away.
        var mass = pan.Awaits($"{Pan}#mass");
        var marshmallows = pan.Awaits($"{Pan}#marshmallows");
        var peanuts = pan.Awaits($"{Pan}#peanuts");
        var powder = pan.Awaits($"{Pan}#powder");

        // The flame arrives switched off. It is made transparent before it is switched on, so it
        // stays unseen until it is faded in.
        step.huoMiao = stove.Flame.Faded();
        step.huoMiao.Active = true;
        // AddStove must come first, because the steam's stop is bound to the closeBtn that it
        // sets.
        step.reQi = step.AddSteam(pan);
        step.scaleAnim = step.paoPao.Add<UIScaleAnim>(pulse =>
            (pulse.autoStart, pulse.durationMin, pulse.durationMax) = (false, 0.3f, 0.5f)
        );
        step.chengPin = mass.Add<UIMoveAnim>(quiver =>
            (quiver.OffsetY, quiver.timeMin, quiver.timeMax) = (2, 0.15f, 0.25f)
        );

        var sweets = Pour.Pieces(50, 16, "nougat/marshmallow", "nougat/marshmallow-pink");
        var nuts = Pour.Pieces(28, 40, "nougat/peanut-bit");
        // The first "oil" after the picture names the group that is gone after pouring; the next
        // three are the groups to draw, so "oil" has to be repeated among them.
        step.youDrag = counter.AddPourable(
            "food/oil",
            new(-570, -60),
            pan,
            Pour.Liquid(Rgba.Hex("#ffd75e")) with
            {
                Tilt = 105,
            },
            oil,
            "oil",
            "bottle",
            "oil",
            "glass"
        );
        step.mianHuaTangDrag = AddBowl("nougat/marshmallows", new(-400, -70), sweets, marshmallows);
        step.huaShengSuiDrag = AddBowl("nougat/peanuts", new(-440, -255), nuts, peanuts);
        step.naiFenDrag = counter.AddPourable(
            "nougat/milk-powder",
            new(420, -190),
            pan,
            Pour.Powder(Rgba.Hex("#fffaea")),
            powder,
            "powder",
            "tin",
            "powder"
        );
        step.jiaoBanCtrl = pan.AddStirring([mass], [marshmallows, peanuts, powder], "kitchen/spatula", seconds: 4);
        step.liziPos = pan.Owner.AddThing("Praise", pan.Surface);
        chef.Praises(step, step.mianHuaTangDrag, step.jiaoBanCtrl);
        return step;

        DragItem AddBowl(string drawing, Vector2 at, Pour pour, SceneObject shows) =>
            counter.AddPourable(drawing, at, pan, pour, shows, "heap", "bowl", "heap", "front");
    }
}
