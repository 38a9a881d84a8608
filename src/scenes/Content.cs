namespace LittleLadle.Scenes;

/// <summary>Everything that the game ships: its scenes, templates, sounds and texts.</summary>
public static class Content
{
    /// <summary>Makes it all known to the current run. Nothing is built before it is asked for.</summary>
    public static void Install()
    {
        SceneCatalog.Add(SceneNames.Start, StartScene.Build);
        SceneCatalog.Add(SceneNames.Map, MapScene.Build);
        SceneCatalog.Add(SceneNames.Level(0), DoughScene.Build);
        SceneCatalog.Add(SceneNames.Level(2), JellyScene.Build);
        SceneCatalog.Add(SceneNames.Level(3), NougatScene.Build);
        SceneCatalog.Add(SceneNames.Level(1), CakeScene.Build);
        SceneCatalog.Add(SceneNames.Level(4), JerkyScene.Build);
        ShelfScene.Install();
        PlayroomScene.Install();
        SceneCatalog.Add(SupermarketDisplayCtrl.WarehouseScene, WarehouseScene.Build);
        SceneCatalog.Add("称重", ScalesScene.Build);
        SceneCatalog.Add("收银台", CheckoutScene.Build);
        DressUpScenes.Install();
        SceneCatalog.Add("Loading", LoadingScene.Build);
        Templates.Add(MySceneLoader.TemplatePath, LoadingScene.Loader);
        EffectTemplates.Install();
        Swipes.Install();
        ScrollViews.Install();
        Templates.Add(BlackBG.TemplatePath, Transitions.Shade);
        MarketTemplates.Install();
        Sounds.Install();
        DesktopAnswers.Install();
    }
}
