namespace LittleLadle.Platform;

/// <summary>A range from which each particle draws its own value. Written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public static Between operator *(Between range, float factor) => new(range.Least * factor, range.Most * factor);

    internal float Draw(Random chance) => float.Lerp(Least, Most, chance.NextSingle());
}
