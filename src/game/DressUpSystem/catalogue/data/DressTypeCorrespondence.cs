namespace LittleLadle.Game.DressUpSystem;

/// <summary>Tells which type an object of a model belongs to, from a word in its name.</summary>
public sealed class DressTypeCorrespondence : ISharedAsset
{
    public const string ResourcePath = "BaseData/DressTypeCorrespondenceBase";

    public List<DressTypeCorrespondenceItem> dataList;

    /// <summary>Rebuilt by <see cref="GetAllRelationship"/>.</summary>
    public readonly OrderedDictionary<string, DressType> result = [];

    /// <summary>Without entries, it has the usual ten.</summary>
    public DressTypeCorrespondence(params DressTypeCorrespondenceItem[] entries) =>
        dataList = [.. entries is [] ? UsualEntries() : entries];

    public DressType GetDress(string customName) =>
        dataList.Find(entry => entry.customNameList.Contains(customName))?.dressType ?? DressType.Error;

    /// <summary>The words in the order of their definition. Of a word that is defined twice, the first counts.</summary>
    public OrderedDictionary<string, DressType> GetAllRelationship()
    {
        result.Clear();
        foreach (var entry in dataList)
        foreach (string name in entry.customNameList)
            if (!result.TryAdd(name, entry.dressType))
                Log.Error(
                    $"定义错误，有重复的customName:{name},dressType1:{result[name]},dressType2:{entry.dressType}"
                );
        return result;
    }

    static DressTypeCorrespondenceItem[] UsualEntries() =>
        [
            new(DressType.Coat, "衣服"),
            new(DressType.Earring, "耳环"),
            new(DressType.Eyebrow, "眉毛"),
            new(DressType.Eyelash, "睫毛"),
            new(DressType.EyeShadow, "眼影"),
            new(DressType.Hair, "头发"),
            new(DressType.Necklace, "项链"),
            new(DressType.Pants, "裤子"),
            new(DressType.Pupil, "美瞳"),
            new(DressType.Shoe, "鞋"),
        ];
}
