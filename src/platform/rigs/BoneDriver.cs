namespace LittleLadle.Platform;

/// <summary>Writes one channel of one bone for the playing clip, and remembers how the bone was built.</summary>
sealed class BoneDriver(string name, BoneChannel channel)
{
    // Found when a clip that moves it first plays: a rig may be given its clips before its bones.
    SceneObject? bone;
    float built;
    RigClip.Track? track;
    float before;
    bool isAtRest;

    public string Bone => name;

    public BoneChannel Channel => channel;

    /// <summary>Finds the bone below the rig the first time, and remembers how it was built. False when there is none.</summary>
    public bool Finds(SkeletalAnimPlayer rig)
    {
        if (bone is null && rig.Slot(name) is { } found)
            (bone, built) = (found, ValueOf(found));
        return bone is not null;
    }

    float Value
    {
        get => ValueOf(bone!);
        set
        {
            var bone = this.bone!;
            switch (Channel)
            {
                case BoneChannel.X:
                    bone.AnchoredPosition = bone.AnchoredPosition with { X = value };
                    break;
                case BoneChannel.Y:
                    bone.AnchoredPosition = bone.AnchoredPosition with { Y = value };
                    break;
                case BoneChannel.Angle:
                    bone.LocalAngle = value;
                    break;
                case BoneChannel.ScaleX:
                    bone.LocalScale = bone.LocalScale with { X = value };
                    break;
                case BoneChannel.ScaleY:
                    bone.LocalScale = bone.LocalScale with { Y = value };
                    break;
                case BoneChannel.Opacity:
                    bone.GetOrAdd<OpacityGroup>().Alpha = value;
                    break;
                default:
                    bone.Active = value > 0;
                    break;
            }
        }
    }

    public void Follow(RigClip clip)
    {
        if (bone is not null)
            (track, before) = (clip.Find(Bone, Channel), Value);
    }

    /// <param name="blend">From 0, the pose in which the clip found the bone, to 1, the clip's own.</param>
    public void Pose(float time, float blend)
    {
        // A channel that the clip does not key is brought to rest and then left to others.
        if (bone is null || (track is null && isAtRest))
            return;
        isAtRest = track is null && blend >= 1;
        float wanted = track?.At(time) is { } key ? FromKey(key) : built;
        Value = Channel switch
        {
            BoneChannel.Shown => wanted,
            BoneChannel.Angle => wanted + (1 - blend) * Degrees.Between(wanted, before),
            _ => float.Lerp(before, wanted, blend),
        };
    }

    float ValueOf(SceneObject bone) =>
        Channel switch
        {
            BoneChannel.X => bone.AnchoredPosition.X,
            BoneChannel.Y => bone.AnchoredPosition.Y,
            BoneChannel.Angle => bone.LocalAngle,
            BoneChannel.ScaleX => bone.LocalScale.X,
            BoneChannel.ScaleY => bone.LocalScale.Y,
            BoneChannel.Opacity => bone.GetOrAdd<OpacityGroup>().Alpha,
            _ => bone.Active ? 1 : 0,
        };

    float FromKey(float key) =>
        Channel switch
        {
            BoneChannel.X or BoneChannel.Y or BoneChannel.Angle => built + key,
            BoneChannel.ScaleX or BoneChannel.ScaleY => built * key,
            _ => key,
        };
}
