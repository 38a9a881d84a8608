namespace LittleLadle.Scenes;

/// <summary>What all <see cref="Friends"/> can do. To play one under another name: <c>FriendClips.Idle with { Name = "rest" }</c>.</summary>
public static class FriendClips
{
    /// <summary>Breathes, sways a little and blinks.</summary>
    public static readonly RigClip Idle = Idling(blinkAt: 2);

    public static readonly RigClip Wave = new RigClip("wave", 1.7f)
        .Turn("arm-right", (0, 0), (0.3f, 112), (0.52f, 72), (0.74f, 112), (0.96f, 72), (1.2f, 112), (1.7f, 0))
        .Move("arm-right", (0, 0, 0), (0.3f, 3, -8), (1.2f, 3, -8), (1.7f, 0, 0))
        .Turn("torso", (0, 0), (0.35f, 3), (1.25f, 3), (1.7f, 0))
        .Turn("head", (0, 0), (0.4f, 8), (1.25f, 6), (1.7f, 0))
        .Turn("tail", (0, 0), (0.4f, 10), (0.8f, -6), (1.2f, 10), (1.7f, 0))
        .Swap("eyes", "eyes-happy", 0.5f, 1.2f);

    /// <summary>Two leaps with both arms in the air.</summary>
    public static readonly RigClip Cheer = new RigClip("cheer", 1.6f)
        .MoveY("figure", (0, 0), (0.18f, 0), (0.42f, 62), (0.66f, 0), (0.8f, 0), (1.04f, 48), (1.28f, 0), (1.6f, 0))
        .Stretch(
            "figure",
            (0, 1),
            (0.14f, 0.9f),
            (0.3f, 1.06f),
            (0.6f, 1),
            (0.73f, 0.9f),
            (0.92f, 1.05f),
            (1.22f, 1),
            (1.35f, 0.93f),
            (1.6f, 1)
        )
        .Scale("shadow", (0.18f, 1), (0.42f, 0.72f), (0.66f, 1), (0.8f, 1), (1.04f, 0.78f), (1.28f, 1))
        .Mirror("arm", (0, 0), (0.14f, -8), (0.38f, 112), (0.72f, 75), (1, 112), (1.25f, 100), (1.6f, 0))
        .Mirror("leg", (0.2f, 0), (0.42f, 16), (0.64f, 0), (0.82f, 0), (1.04f, 14), (1.26f, 0))
        .ScaleY("ears", (0, 1), (0.3f, 0.94f), (0.58f, 1.06f), (0.88f, 0.94f), (1.2f, 1.05f), (1.6f, 1))
        .Swap("eyes", "eyes-happy", 0.1f, 1.5f);

    /// <summary>Two waddling steps on the spot, to be repeated while the friend is moved.</summary>
    public static readonly RigClip Walk = new RigClip("walk", 0.6f)
        .MoveY("figure", (0, 0), (0.15f, 9), (0.3f, 0), (0.45f, 9), (0.6f, 0))
        .Turn("figure", (0, 0), (0.15f, -3), (0.45f, 3), (0.6f, 0))
        .MoveY("leg-left", (0, 0), (0.15f, 16), (0.3f, 0), (0.6f, 0))
        .MoveY("leg-right", (0, 0), (0.3f, 0), (0.45f, 16), (0.6f, 0))
        .Turn("arm-left", (0, -10), (0.15f, -22), (0.45f, 2), (0.6f, -10))
        .Turn("arm-right", (0, 10), (0.15f, -2), (0.45f, 22), (0.6f, 10));

    internal static RigClip Idling(float blinkAt) =>
        new RigClip("idle", 4.4f)
            .Stretch("torso", (0, 1), (0.1f, 1), (1.1f, 1.022f), (2.2f, 1), (3.3f, 1.022f), (4.3f, 1))
            .Turn("head", (0, 0), (1.1f, 2), (3.3f, -2), (4.4f, 0))
            .Mirror("arm", (0, 0), (0.1f, 0), (1.2f, 5), (2.2f, 0), (3.4f, 5), (4.3f, 0))
            .Turn("tail", (0, 0), (0.55f, 8), (1.65f, -6), (2.75f, 8), (3.85f, -6), (4.4f, 0))
            .Swap("eyes", "blink", blinkAt, blinkAt + 0.14f);

    /// <summary>Turns the right limb of a pair outwards by the keys, and the left one as its mirror image.</summary>
    public static RigClip Mirror(this RigClip clip, string pair, params (float Time, float Value)[] keys) =>
        clip.Turn(pair + "-right", keys).Turn(pair + "-left", [.. keys.Select(key => (key.Time, -key.Value))]);
}
