/*
 * Builds the puppy as a tree of bones with three clips. The tail, trunk and skull hang from the
 * figure, and the ears from the skull, so that a turn of one bone carries what lies below it. The
 * clips and AddSpot find bones by name, so the names in Add must match theirs. Add also binds the
 * shake, the bark and the spray to the frame's Won.
 */
namespace LittleLadle.Scenes;

/// <summary>The puppy who gets washed. Whatever is put on its head or its body moves with it.</summary>
sealed record Puppy(SkeletalAnimPlayer Rig, Ticklish Skin)
{
    const string Drawing = "playroom/puppy";

    /// <summary>Anything higher in the drawing lies on the head.</summary>
    const float Collar = -15;

    static readonly RigClip Idle = Wagging("idle", 3.6f, wags: 6)
        .Stretch("figure", (0, 1), (0.9f, 1.015f), (1.8f, 1), (2.7f, 1.015f), (3.6f, 1))
        .Turn("skull", (0, 0), (0.9f, 3), (2.7f, -3), (3.6f, 0))
        .Mirror("flap", (0, 0), (1.1f, 5), (2, 0), (2.9f, 4), (3.6f, 0))
        .Swap("eyes", "eyes-happy", 2.2f, 2.36f);

    static readonly RigClip Tickled = Wagging("tickled", 0.8f, wags: 3)
        .Stretch("figure", (0, 1), (0.15f, 0.97f), (0.4f, 1.02f), (0.8f, 1))
        .Mirror("flap", (0, 0), (0.25f, 16), (0.8f, 0))
        .Swap("eyes", "eyes-happy");

    static readonly RigClip Shake = Wagging("shake", 0.8f, wags: 3)
        .Turn("skull", (0, 0), (0.1f, 10), (0.3f, -10), (0.5f, 10), (0.7f, -8), (0.8f, 0))
        .Turn("figure", (0, 0), (0.1f, -2), (0.3f, 2), (0.5f, -2), (0.7f, 2), (0.8f, 0))
        .Mirror("flap", (0, 10), (0.2f, 48), (0.4f, 24), (0.6f, 48), (0.8f, 10))
        .Swap("eyes", "eyes-happy");

    /// <summary>It barks and shakes itself when the game is won, and throws these about.</summary>
    public static Puppy Add(MiniGame frame, SceneObject parent, Vector2 at, ParticleRecipe spray)
    {
        var rig = parent.AddRig("Puppy", at, Idle, Tickled, Shake);
        rig.IdleClip = Idle.Name;
        rig.Owner.Scaled(1.1f).AddPicture($"{Drawing}#shadow");
        var figure = Bone(rig.Owner, "figure", "feet");
        // Tail, trunk and skull are added from back to front, so that the later ones cover the
        // earlier.
        Bone(figure, "wag", "tail", "tail");
        Bone(figure, "trunk", "feet", "body");
        var skull = Bone(figure, "skull", "neck", "head", "eyes", "eyes-happy");
        // Hidden until a clip swaps it in for "eyes". Idle does so for 0.16 seconds, as a blink.
        skull.Child("eyes-happy")!.Off();
        Bone(skull, "flap-left", "ear-left", "ear-left");
        Bone(skull, "flap-right", "ear-right", "ear-right");

        frame.Won.Bind(() => rig.Play(Shake.Name, times: 3));
        frame.Won.Bind(() => MyPlaySound.Play("woof"));
        frame.Won.Bind(rig.Owner.AddParticles(spray).Play);
        return new(rig, rig.Owner.Add<Ticklish>(skin => (skin.rig, skin.clip) = (rig, Tickled.Name)));
    }

    /// <summary>An unseen spot on its fur, at a point of its drawing.</summary>
    public SceneObject AddSpot(Vector2 at) => Rig.Slot(at.Y > Collar ? "skull" : "trunk")!.AddBone("Spot", at);

    static SceneObject Bone(SceneObject above, string name, string marker, params string[] groups) =>
        above.AddBone(name, Art.Point(Drawing, marker), [.. groups.Select(group => $"{Drawing}#{group}")]);

    /// <summary>
    /// Spreads 2 * wags + 1 keys evenly over the clip, at 0 for even i and -22 for odd i, so that
    /// it ends where it began. Idle, with 6 wags in 3.6 seconds, gets 13 keys, 0.3 seconds apart.
    /// There must be at least one wag, as the time is divided by their number.
    /// </summary>
    static RigClip Wagging(string name, float seconds, int wags) =>
        new RigClip(name, seconds).Turn(
            "wag",
            [.. Enumerable.Range(0, 2 * wags + 1).Select(i => (seconds * i / (2 * wags), i % 2 * -22f))]
        );
}
