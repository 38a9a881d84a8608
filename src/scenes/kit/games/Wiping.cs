/*
 * Builds a rubbing game from a list of dirt drawings and one draggable tool. AddWiping makes a
 * target for each spot first, then hands them all to the tool, whose tip decides when one is
 * reached. Each target carries its own picture, touch pad, stroke path, bubbles and hint hand.
 */
namespace LittleLadle.Scenes;

/// <summary>Dirt, and the tool that the child rubs it away with.</summary>
public static class Wiping
{
    const float SecondsToClean = 2;
    const float Reach = 110;

    /// <summary>Around the dirt, strokes count this far out.</summary>
    static readonly Vector2 Leeway = new(260, 260);
    static readonly Vector2 Stroke = new(46, 0);

    /// <summary>
    /// The tool comes in when the game is played. Its marker "tip", or else its middle, is what touches the dirt.
    /// </summary>
    public static MaBuGame AddWiping(
        this SceneObject parent,
        string name,
        string tool,
        Vector2 toolAt,
        params (string Dirt, Vector2 At)[] spots
    )
    {
        var game = parent.AddThing(name).Add<MaBuGame>();
        var tip = Art.HasPoint(tool, "tip") ? Art.Point(tool, "tip") : Vector2.Zero;
        // The tip is negated so that a tool whose origin sits on the slot has its tip on the dirt:
        // tip (30, -50) puts the slot at (-30, 50).
        SceneObject[] dirt = [.. spots.Select(spot => game.Owner.AddSpot(spot.Dirt, spot.At, -tip))];
        game.maBu = game.Owner.AddDraggable(tool, toolAt).To(dirt).Tip(tip).Reach(Reach).Appearing();
        return game;
    }

    static SceneObject AddSpot(this SceneObject game, string dirt, Vector2 at, Vector2 toolAt) =>
        game.AddTarget<MaBuCaAnim2>("Spot", at, spot =>
        {
            var root = spot.Owner;
            spot.durationTime = SecondsToClean;
            spot.display = root.AddPicture(dirt);
            // Leeway adds to the full size, so a 200 by 100 drawing gets a 460 by 360 pad, 130
            // more on each side.
            spot.touchPad = root.AddThing("Dirt", size: Art.SizeOf(dirt) + Leeway).Touchable().Add<MyTouchPad>();
            spot.slot = root.AddThing("Slot", toolAt);
            spot.movePath = spot.slot.Add<UIMovePath>(path =>
            {
                // Right, left, then middle. These points hang from the spot, not from the slot, so
                // moving the slot leaves them in place.
                path.posArray =
                [
                    .. new[] { Stroke, -Stroke, default }.Select(to => root.AddThing("Turn", toolAt + to)),
                ];
                path.timeArray = [0.48f];
            });
            spot.liZi = root.AddParticles(Recipes.Bubbles with { Area = new(160, 60) });
            spot.liZi.Owner.OnLayer(Layer.Effects).Off();
            spot.guideView = root.AddRubbingHand().Appears(DisplayAnimType.Fade).Silently().View();
        }).Owner;

    static SceneObject AddRubbingHand(this SceneObject spot)
    {
        // Starting at -46 and swinging by 92 keeps the hand's sweep centred on the dirt.
        var hint = spot.AddThing("Hint", -Stroke).OnLayer(Layer.Guide).Repeats(Motions.Bob("hand", 2 * Stroke, 0.7f));
        hint.AddHandPicture();
        return hint;
    }
}
