namespace LittleLadle.Scenes;

/// <summary>Creatures that cross the screen, and the swatter that shoos them away.</summary>
public static class Swatting
{
    const string Swatter = "market/swatter";
    const string Fly = "market/fly";
    const float Reach = 115;

    /// <summary>Beyond the edge of the widest window.</summary>
    const float Wings = 930;

    static readonly float[] Heights = [-60, 40, 130, 210];

    static Vector2 Head => Art.Point(Swatter, "head");

    /// <summary>The game on a screen-sized parent, hidden until it is played.</summary>
    /// <param name="addLooks">Adds each look of a creature, facing right, as a child of the object that it is given.</param>
    public static GhostGame AddSwatting(this SceneObject parent, Vector2 swatterAt, Action<SceneObject> addLooks) =>
        parent
            .AddSheet("Swatting")
            .Appears(DisplayAnimType.Fade)
            .Add<GhostGame>(game =>
            {
                var root = game.Owner;
                game.startPosArray = [.. Heights.Select(y => root.AddThing("Left", new(-Wings, y)))];
                game.endPosArray = [.. Heights.Select(y => root.AddThing("Right", new(Wings, y)))];
                game.markEffectEndPos = root.AddThing("Score").Pinned(Corner.Top, new(0, -56)).OnLayer(Layer.Effects);
                game.dragItem = root.AddDraggable(Swatter, swatterAt).Tip(Head).Reach(Reach).Appearing();
                game.dragItem.playForever = true;
                // A hand on the spot where a creature was would only mislead.
                game.dragItem.Owner.Require<DragItemGuide2>().ShowGuide = false;
                game.ghostParent = root.AddThing("Creatures");
                game.ghostPrefabsTran = root.AddThing("Templates").Off();
                game.ghostPrefabsTran.AddCreature(addLooks);
            });

    /// <summary>Three flies with whirring wings, as the looks of a creature.</summary>
    public static void AddFlies(SceneObject looks)
    {
        var whirr = new RigClip("whirr", 0.16f).ScaleY("wings", (0, 1), (0.08f, 0.45f), (0.16f, 1));
        foreach (string colour in new[] { "blue", "green", "plum" })
        {
            var fly = looks.AddProp(Fly, default, "wings", colour).Repeats(whirr);
            fly.Child("wings")!.PivotAt(Art.Point(Fly, "wing-root"));
            fly.Child(colour)!.Add<Outline>();
        }
    }

    static void AddCreature(this SceneObject templates, Action<SceneObject> addLooks) =>
        templates
            .AddThing("Creature")
            .Add<GhostItemCtrl>(creature =>
            {
                creature.moveItem = creature.Owner.AddThing("moveItem");
                var body = creature.moveItem.AddThing("Body");
                body.Add<UIMoveAnim>(bob => (bob.AutoStart, bob.timeMin, bob.timeMax) = (false, 0.4f, 0.8f));
                creature.display = body.AddThing("Display");
                creature.before = creature.display.AddThing("Looks");
                addLooks(creature.before);
                body.AddTarget<GhostChuiZiAnim>("Target", setUp: hit => hit.slot = hit.Owner.AddThing("Slot", -Head));
            });
}
