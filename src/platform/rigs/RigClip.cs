using System.Collections.Immutable;

namespace LittleLadle.Platform;

/// <summary>
/// A named movement of a rig. Keys are (seconds, value) and lie on a smooth <see cref="Curve"/>; moves, turns and scales
/// count from the pose in which the bone was built. Every call gives a new clip, so one clip can be the start of several.
/// </summary>
/// <example><c>new RigClip("nod", 1).Turn("head", (0, 0), (0.5f, 10), (1, 0)).Swap("eyes", "blink", 0.4f, 0.6f)</c></example>
public sealed record RigClip(string Name, float Seconds) : ISharedAsset
{
    /// <summary>Of two tracks for one channel of a bone, the later holds.</summary>
    internal ImmutableList<Track> Tracks { get; private init; } = [];

    public RigClip MoveX(string bone, params (float Time, float Value)[] keys) => Key(bone, BoneChannel.X, keys);

    public RigClip MoveY(string bone, params (float Time, float Value)[] keys) => Key(bone, BoneChannel.Y, keys);

    public RigClip Move(string bone, params (float Time, float X, float Y)[] keys) =>
        MoveX(bone, [.. keys.Select(key => (key.Time, key.X))]).MoveY(bone, [.. keys.Select(key => (key.Time, key.Y))]);

    /// <summary>Degrees counter-clockwise.</summary>
    public RigClip Turn(string bone, params (float Time, float Value)[] keys) => Key(bone, BoneChannel.Angle, keys);

    public RigClip Scale(string bone, params (float Time, float Value)[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);

    public RigClip ScaleX(string bone, params (float Time, float Value)[] keys) => Key(bone, BoneChannel.ScaleX, keys);

    public RigClip ScaleY(string bone, params (float Time, float Value)[] keys) => Key(bone, BoneChannel.ScaleY, keys);

    /// <summary>Scales the height, and the width the other way: squash and stretch.</summary>
    public RigClip Stretch(string bone, params (float Time, float Value)[] keys) =>
        ScaleY(bone, keys).ScaleX(bone, [.. keys.Select(key => (key.Time, 1 / MathF.Sqrt(key.Value)))]);

    /// <summary>The opacity of the bone and all below it.</summary>
    public RigClip Fade(string bone, params (float Time, float Value)[] keys) => Key(bone, BoneChannel.Opacity, keys);

    /// <summary>Switches a bone on from one moment until another, or to the end. Outside of such spans it is as it was built.</summary>
    public RigClip Show(string bone, float from = 0, float until = float.PositiveInfinity) =>
        Switch(bone, 1, from, until);

    /// <summary>The opposite of <see cref="Show"/>.</summary>
    public RigClip Hide(string bone, float from = 0, float until = float.PositiveInfinity) =>
        Switch(bone, 0, from, until);

    /// <summary>Shows one bone in place of another for a while.</summary>
    public RigClip Swap(string usual, string other, float from = 0, float until = float.PositiveInfinity) =>
        Hide(usual, from, until).Show(other, from, until);

    internal Track? Find(string bone, BoneChannel channel)
    {
        Track? found = null;
        foreach (var track in Tracks)
            if (track.Bone == bone && track.Channel == channel)
                found = track;
        return found;
    }

    RigClip Key(string bone, BoneChannel channel, (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        return Add(new(bone, channel, time => curve.At(time)));
    }

    RigClip Switch(string bone, float state, float from, float until)
    {
        var earlier = Find(bone, BoneChannel.Shown);
        return Add(new(bone, BoneChannel.Shown, time => time >= from && time < until ? state : earlier?.At(time)));
    }

    RigClip Add(Track track) => this with { Tracks = Tracks.Add(track) };

    /// <param name="At">The key value at a time, or null where the bone is left as it was built.</param>
    internal sealed record Track(string Bone, BoneChannel Channel, Func<float, float?> At) : ISharedAsset;
}
