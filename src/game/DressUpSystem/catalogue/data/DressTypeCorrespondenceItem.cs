namespace LittleLadle.Game.DressUpSystem;

/// <summary>The words by which a model's objects may name one type.</summary>
public sealed class DressTypeCorrespondenceItem(DressType type, params string[] names)
{
    public DressType dressType = type;
    public List<string> customNameList = [.. names];
}
