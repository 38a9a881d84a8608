namespace LittleLadle.Game.Levels;

/// <summary>The kiwi: peeled, cut into four slices, and diced.</summary>
public sealed class Lv3_2MiHouTaoGame : FruitGame
{
    /// <summary>All of the peeling and cutting.</summary>
    public SceneObject gamePack1 = null!;

    /// <summary>The peeler.</summary>
    public DragItem guaPiDao = null!;
    public ArrowOrbitBtn arrowOrbitBtn3 = null!;

    /// <summary>Each of these moves the slice of one cut aside.</summary>
    public ScaleController scaleController1 = null!;
    public ScaleController scaleController2 = null!;
    public ScaleController scaleController3 = null!;

    /// <summary>All of the dicing.</summary>
    public SceneObject qieDingPack = null!;

    public void QieDingStart() => BlackViewTransition.Instance.Play(() => ShowDicing(true), qieDingQi.PlayWithAnim);

    protected override void OnWake() => ShowDicing(false);

    protected override void Begin()
    {
        guaPiDao.finEvent.AddListener(() => BringKnifeFor(arrowOrbitBtn1));
        arrowOrbitBtn1.finEvent.AddListener(() => Slice(scaleController1, () => dao.PlayAlong(arrowOrbitBtn2)));
        arrowOrbitBtn2.finEvent.AddListener(() => Slice(scaleController2, () => dao.PlayAlong(arrowOrbitBtn3)));
        arrowOrbitBtn3.finEvent.AddListener(() => Slice(scaleController3, EndCutting));
        guaPiDao.PlayWithAnim();
    }

    void Slice(ScaleController slice, Action then)
    {
        Utensils.PlayCutSound();
        slice.ToZoom();
        this.After(Beat, then);
    }

    void EndCutting()
    {
        PutKnifeAway();
        QieDingStart();
    }

    void ShowDicing(bool isDicing) => (gamePack1.Active, qieDingPack.Active) = (!isDicing, isDicing);
}
