namespace LittleLadle.Scenes;

/// <summary>The three rooms for dressing up, and the doors between them.</summary>
public static class DressUpScenes
{
    public const string DressUp = SupermarketDisplayCtrl.DressUpScene;
    public const string MakeUp = "MakeUp";
    public const string Wardrobe = "Wardrobe";

    /// <summary>Where the trinkets of the make-up are stored, apart from the clothes.</summary>
    public const string MakeUpKey = "MakeUpData";

    /// <summary>Where the model stands in each room, clear of the racks.</summary>
    internal const float ModelX = -230;

    public static void Install()
    {
        SceneCatalog.Add(DressUp, DressUpScene.Build);
        SceneCatalog.Add(MakeUp, MakeUpScene.Build);
        SceneCatalog.Add(Wardrobe, WardrobeScene.Build);
        Templates.Add(GoldCoinLockBtn.TemplatePath, Racks.PriceTag);
        CatalogueLists.Install();
    }

    internal static SceneObject AddDoor(this SceneObject parent, string scene, string picture, Vector2 at = default) =>
        parent.AddButton(scene, picture, at).OnClick(() => MySceneLoader.LoadScene(scene)).Owner;
}
