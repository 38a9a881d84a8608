/*
 * Builds the shower game: a puppy with leaves and mud on it, and a shower head on a hose to drag
 * over it. The DragWithFloatValue2 joins the two: AddShowerHead makes it and lets the head fill
 * it, and Build gives it the mud to hide and the rainbow to show. Changes of its value tickle the
 * puppy. PetShowerCtrl reports the end through finEvent, which frame.Runs turns into Won.
 */
namespace LittleLadle.Scenes;

/// <summary>The puppy has rolled in the autumn leaves. The garden shower rinses them off, and makes a rainbow.</summary>
public static class ShowerScene
{
    public const string Name = "Shower";

    const string Head = "playroom/shower-head";
    const string Running = "showerLoop";
    const float RinseSeconds = 8;

    /// <summary>Where the hose leaves the post, and where the shower head hangs on it.</summary>
    static readonly Vector2 Tap = new(616, -128);
    static readonly Vector2 Hook = new(400, 130);

    static readonly string[] Kinds = ["maple", "oak", "birch"];

    /// <summary>On the puppy, from the top down.</summary>
    static readonly Vector2[] Leaves =
    [
        new(-50, 205),
        new(70, 195),
        new(-160, 115),
        new(165, 100),
        new(-112, 10),
        new(110, 5),
        new(-50, -100),
        new(60, -120),
        new(-105, -170),
        new(25, -190),
    ];

    static readonly ParticleRecipe Water = Recipes.Splash(Palette.Sky) with
    {
        Burst = 0,
        Rate = 130,
        Area = new(100, 10),
        Direction = -90,
        Fan = 34,
        Speed = (520, 760),
        Life = (0.3f, 0.45f),
        Size = (16, 28),
    };

    static readonly ParticleRecipe Spray = Recipes.Splash(Palette.Sky) with
    {
        Rate = 50,
        Seconds = 2,
        Fan = 260,
        Radius = (140, 200),
    };

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/yard", ribbonX: 430);
        var stage = frame.Stage;
        var rainbow = stage.AddPicture("playroom/rainbow", new(-40, 160)).Faded();
        frame.AddOnlooker(Friends.Bunny, new(-500, -110), scale: 0.8f);
        var puppy = Puppy.Add(frame, stage, new(-40, -55), Spray);
        var area = stage.AddRubArea("Under the shower", new(-40, 40), new(600, 640));

        var game = stage.AddTarget<PetShowerCtrl>("Shower");
        // An array and not a lazy query, since it is read twice below and a query would add the
        // spots again. By Puppy's Collar of -15, the first six leaves go on the skull and the last
        // four on the trunk.
        var spots = Array.ConvertAll(Leaves, puppy.AddSpot);
        // Made before the leaves, so that on a shared spot the mud lies under the leaf.
        SceneObject[] mud =
        [
            .. spots.Select((spot, i) => spot.AddPicture("playroom/mud").Scaled(0.85f).Turned(70 * i)),
        ];
        game.shuYeArray =
        [
            .. spots.Select(
                (spot, i) => spot.AddIcon($"playroom/leaves#{Kinds[i % Kinds.Length]}", 92).Turned(115 * i)
            ),
        ];
        game.huaSa = AddShowerHead(game.Owner, area);
        (game.huaSa.displayItems, game.huaSa.hideItems) = ([rainbow], mud);
        game.huaSa.valueChangeEvent.Bind(_ => puppy.Skin.Tickle());
        game.huaSa.valueChangeEvent.Bind(_ => Guide.Instance?.End());
        // Three shakes of 0.8 seconds last 2.4, so the victory view, after 1.6, comes while the
        // puppy is still shaking.
        frame.Runs(game, game.finEvent, finaleSeconds: 1.6f);
    }

    static DragWithFloatValue2 AddShowerHead(SceneObject parent, SceneObject area)
    {
        var step = parent.AddThing("Garden shower").Appears(DisplayAnimType.Fade).Add<DragWithFloatValue2>();
        // Rinsed, the puppy is done with it, and it goes back on its hook.
        step.hideWhenFinish = false;
        var hose = step.Owner.AddTarget<SaggingHose>("Hose");
        // The brown stroke comes first and is 10 wider, so it shows as a rim of 5 on either side
        // of the mint one.
        hose.strokes = [AddStroke(hose.Owner, 26, Palette.Brown), AddStroke(hose.Owner, 16, Palette.Mint)];
        // The head is held by its rose, so the point where the hose joins it is measured from
        // there further down.
        var rose = Art.Point(Head, "rose");
        var head = step.Owner.AddRubTool("Shower head", Head, Hook, rose, area);
        head.Fills(step, RinseSeconds);
        // Water also rinses while it is held still.
        head.checkDistance = -1;
        head.dragEffect = head.This.AddParticles(Water).Owner.Off();
        head.dragStartEvent.Bind(() => MyPlaySound.Play(Running));
        head.dragEndEvent.Bind(() => MyPlaySound.Stop(Running));

        (hose.from, hose.to) = (
            step.Owner.AddThing("Tap", Tap),
            head.This.AddThing("Hose", Art.Point(Head, "hose") - rose)
        );
        return step;
    }

    static UiStroke AddStroke(SceneObject hose, float width, Rgba colour) =>
        hose.AddTarget<UiStroke>("Stroke", setUp: stroke => (stroke.Width, stroke.Tint) = (width, colour));
}
