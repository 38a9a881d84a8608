/*
 * Builds the stirring game: a bowl, a wand kept within it, a template for the stars and a sky with
 * places for them. The wand's trigger works against "Turning", whose target is the swirl, and
 * MixGame is given both wand and trigger. Its mianHuDisplay is the sky, which carries two
 * displays, one for the colours of the mixture and one for the stars. The count of stars follows
 * from the sky: 2 * 12 = 24.
 */
namespace LittleLadle.Scenes;

/// <summary>A garden at night, whose sky has lost its stars. The child stirs them out of a magic bowl.</summary>
public static class StirScene
{
    public const string Name = "Stir";

    const string Bowl = "playroom/star-bowl";
    const string Wand = "playroom/wand";
    const string Star = "effects/star-smile";
    /// <summary>
    /// Less than the way between neighbours in Bobbing, of which the closest, the third and fourth,
    /// are about 112 apart. It still covers the places at y 75 and 70, which lie above the 62 that
    /// the wand's tip can rise.
    /// </summary>
    const float Reach = 80;

    /// <summary>One star out of the bowl lets a place in the sky glimmer, and the next lets it shine.</summary>
    const int StarsPerPlace = 2;

    /// <summary>How far from the middle of the mixture the wand's tip can go.</summary>
    static readonly Vector2 Leeway = new(225, 62);

    /// <summary>Round the bowl, each out of reach of the one before.</summary>
    static readonly Vector2[] Bobbing =
    [
        new(-215, 20),
        new(-70, 75),
        new(130, 70),
        new(225, 10),
        new(90, -45),
        new(-110, -45),
    ];

    /// <summary>The places of the stars, and their sizes there.</summary>
    static readonly (float X, float Y, float Size)[] Sky =
    [
        (-270, 190, 78),
        (-90, 235, 66),
        (110, 190, 84),
        (320, 130, 60),
        (250, 250, 70),
        (-400, 270, 72),
        (-520, 205, 56),
        (-170, 150, 54),
        (10, 160, 48),
        (350, 320, 58),
        (600, 60, 62),
        (-300, 325, 52),
    ];

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/night");
        var sky = frame.Stage.AddThing("Sky");
        frame.AddOnlooker(Friends.Cat, new(-510, -105), scale: 0.8f);
        var bowl = frame.Stage.AddVessel(Bowl, new(0, -120));
        SceneObject[] colours = [bowl.Holds($"{Bowl}#blue"), bowl.Awaits($"{Bowl}#pink"), bowl.Awaits($"{Bowl}#gold")];
        var swirl = bowl.Holds($"{Bowl}#swirl");
        bowl.Tools.AddParticles(Recipes.Simmer with { Rate = 6, Area = new(440, 120) }, bowl.Surface).Running();

        // "Show" reaches both displays.
        sky.Add<MultiPicGradientDisplay>(mixture => (mixture.tranArray, mixture.isHideOldImg) = (colours, false));
        // "Empty" takes the first place, as the blue mixture does among the colours, so that the
        // sky starts without a star. The list is thus one longer than Sky: 13 entries for 12
        // stars.
        sky.Add<MultiPicGradientDisplay>(stars =>
            (stars.tranArray, stars.isHideOldImg) = ([sky.AddThing("Empty"), .. Sky.Select(sky.AddSkyStar)], false)
        );

        var game = bowl.Owner.AddTarget<MixGame>("Mixture", bowl.Surface);
        game.starPosArray = [.. Bobbing.Select(at => game.Owner.AddThing("Spot", at))];
        (game.starPrefab, game.starCountMax, game.mianHuDisplay) = (
            AddStar(game.Owner).AsTemplate(),
            StarsPerPlace * Sky.Length,
            sky
        );
        game.jiaoBanBang = AddWand(bowl, swirl);
        game.starActionTrigger = game.jiaoBanBang.AddActionTrigger();
        frame.Runs(game, game.finEvent);
    }

    /// <summary>
    /// The index varies the look: even stars tilt by 12 and odd ones by -12, and the pulses last
    /// from 1.3 to 2.4 seconds, so that the stars do not beat in time.
    /// </summary>
    static SceneObject AddSkyStar(this SceneObject sky, (float X, float Y, float Size) place, int index)
    {
        var star = sky.AddThing("Star", new(place.X, place.Y)).Turned(index % 2 == 0 ? 12 : -12);
        star.AddIcon("effects/glow", 2.2f * place.Size);
        star.AddIcon(Star, place.Size).Add<Pulse>(pulse => (pulse.depth, pulse.seconds) = (0.15f, 1.3f + 0.1f * index));
        return star;
    }

    static SceneObject AddStar(SceneObject parent)
    {
        var star = parent.AddThing("Star");
        // The bobbing is kept to an inner thing, so that it leaves the position of the star itself
        // alone.
        var look = star.AddThing("Look").Appears().Repeats(Motions.Bob("star-smile", new(0, 14), 1));
        look.StartsItself(nameof(ViewItemDisplay.Show));
        look.AddIcon("effects/glow", 220);
        look.AddIcon(Star, 110);
        star.AddParticles(Recipes.Sparkle with { Area = new(90), Size = (20, 40) }).Running();
        // Hangs from the star, so that it starts 640 above wherever a copy is placed.
        star.Add<MixStarItem>().flyPos = star.AddThing("Up", new(0, 640));
        return star;
    }

    static DragItem AddWand(Vessel bowl, SceneObject swirl)
    {
        var reach = bowl.Owner.AddThing("Reach", bowl.Surface);
        var wand = reach.AddThing("Wand");
        // The tip is put at the wand's origin and made the pivot, so that tilting and scaling
        // leave it in place.
        wand.AddPicture(Wand, -Art.Point(Wand, "tip"))
            .PivotAt(Vector2.Zero)
            .Turned(-14)
            .Scaled(1.15f)
            .Touchable(margin: 10);
        var item = wand.AsDraggable().Reach(Reach).Appearing();
        (item.leftTopPos, item.rightBottomPos) = (
            reach.AddThing("Corner", Leeway with { X = -Leeway.X }),
            reach.AddThing("Corner", Leeway with { Y = -Leeway.Y })
        );
        item.ShakeWhenDisable = false;

        var turning = reach.AddTarget<MixTurnBottomAnim>("Turning", setUp: turn => turn.target = swirl);
        wand.AddTarget<ItemActionTrigger>("Stirring", setUp: rub =>
        {
            // The distance is 2 * 225 = 450, well over the 233 or so from the middle to a corner
            // of the leeway, so the wand stays in range wherever it can go.
            rub.targetTrans = [turning.Owner];
            (rub.is1Time1Target, rub.isShowGuide, rub.distance) = (false, false, 2 * Leeway.X);
        });
        return item;
    }
}
