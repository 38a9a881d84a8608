namespace LittleLadle.Game.Levels;

/// <summary>A blade that throws shreds into a bowl, three passes at a time; three plays shred all of the food.</summary>
public sealed class Lv3PaoSiAnim : Finishing
{
    const int Passes = 3;
    const float PassInterval = 0.75f;
    const float PassSeconds = 0.3f;
    const float ShredsAt = 0.35f;
    const int ShredsPerPass = 10;
    const float ShredScatter = 20;
    const float ShredDrop = 100;
    const float QuickestDrop = 0.35f;
    const float SlowestDrop = 0.5f;
    const float ShredLife = 1.5f;
    const float FoodFadeSeconds = 1;
    const float DoneAt = 2;

    static readonly float[] ShreddedShares = [0.33f, 0.66f, 1];

    /// <summary>The blade, which passes from the first place to the second.</summary>
    public SceneObject moveItem = null!;
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    /// <summary>A shred, and where its copies start.</summary>
    public SceneObject prefab = null!;
    public SceneObject prefabPos = null!;

    /// <summary>The shredded food.</summary>
    public SceneObject shuiGuo = null!;

    /// <summary>The plays so far.</summary>
    public int score;

    /// <summary>What each play adds to the bowl. Further plays add nothing.</summary>
    public SceneObject[] shuiGuoSiInWanArray = [];

    public void Play()
    {
        var inBowl = shuiGuoSiInWanArray.ElementAtOrDefault(score);
        MyUGUI.Fade(shuiGuo, ShreddedShares[Math.Min(score++, ShreddedShares.Length - 1)], FoodFadeSeconds);
        MyUGUI.FadeImmediate(moveItem, 1);
        for (int pass = 0; pass < Passes; pass++)
            this.After(pass * PassInterval, Play1Time);
        this.After(DoneAt, () => End(inBowl));
    }

    public void Play1Time()
    {
        moveItem.Position = pos1.Position;
        moveItem.TweenPosition(pos2.Position, PassSeconds);
        MyPlaySound.Play("刀划鱼");
        for (int i = 0; i < ShredsPerPass; i++)
            this.After(ShredsAt, CreateEntity);
    }

    public void CreateEntity()
    {
        var shred = GameObjectTools.CreateEntity(prefab, prefabPos);
        shred.Position += VectorTools.GetOffset(ShredScatter, ShredScatter) * CoordinateConversion.UIDistance2World;
        MyUGUI.AnchorMoveToWithFade(shred, new(0, -ShredDrop), Dice.Range(QuickestDrop, SlowestDrop));
        shred.Destroy(ShredLife);
    }

    protected override void OnWake()
    {
        foreach (var picture in shuiGuoSiInWanArray.Append(moveItem).Append(shuiGuo))
            MyUGUI.FadeImmediate(picture, 0);
    }

    void End(SceneObject? inBowl)
    {
        MyUGUI.Fade(inBowl, 1);
        MyUGUI.FadeImmediate(moveItem, 0);
        Finish();
    }
}
