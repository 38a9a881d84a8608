/*
 * Builds the catalogue screen in steps that depend on their order. The inherited SetFilePath scans
 * the model into typePackageList and PackageList, CreateData turns these into the three catalogues
 * held in the fields, and AddUI puts the model manager and the lists on the Owner and hands them
 * those catalogues. SetDefaultModel comes last, since it needs both the catalogues and the model
 * manager. An item's id is the position of its icon under its parent, and this number ties icon,
 * pieces, lists and model together.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>
/// For building scenes: makes a whole catalogue screen out of a scanned model. The catalogues and their templates are
/// kept in memory; nothing is written to disk.
/// </summary>
public sealed class DressUpSystemCreate : MyDressUpManager
{
    public const string CategoryListPath = "Prefab/List/Class1List";
    public const string ItemListPath = "Prefab/List/Class2List";
    public const string CategoryButtonPath = "Prefab/Button/Class1Btn";
    public const string ItemButtonPath = "Prefab/Button/Class2Btn";

    /// <summary>What the generated data are filed under. Without it there are none.</summary>
    public string path = "Assets/DressUpSystem/TempPath/Resources/DressUpData";

    /// <summary>The categories get a list.</summary>
    public bool CreateList1;

    /// <summary>The category objects become buttons where they are.</summary>
    public bool CreateAllButton1 = true;
    /// <summary>
    /// Null until CreateData runs. Each run makes new catalogues, so what an earlier AddUI set up
    /// keeps the earlier ones until AddUI runs again.
    /// </summary>
    public DressData? dressData;
    public DressClass1Data? dressClass1Data;
    public DressClass2Data? dressClass2Data;
    public SceneObject? spriteToParticlesPrefab;

    /// <summary>Fills all three catalogues from the last scan. With nothing scanned, they stay as they are.</summary>
    public void CreateData()
    {
        if (path == "")
            Log.Warning("Path is empty");
        else if (PackageList is [])
            Log.Warning("The scan has found no items, so there is no catalogue to make.");
        else
        {
            CreateDressClass1Data();
            // The main catalogue has to be made first, because the item list takes its ids from
            // it.
            CreateDressClass2Data(CreateMainData());
            Log.Info("Finish");
        }
    }

    /// <summary>
    /// Makes one category for each scanned "Class1_" object. CreateData checks only PackageList, so
    /// a model with items but no such object gets an empty category catalogue.
    /// </summary>
    public void CreateDressClass1Data()
    {
        Log.Info("Start CreateDressClass1Data");
        dressClass1Data = new();
        foreach (var package in typePackageList)
            dressClass1Data.AddItem(new() { type = package.dressType, iconPrefab = CreateClass1IconPrefab(package) });
    }

    /// <summary>
    /// Copies the ids into lists of their own, so an item added to the main catalogue later is not
    /// listed until this runs again.
    /// </summary>
    public void CreateDressClass2Data(DressData data)
    {
        Log.Info("Start CreateDressClass2Data");
        dressClass2Data = new();
        foreach (var list in data.dataList)
            dressClass2Data.AddItem(
                new() { type = list.type, dressItems = list.dressItems.ConvertAll(item => item.id) }
            );
    }

    /// <summary>
    /// Also keeps the result in dressData, from which AddUI and SetDefaultModel take it.
    /// </summary>
    public DressData CreateMainData()
    {
        dressData = new();
        foreach (var found in PackageList)
            dressData.AddItem(
                CreateDataList(
                    found.dressType,
                    found.iconPackage,
                    found.prefab1Package,
                    found.prefab2Package,
                    found.prefab3Package
                )
            );
        return dressData;
    }

    /// <summary>One item for each icon, whose place among the icons is its id and that of its pieces.</summary>
    public DressDataList CreateDataList(
        DressType type,
        SceneObject iconPackage,
        SceneObject? prefabPackage1,
        SceneObject? prefabPackage2,
        SceneObject? prefabPackage3
    )
    {
        // With five icons and three pieces on the first layer, the ids are 0 to 4, and items 3 and
        // 4 have a null prefab. A piece past the last icon belongs to no item.
        var items = iconPackage.Children.Select(
            (icon, id) =>
                new DressDataItem
                {
                    id = id,
                    iconPrefab = CreatePrefab(icon),
                    prefab = CreateEntityPrefab(prefabPackage1, id),
                    prefab2 = CreateEntityPrefab(prefabPackage2, id),
                    prefab3 = CreateEntityPrefab(prefabPackage3, id),
                }
        );
        return new() { type = type, dressItems = [.. items] };
    }

    /// <summary>
    /// Works from a copy, so the scanned object stays in the model.
    /// </summary>
    public SceneObject CreatePrefab(SceneObject source) => Templates.Build(() => source.Copy());

    /// <summary>
    /// Gives null for a missing layer as well as for an id past the layer's last child.
    /// </summary>
    public SceneObject? CreateEntityPrefab(SceneObject? layer, int id) =>
        layer?.Children.ElementAtOrDefault(id) is { } piece ? CreatePrefab(piece) : null;

    public SceneObject CreateClass1IconPrefab(DressUpTypePackage package) => CreatePrefab(package.spriteTran);

    /// <summary>
    /// Run CreateData before this, or the model manager and the lists are given null catalogues.
    /// </summary>
    public void AddUI()
    {
        CreateModelManager(dressData);
        AddList(dressData, dressClass2Data);
    }

    /// <summary>
    /// Reuses a manager that is already on the Owner and replaces its data. The paths hold the
    /// scanned layer parents themselves, not templates of them.
    /// </summary>
    public void CreateModelManager(DressData? data)
    {
        var model = Owner.GetOrAdd<DressModelManager>();
        model.dressData = data;
        model.entityPaths = PackageList.ConvertAll(package => new DressModelManager.EntityPath
        {
            dressType = package.dressType,
            transform1 = package.prefab1Package,
            transform2 = package.prefab2Package,
            transform3 = package.prefab3Package,
        });
    }

    public void AddList(DressData? data, DressClass2Data? class2Data)
    {
        if (CreateList1 && AddFromTemplate<DressClass1Manager>(CategoryListPath) is { } categories)
            (categories.dressClass1Data, categories.btnPrefab) = (dressClass1Data, Templates.Load(CategoryButtonPath));
        // Does not depend on CreateList1: with both set, a category opens from the list and from
        // its own object in the model. The type alone is enough here, as it is all that a click
        // announces.
        if (CreateAllButton1)
            foreach (var package in typePackageList)
                package.spriteTran.GetOrAdd<Class1Btn>().data = new() { type = package.dressType };
        if (AddFromTemplate<DressClass2Manager>(ItemListPath) is { } items)
            (items.dressClass2Data, items.dressData, items.btnPrefab) = (
                class2Data,
                data,
                Templates.Load(ItemButtonPath)
            );
    }

    /// <summary>The first item of every type.</summary>
    public void SetDefaultModel()
    {
        // Id 0 is the first item because CreateDataList counts from 0, and an empty list is passed
        // over because it has no such id. Without catalogues or a model manager, nothing happens.
        foreach (var list in dressData?.dataList.Where(list => list.dressItems is not []) ?? [])
            Owner.Get<DressModelManager>()?.ChangeDressUpItem(list.type, 0, false);
    }

    public void SetRandomModel() { }

    public void DisableGameObject(SceneObject thing) => thing.Active = false;

    protected override void OnStart() => Log.Info($"DressUpSystemCreate on {Owner.Name}");

    /// <summary>
    /// Each call copies the template again, so a second AddList adds a second list. Null means that
    /// the template or its manager was not found, and the caller then skips the set-up.
    /// </summary>
    T? AddFromTemplate<T>(string templatePath)
        where T : Behaviour => Templates.Load(templatePath)?.Copy(Owner).FindBelow<T>(inactiveToo: true);

    /// <summary>The object that stands for a category.</summary>
    public sealed class DressUpTypePackage
    {
        public DressType dressType;
        public SceneObject spriteTran = null!;
    }

    /// <summary>The parents of a type's icons, and of its pieces on the three layers.</summary>
    public sealed class DressUpResourcePackage
    {
        public DressType dressType;
        public SceneObject iconPackage = null!;
        /// <summary>
        /// A layer stays null when the model has no "Entity" object for the type.
        /// </summary>
        public SceneObject? prefab1Package;
        public SceneObject? prefab2Package;
        public SceneObject? prefab3Package;
    }
}
