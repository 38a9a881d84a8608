namespace LittleLadle.Platform;

/// <summary>One number of a bone that a clip can key.</summary>
enum BoneChannel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Opacity,
    Shown,
}
