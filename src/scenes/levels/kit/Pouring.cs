namespace LittleLadle.Scenes;

/// <summary>Bottles, jars and bags that the child tips over a vessel.</summary>
public static class Pouring
{
    /// <summary>A stream falls this much faster than loose grains, so that it lands before the heap has grown.</summary>
    const float Haste = 1.7f;

    /// <summary>The whole vessel, and the air above it, take the drop.</summary>
    const float Reach = 220;

    /// <summary>
    /// A drawing with the marker "spout", which is poured once. It pours from the side on which it stands; from the left
    /// its spout counts as mirrored.
    /// </summary>
    /// <param name="shows">What the pour leaves in the vessel.</param>
    /// <param name="empties">The group of the drawing that is gone afterwards.</param>
    /// <param name="groups">The groups to draw, if not the whole; <paramref name="empties"/> must be one of them.</param>
    public static DragItem AddPourable(
        this SceneObject parent,
        string drawing,
        Vector2 at,
        Vessel into,
        Pour pour,
        SceneObject? shows,
        string? empties = null,
        params string[] groups
    )
    {
        var item = parent.AddDraggable(drawing, at, groups);
        var target = into.AddPourTarget(item, Art.Point(drawing, "spout"), pour, shows);
        target.hideItem = empties is null ? null : item.Owner.Child(empties);
        return item;
    }

    /// <summary>It stands on the counter from the start, and leaves it once it has been used.</summary>
    public static DragItem UsedUp(this DragItem item)
    {
        item.Owner.Leaves(DisplayAnimType.Scale);
        item.finEvent.Bind(item.Hide);
        return item;
    }

    /// <summary>Makes the vessel the target of any item, whose spout is at this point when it pours to the left.</summary>
    public static DaoLiZiAnim AddPourTarget(
        this Vessel vessel,
        DragItem item,
        Vector2 spout,
        Pour pour,
        SceneObject? shows
    )
    {
        var target = vessel.Tools.AddTarget<DaoLiZiAnim>($"{item.Owner.Name} target", vessel.Surface);
        (target.slot, target.liZi) = target.Owner.AddPourSlot(item, spout, pour);
        (target.displayItem, target.soundName) = (shows, pour.Sound);
        return target;
    }

    /// <summary>Aims the item at a target, and gives that the slot in which it is tipped and the stream from its spout.</summary>
    public static (SceneObject Slot, ParticleEmitter Stream) AddPourSlot(
        this SceneObject target,
        DragItem item,
        Vector2 spout,
        Pour pour
    )
    {
        float side = item.Owner.Position.X < target.Position.X ? -1 : 1;
        var mirror = new Vector2(side, 1);
        var lip = new Vector2(25, pour.Fall);
        var tipped = Vector2.Transform(
            spout * item.Owner.LocalScale,
            Matrix3x2.CreateRotation(float.DegreesToRadians(pour.Tilt))
        );

        var slot = target.AddThing("Slot", (lip - tipped) * mirror).Turned(side * pour.Tilt);
        var stream = target.AddStream(pour, lip * mirror, pour.Fall);
        stream.Owner.Off();
        item.To(target).Reach(Reach);
        return (slot, stream);
    }

    /// <summary>The particles of a pour, from a place down; with a delay and a length, they keep their own time.</summary>
    public static ParticleEmitter AddStream(
        this SceneObject parent,
        Pour pour,
        Vector2 at,
        float fall,
        float delay = 0,
        float seconds = 0.8f
    )
    {
        const float FallSeconds = 0.28f;
        ParticleRecipe[] recipes =
        [
            .. pour.Stream(fall).Select(recipe => Hastened(recipe) with { Delay = delay, Seconds = seconds }),
        ];
        var stream = parent.AddParticles(recipes[0], at, recipes[1..]);
        if (pour.Landing is { } landing)
            stream.Owner.AddParticles(landing with { Delay = delay + FallSeconds, Seconds = seconds }, new(0, -fall));
        return stream;
    }

    static ParticleRecipe Hastened(ParticleRecipe recipe) =>
        recipe with
        {
            Speed = recipe.Speed * Haste,
            Gravity = recipe.Gravity * Haste * Haste,
            Life = recipe.Life * (1 / Haste),
        };
}
