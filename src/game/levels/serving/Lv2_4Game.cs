namespace LittleLadle.Game.Levels;

/// <summary>The child lays the table: she picks a plate for her dish, and then a fork.</summary>
public sealed class Lv2_4Game : NextButtonStep
{
    const float LookSeconds = 1;

    /// <summary>The plates.</summary>
    public ScrollViewWithDressUpBtn panZi = null!;

    /// <summary>The forks.</summary>
    public ScrollViewWithDressUpBtn chaZi = null!;
    public SceneObject successLiZiPos = null!;
    public SceneObject successLiZiPos2 = null!;

    public override void Play()
    {
        this.After(LookSeconds, panZi.Play);
        panZi.finEvent.AddListener1Time(PlateChosen);
        chaZi.finEvent.AddListener1Time(ForkChosen);
    }

    public void Next() => Celebrate(successLiZiPos);

    public void Next2() => Finish();

    void PlateChosen()
    {
        chaZi.Play();
        GuoGuanXiaoGuoCtrl.CreateAt(successLiZiPos);
    }

    void ForkChosen()
    {
        Finish();
        GuoGuanXiaoGuoCtrl.CreateAt(successLiZiPos2);
    }
}
