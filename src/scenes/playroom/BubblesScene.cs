/*
 * Sets up a mini-game in which a sponge is dragged over spots of mud. Build lays out the tub, the
 * puppy and the sponge, and lets the frame run the game with its finEvent. AddMud gives each spot
 * its foam, its mud and a target, whose own finEvent fades the mud and tickles the puppy.
 */
namespace LittleLadle.Scenes;

/// <summary>A muddy puppy sits in the bath, and the sponge turns every splash of mud into foam.</summary>
public static class BubblesScene
{
    public const string Name = "Bubbles";

    const string Tub = "playroom/tub";
    const float Reach = 70;

    /// <summary>On the puppy, clear of its eyes and its nose.</summary>
    static readonly Vector2[] Mud =
    [
        new(-48, 190),
        new(55, 188),
        new(160, 110),
        new(-160, 110),
        new(-92, 22),
        new(92, 22),
        new(52, -88),
        new(-52, -88),
        new(-90, -160),
        new(90, -160),
    ];

    static readonly ParticleRecipe Lather = Recipes.Bubbles with
    {
        Burst = 14,
        Rate = 12,
        Area = new(440, 380),
        Speed = (80, 220),
    };

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/bathroom", ribbonX: 430);
        frame.AddOnlooker(Friends.Bear, new(-510, -100), scale: 0.8f);
        var tub = frame.Stage.AddProp(Tub, new(0, -262), "shadow", "back");
        var game = tub.Add<PaoPaoDisplayGameCtrl>();
        // Added between the tub's back and its front, so that the puppy sits inside. The offset of
        // 262 undoes the tub's own -262.
        var puppy = Puppy.Add(frame, tub, new(0, 262), Lather);
        tub.AddPicture($"{Tub}#front");
        tub.AddThing("Duck", new(-232, 78)).Repeats(Motions.Bob("duck", new(0, 7), 1.6f)).AddPicture("playroom/duck");
        foreach (var (i, at) in Mud.Index())
            AddMud(puppy, at, i);

        game.dragItem = frame.Stage.AddDraggable("playroom/sponge", new(500, -40)).Reach(Reach);
        game.dragItem.ShakeWhenDisable = false;
        game.dragItem.dragEffect = game.dragItem.Owner.AddParticles(Recipes.Bubbles);
        frame.Runs(game, game.finEvent, finaleSeconds: 1.6f);
    }

    static void AddMud(Puppy puppy, Vector2 at, int index)
    {
        var spot = puppy.AddSpot(at);
        // The turn goes round -25, 0 and 25 degrees by index, so that neighbouring foam differs.
        var foam = spot.AddPicture("playroom/foam").Scaled(0.78f).Turned(index % 3 * 25 - 25).Appears();
        foam.View().SoundName = "bubbles";
        // Added after the foam, so the mud covers it until it fades.
        var mud = spot.AddPicture("playroom/mud").Scaled(0.85f).Turned(70 * index);
        var target = spot.Add<PaoPaoDisplayAnim>();
        target.finEvent.Bind(() => MyUGUI.Fade(mud, 0, 0.2f));
        target.finEvent.Bind(puppy.Skin.Tickle);
    }
}
