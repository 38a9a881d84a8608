namespace LittleLadle.Scenes;

/// <summary>Eggs that the child carries to a bowl, where they crack themselves.</summary>
public static class Eggs
{
    const string Egg = "food/egg";

    /// <summary>From the food up to where the egg hovers, and down from there until it sits on the far rim.</summary>
    const float Height = 175;
    const float Knock = 40;

    /// <summary>From the rim, where the egg opens, down to the food.</summary>
    const float Fall = Height - Knock;

    static readonly RigClip Opening = new RigClip("open", 0.9f)
        .Turn("left", (0, 0), (0.18f, -28), (0.9f, -45))
        .Turn("right", (0, 0), (0.18f, 28), (0.9f, 45))
        .Move("left", (0, 0, 0), (0.18f, -5, 0), (0.5f, -8, 0), (0.9f, -30, 20))
        .Move("right", (0, 0, 0), (0.18f, 5, 0), (0.5f, 8, 0), (0.9f, 30, 20))
        .Fade("left", (0.55f, 1), (0.9f, 0))
        .Fade("right", (0.55f, 1), (0.9f, 0))
        .MoveY("yolk", (0, 30), (0.15f, 8), (0.3f, -60), (0.45f, 30 - Fall))
        .Scale("yolk", (0, 0.5f), (0.18f, 1))
        .Swap("yolk", "landed", 0.45f)
        .Stretch("landed", (0.45f, 1.3f), (0.58f, 0.8f), (0.74f, 1.08f), (0.9f, 1));

    /// <summary>An egg on the counter, its cracking, and what lies in the bowl afterwards, on top of what is there now.</summary>
    /// <param name="landsAt">From the middle of the food.</param>
    public static (DragItemTrigger1Time Drop, BeatEggsAnim2 Cracking, SceneObject InBowl) AddEgg(
        this SceneObject parent,
        Vector2 at,
        Vessel bowl,
        Vector2 landsAt
    )
    {
        var cracking = bowl.Contents.AddTarget<BeatEggsAnim2>(
            "Cracking",
            bowl.Surface + landsAt + new Vector2(0, Height)
        );
        var above = cracking.Owner;
        (cracking.pos1, cracking.pos2) = (above.AddThing("Above"), above.AddThing("Rim", new(0, -Knock)));
        cracking.jiDan = above.AddProp(Egg, default, "cracked");
        // It opens where it knocked, on the rim, so that the shells part over the bowl and not in the air above it.
        cracking.after = cracking.pos2.AddOpeningEgg();

        var item = parent.AddDraggable(Egg, at).To(bowl.Owner.AddThing("Egg target", bowl.Surface)).Reach(220);
        var drop = item.Owner.Add<DragItemTrigger1Time>(drop =>
            (drop.triggerPos, drop.IsHideWhenFinish) = (cracking.pos1, true)
        );
        return (drop, cracking, cracking.after);
    }

    static SceneObject AddOpeningEgg(this SceneObject parent)
    {
        var rig = parent.AddRig("Opening", default, Opening).Owner;
        var hinge = Art.Point(Egg, "hinge");
        rig.AddThing("landed", new(0, -Fall)).Off().AddPicture($"{Egg}#in-bowl");
        rig.AddBone("yolk", default, $"{Egg}#falling");
        rig.AddBone("left", hinge, $"{Egg}#shell-left");
        rig.AddBone("right", hinge, $"{Egg}#shell-right");
        return rig;
    }
}
