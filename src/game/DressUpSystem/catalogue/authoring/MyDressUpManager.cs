/*
 * Scans the Owner's tree and sorts what it finds by type, for DressUpSystemCreate to build from.
 * An object counts when its name starts with one of the five prefixes and contains a word of the
 * correspondence. Categories go to typePackageList; icon parents open a package in PackageList, to
 * which the layers are then added.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>
/// For building scenes: finds a model's categories, icons and layers by their names, which are "Class1_", "Class2_" or
/// "Entity1_" to "Entity3_", followed by a word for the type.
/// </summary>
public class MyDressUpManager : Behaviour
{
    public List<DressUpSystemCreate.DressUpTypePackage> typePackageList = [];
    public List<DressUpSystemCreate.DressUpResourcePackage> PackageList = [];

    /// <summary>When empty, the usual one.</summary>
    public DressTypeCorrespondence? correspondence;

    /// <summary>The scan.</summary>
    public void SetFilePath()
    {
        correspondence ??= Templates
            .Load(DressTypeCorrespondence.ResourcePath)
            ?.Get<CorrespondenceResource>()
            ?.correspondence;
        // Without words the scan stops before the lists are replaced, so the results of the last
        // scan remain.
        if (correspondence?.GetAllRelationship() is not { } words)
        {
            Log.Error("找不到参照关系数据,请手动设置 \n correspondence can't find,please manual setting");
            return;
        }
        (typePackageList, PackageList) = ([], []);
        Scan("Class1_", (type, icon) => typePackageList.Add(new() { dressType = type, spriteTran = icon }));
        Scan("Class2_", (type, icons) => PackageList.Add(new() { dressType = type, iconPackage = icons }));
        // The layers must come after "Class2_", since they are put into packages which that scan
        // adds. A layer whose type has no icons is logged and dropped.
        Scan("Entity1_", (type, layer) => PackageFor(type)?.prefab1Package = layer);
        Scan("Entity2_", (type, layer) => PackageFor(type)?.prefab2Package = layer);
        Scan("Entity3_", (type, layer) => PackageFor(type)?.prefab3Package = layer);

        void Scan(string prefix, Action<DressType, SceneObject> found)
        {
            List<SceneObject> things = [];
            FindAllChildTransform(Owner, prefix, things);
            // The first defined word that the name contains decides: "Class2_头发" contains "头发" and
            // becomes Hair. A name without a known word is skipped silently.
            foreach (var thing in things)
                if (words.Keys.FirstOrDefault(thing.Name.Contains) is { } word)
                    found(words[word], thing);
        }
    }

    /// <summary>Depth first, and the parent itself counts.</summary>
    public void FindAllChildTransform(SceneObject parent, string startName, List<SceneObject> result) =>
        result.AddRange(parent.Tree().Where(thing => thing.Name.StartsWith(startName, StringComparison.Ordinal)));

    /// <summary>
    /// Of several packages with one type, the first is given.
    /// </summary>
    public DressUpSystemCreate.DressUpResourcePackage? GetDressUpResourcePackage(DressType type) =>
        PackageList.Find(package => package.dressType == type);

    DressUpSystemCreate.DressUpResourcePackage? PackageFor(DressType type)
    {
        var package = GetDressUpResourcePackage(type);
        if (package is null)
            Log.Warning($"dressUpResourcePackage is null:{type}");
        return package;
    }
}
