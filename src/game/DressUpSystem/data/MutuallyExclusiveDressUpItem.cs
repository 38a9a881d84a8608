namespace LittleLadle.Game.DressUpSystem;

/// <summary>Two sets of types of which only one is seen at a time, such as a dress against a top with a skirt.</summary>
public sealed class MutuallyExclusiveDressUpItem
{
    public List<string> type1List = [];
    public List<string> type2List = [];

    public bool Contain(string typeName) => type1List.Contains(typeName) || type2List.Contains(typeName);

    /// <summary>Fills the lists with the type's own side and the other. A type on both sides belongs to the first.</summary>
    public void GetList(string typeName, List<string> sameList, List<string> difList)
    {
        var (same, other) = type1List.Contains(typeName) ? (type1List, type2List) : (type2List, type1List);
        sameList.Clear();
        sameList.AddRange(same);
        difList.Clear();
        difList.AddRange(other);
    }
}
