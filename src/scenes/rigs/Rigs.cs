namespace LittleLadle.Scenes;

/// <summary>Builds jointed figures from the groups and markers of a drawing.</summary>
public static class Rigs
{
    /// <summary>A rig without bones, whose origin is the centre of its drawing. The first clip is its default.</summary>
    public static SkeletalAnimPlayer AddRig(this SceneObject parent, string name, Vector2 at, params RigClip[] clips) =>
        parent.AddThing(name, at).Add<SkeletalAnimPlayer>(rig => rig.Clips.AddRange(clips));

    /// <summary>
    /// A bone or slot under a rig or one of its bones. <paramref name="joint"/> is its pivot in the drawing, and its
    /// pictures lie where they do in the drawing; each is a bone too, named after its group.
    /// </summary>
    public static SceneObject AddBone(this SceneObject parent, string name, Vector2 joint, params string[] pictures)
    {
        var rig = parent.FindAbove<SkeletalAnimPlayer>(inactiveToo: true)!.Owner;
        var place = joint;
        for (var above = parent; above != rig; above = above.Parent!)
            place -= above.LocalPosition;
        var bone = parent.AddThing(name, place);
        foreach (string picture in pictures)
            bone.AddPicture(picture, -joint);
        return bone;
    }
}
