namespace LittleLadle.Platform;

/// <summary>
/// Writes one channel of one bone for the playing clip, and remembers how the bone was built. One that is made ahead
/// leaves its bone alone until it is taken on, and how the bone is then counts as built.
/// </summary>
sealed class BoneDriver
{
    readonly SceneObject bone;
    float built;
    RigClip.Track? track;
    float before;
    bool isAtRest;
    Found<OpacityGroup> group;

    public BoneDriver(SceneObject bone, BoneChannel channel) => (this.bone, Channel) = (bone, channel);

    public bool IsTaken { get; private set; }

    public string Bone => bone.Name;

    public BoneChannel Channel { get; }

    float Value
    {
        get =>
            Channel switch
            {
                BoneChannel.X => bone.AnchoredPosition.X,
                BoneChannel.Y => bone.AnchoredPosition.Y,
                BoneChannel.Angle => bone.LocalAngle,
                BoneChannel.ScaleX => bone.LocalScale.X,
                BoneChannel.ScaleY => bone.LocalScale.Y,
                BoneChannel.Opacity => Group.Alpha,
                _ => bone.Active ? 1 : 0,
            };
        set
        {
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
                    Group.Alpha = value;
                    break;
                default:
                    bone.Active = value > 0;
                    break;
            }
        }
    }

    OpacityGroup Group => group.In(bone) ?? bone.Add<OpacityGroup>();

    public void Take()
    {
        if (!IsTaken)
            (built, IsTaken) = (Value, true);
    }

    public void Follow(RigClip clip)
    {
        if (IsTaken)
            (track, before) = (clip.Find(Bone, Channel), Value);
    }

    /// <param name="blend">From 0, the pose in which the clip found the bone, to 1, the clip's own.</param>
    public void Pose(float time, float blend)
    {
        // A channel that the clip does not key is brought to rest and then left to others.
        if (!IsTaken || track is null && isAtRest)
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

    float FromKey(float key) =>
        Channel switch
        {
            BoneChannel.X or BoneChannel.Y or BoneChannel.Angle => built + key,
            BoneChannel.ScaleX or BoneChannel.ScaleY => built * key,
            _ => key,
        };
}
