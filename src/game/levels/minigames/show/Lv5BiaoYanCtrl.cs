namespace LittleLadle.Game.Levels;

/// <summary>A stage show: the child works the lights and the effects while the audience cheers.</summary>
public sealed class Lv5BiaoYanCtrl : Finishing
{
    const float VictoryAt = 5;
    const float ShortestHush = 6;
    const float LongestHush = 8;

    /// <summary>Every way of lighting the stage with the first three lights.</summary>
    static readonly int[][] Combinations =
    [
        [0],
        [1],
        [2],
        [0, 1],
        [0, 2],
        [1, 2],
        [0, 1, 2],
    ];

    /// <summary>The lights.</summary>
    public SceneObject[] guangGOArray = [];

    /// <summary>The effects, each with an emitter.</summary>
    public SceneObject[] liZiArray = [];
    public UiButton guangBtn = null!;
    public UiButton liZiBtn = null!;
    public int lightIndex;
    public int particleIndex;

    public void Play()
    {
        foreach (var button in new[] { guangBtn, liZiBtn })
            button.Owner.FindAbove<ViewItemDisplay>()?.Show(checkIsShowing: true);
        Cheer();
        this.After(VictoryAt, () => VictoryView.Instance?.Victory());
        this.After(VictoryAt, Finish);
    }

    /// <summary>One cheer, and more for as long as the scene lasts.</summary>
    public void Cheer()
    {
        MyPlaySound.Play("2欢呼音效");
        this.After(Dice.Range(ShortestHush, LongestHush), Cheer);
    }

    public void ChangeLight()
    {
        lightIndex = (lightIndex + 1) % Combinations.Length;
        foreach (var (index, light) in guangGOArray.Index())
            light.Active = Combinations[lightIndex].Contains(index);
    }

    public void ChangeParticle()
    {
        if (liZiArray is [])
            return;
        particleIndex = (particleIndex + 1) % liZiArray.Length;
        GameObjectTools.SetActive(liZiArray, particleIndex, true);
        ParticleManager.Play(liZiArray[particleIndex].FindBelow<ParticleEmitter>());
    }

    protected override void OnStart()
    {
        guangBtn.Clicked.AddListener(ChangeLight);
        liZiBtn.Clicked.AddListener(ChangeParticle);
        foreach (var thing in guangGOArray.Concat(liZiArray))
            thing.Active = false;
    }
}
