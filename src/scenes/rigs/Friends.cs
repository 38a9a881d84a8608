namespace LittleLadle.Scenes;

/// <summary>
/// The bear, the bunny and the cat, on one skeleton. Bones: figure (all but the shadow, about the feet), tail, leg-left,
/// leg-right, torso, head, ears, arm-left, arm-right, and the faces by their groups' names. Slots: hand-left, hand-right, lips.
/// </summary>
public static class Friends
{
    public const string Bear = "bear";
    public const string Bunny = "bunny";
    public const string Cat = "cat";

    public static readonly IReadOnlyList<string> All = [Bear, Bunny, Cat];

    static readonly string[] UsualFace = ["eyes", "mouth"];
    static readonly string[] OtherFaces = ["blink", "eyes-happy", "mouth-smile", "mouth-open", "mouth-chew"];

    /// <summary>
    /// A friend of 340 x 580 with its centre at a place. It idles by itself and knows the <see cref="FriendClips"/>;
    /// more can be added to its <see cref="SkeletalAnimPlayer.Clips"/>.
    /// </summary>
    /// <param name="without">Groups of its drawing to leave out, as in "!hat!apron".</param>
    public static SkeletalAnimPlayer AddFriend(
        this SceneObject parent,
        string friend,
        Vector2 at = default,
        float scale = 1,
        string without = ""
    )
    {
        string drawing = "characters/" + friend;
        // Friends who stand together must not blink in step.
        var idle = FriendClips.Idling(blinkAt: 0.9f + 1.1f * All.TakeWhile(other => other != friend).Count());
        var rig = parent.AddRig(friend, at, idle, FriendClips.Wave, FriendClips.Cheer, FriendClips.Walk);
        rig.IdleClip = idle.Name;
        rig.Owner.Rect!.Size = Art.SizeOf(drawing);

        Bone(rig.Owner, "shadow", "feet", "shadow");
        var figure = Bone(rig.Owner, "figure", "feet");
        Bone(figure, "tail", "tail", "tail");
        Bone(figure, "leg-left", "hip-left", "leg-left");
        Bone(figure, "leg-right", "hip-right", "leg-right");
        var torso = Bone(figure, "torso", "hip", "body");
        var head = Bone(torso, "head", "neck");
        Bone(head, "ears", "mouth", "ears");
        Bone(head, "face", "neck", ["head!ears!eyes!mouth", .. UsualFace, .. OtherFaces]);
        Bone(head, "lips", "mouth");
        Bone(Bone(torso, "arm-left", "shoulder-left", "arm-left"), "hand-left", "hand-left");
        Bone(Bone(torso, "arm-right", "shoulder-right", "arm-right"), "hand-right", "hand-right");
        foreach (string face in OtherFaces)
            rig.Slot(face)!.Off();
        rig.Owner.Scaled(scale);
        return rig;

        SceneObject Bone(SceneObject above, string name, string marker, params string[] groups) =>
            above.AddBone(name, Art.Point(drawing, marker), [.. groups.Select(group => $"{drawing}#{group}{without}")]);
    }

    /// <summary>The friend waves whenever one of these is done.</summary>
    public static void Waves(this SkeletalAnimPlayer friend, params Finishing[] deeds)
    {
        foreach (var deed in deeds)
            deed.finEvent.Bind(() => friend.Play(FriendClips.Wave.Name));
    }

    public static void Cheers(this SkeletalAnimPlayer friend, SceneEvent at) =>
        at.Bind(() => friend.Play(FriendClips.Cheer.Name));
}
