namespace LittleLadle.Scenes;

/// <summary>
/// The girl who is dressed and made up. She breathes, blinks and giggles when she is touched. Everything that she wears
/// is drawn on a page of the same size as her own, so it fits by itself.
/// </summary>
static class Girl
{
    /// <summary>Ends the name of the part of a piece that hangs behind her.</summary>
    public const string BackPart = "-back";

    /// <summary>The bone that carries the paint.</summary>
    public const string Skin = "skin";

    const string Body = "dressup/girl/body";

    public static readonly RigClip Pleased = new RigClip("pleased", 0.9f)
        .Stretch("figure", (0, 1), (0.12f, 0.97f), (0.32f, 1.02f), (0.55f, 1))
        .Nod((0, 0), (0.3f, 4), (0.9f, 0))
        .ScaleX("wings", (0, 1), (0.15f, 0.8f), (0.3f, 1), (0.45f, 0.85f), (0.6f, 1))
        .Swap("eyes", "eyes-happy", 0.05f, 0.45f);

    public static readonly RigClip Leap = new RigClip("leap", 1.6f)
        .MoveY("figure", (0, 0), (0.18f, 0), (0.42f, 34), (0.66f, 0), (0.8f, 0), (1.04f, 26), (1.28f, 0))
        .Stretch(
            "figure",
            (0, 1),
            (0.14f, 0.94f),
            (0.3f, 1.01f),
            (0.73f, 0.94f),
            (0.92f, 1.01f),
            (1.35f, 0.96f),
            (1.6f, 1)
        )
        .Scale("shadow", (0.18f, 1), (0.42f, 0.8f), (0.66f, 1), (0.8f, 1), (1.04f, 0.84f), (1.28f, 1))
        .Nod((0, 0), (0.42f, 5), (1.04f, -5), (1.6f, 0))
        .ScaleX("wings", (0, 1), (0.2f, 0.7f), (0.45f, 1), (0.8f, 0.7f), (1.05f, 1))
        .Swap("eyes", "eyes-happy", 0.1f, 1.5f);

    static readonly RigClip Idle = new RigClip("idle", 4.4f)
        .Stretch("figure", (0, 1), (1.1f, 1.006f), (2.2f, 1), (3.3f, 1.006f), (4.4f, 1))
        .Nod((0, 0), (1.1f, 1.2f), (3.3f, -1.2f), (4.4f, 0))
        .ScaleX("wings", (0, 1), (1.1f, 0.9f), (2.2f, 1), (3.3f, 0.9f), (4.4f, 1))
        .Swap("eyes", "blink", 2.6f, 2.74f);

    /// <summary>The point between her eyes, from the centre of her page.</summary>
    public static Vector2 Face => Art.Point(Body, "face");

    /// <summary>She has every piece of these categories on her, for a controller to choose from.</summary>
    public static SkeletalAnimPlayer AddGirl(this SceneObject parent, Vector2 at, IReadOnlyList<Category> categories)
    {
        var rig = parent.AddRig("Girl", at, Idle, Pleased, Leap);
        rig.IdleClip = Idle.Name;

        Bone(rig.Owner, "shadow", "feet", "shadow");
        var figure = Bone(rig.Owner, "figure", "feet");
        Wear(Bone(figure, "wings", "back"), Categories.Wings);
        Bone(figure, "nape", "neck").AddPieces(Categories.Hair, -Art.Point(Body, "neck"), BackPart);
        Wear(
            Bone(figure, "body", "feet", "trunk"),
            Categories.Shoes,
            Categories.Bottom,
            Categories.Top,
            Categories.Dress,
            Categories.Necklace
        );
        Bone(figure, "arms", "feet", "hands");
        var head = Bone(figure, "head", "neck", "face");
        Wear(Bone(head, Skin, "face"), Categories.Sticker);
        Wear(Bone(head, "eyes", "face", "eyes"), Categories.Iris);
        Bone(head, "features", "face", "blink", "eyes-happy", "mouth");
        Wear(head, Categories.Hair, Categories.Earrings, Categories.Glasses, Categories.Clip, Categories.Hat);
        rig.Slot("blink")!.Off();
        rig.Slot("eyes-happy")!.Off();

        var touch = rig.Owner.AddThing("Tickle", new(0, -35), new(300, 620)).Touchable().Add<PointerDown>();
        touch.trigger.Bind(() => rig.Play(Pleased.Name));
        touch.trigger.Bind(() => MyPlaySound.PlayWithInterval("giggle", Pleased.Seconds, rig));
        return rig;

        SceneObject Bone(SceneObject above, string name, string marker, params string[] groups) =>
            above.AddBone(name, Art.Point(Body, marker), [.. groups.Select(group => $"{Body}#{group}")]);

        void Wear(SceneObject bone, params Category[] layers)
        {
            foreach (var category in layers.Where(categories.Contains))
                bone.AddPieces(category, bone.ToLocal(rig.Owner.Position));
        }
    }

    /// <summary>The hair behind her shoulders is a bone of its own, which turns with her head.</summary>
    static RigClip Nod(this RigClip clip, params (float Time, float Value)[] keys) =>
        clip.Turn("head", keys).Turn("nape", keys);
}
