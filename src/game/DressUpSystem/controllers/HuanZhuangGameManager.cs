namespace LittleLadle.Game.DressUpSystem;

/// <summary>Runs the dress-up scene: opens the wardrobe, and in the end keeps the room and leads back to the map.</summary>
public sealed class HuanZhuangGameManager : Finishing
{
    public DressUpSystemCreate2 dressUpSystem = null!;
    public UiButton nextBtn = null!;

    /// <summary>The things in the room. The outfit is saved by the controller.</summary>
    public DisplaySL displaySL = null!;

    public void Play() => dressUpSystem.Play();

    public override void Finish()
    {
        displaySL.Save();
        MySceneLoader.LoadScene(SceneNames.Map);
        base.Finish();
    }

    protected override void OnStart()
    {
        nextBtn.Clicked.AddListener(Finish);
        SceneWide<GoldCoinDisplay>.Existing?.UpdateValue(false);
    }

    /// <summary>The button is remembered beyond the scene, and must not keep the model and her paintings in memory.</summary>
    protected override void OnDestroy() => nextBtn.Clicked.RemoveListener(Finish);
}
