namespace LittleLadle.Scenes;

/// <summary>Everything that the game ships: its scenes, templates, sounds and texts.</summary>
public static class Content
{
    /// <summary>Makes it all known to the current run. Nothing is built before it is asked for.</summary>
    public static void Install()
    {
        InstallShell();
        InstallDishes();
        InstallSupermarket();
        DressUpScenes.Install();
        PlayroomScene.Install();
        InstallKit();
        Sounds.Install();
    }

    static void InstallShell()
    {
        SceneCatalog.Add(SceneNames.Start, StartScene.Build);
        SceneCatalog.Add(SceneNames.Map, MapScene.Build);
        LoadingScene.Install();
        DesktopAnswers.Install();
    }

    static void InstallDishes()
    {
        Action[] dishes = [DoughScene.Build, CakeScene.Build, JellyScene.Build, NougatScene.Build, JerkyScene.Build];
        foreach (var (index, build) in dishes.Index())
            SceneCatalog.Add(SceneNames.Level(index), build);
    }

    /// <summary>Its hub is a part of the map.</summary>
    static void InstallSupermarket()
    {
        ShelfScene.Install();
        SceneCatalog.Add(Area.Of(MyConst.chengZhongTaiKey)!.Scene!, ScalesScene.Build);
        SceneCatalog.Add(Area.Of(MyConst.shouYinTaiKey)!.Scene!, CheckoutScene.Build);
        SceneCatalog.Add(SupermarketDisplayCtrl.WarehouseScene, WarehouseScene.Build);
        MarketTemplates.Install();
    }

    /// <summary>The templates that behaviours of any scene ask for by path.</summary>
    static void InstallKit()
    {
        EffectTemplates.Install();
        ScrollViews.Install();
        Swipes.Install();
        Transitions.Install();
    }
}
