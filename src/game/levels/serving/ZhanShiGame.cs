namespace LittleLadle.Game.Levels;

/// <summary>The finale: a friend sits at the table, and eats the child's dish with her fork, a bite at each press.</summary>
public sealed class ZhanShiGame : LevelStep
{
    public const string TableSlot = "zhuo2";
    public const string BiteSlot = "shiwu_1";
    public const string ForkSlot = "chazi_1";
    public const string IdleClip = "anim_z";
    public const string BiteClip = "anim_c";

    /// <summary>How the fork lies in its slot.</summary>
    public const float ForkAngle = 103.372f;

    // The moments of the bite clip.
    public const float SpearAt = 0.58f;
    public const float SwallowAt = 0.92f;
    public const float BiteSeconds = 1.5f;

    const float VictoryAt = 0.8f;
    const string CharacterKey = "ChiShiWuAnimIndex";

    /// <summary>The dish, which comes over from the decoration step.</summary>
    public SceneObject displayItem = null!;

    /// <summary>Knows which fork was chosen.</summary>
    public ChangeDisplayManager? changeDisplayManager;
    public SceneObject displaySlot = null!;

    /// <summary>The characters, each with a rig.</summary>
    public SceneObject[] renAnimArray = [];
    public int renAnimIndex;

    /// <summary>The bite on the fork, and its pictures by level.</summary>
    public SceneObject shiWu = null!;
    public SceneObject?[] shiWuArray = [];

    /// <summary>The fork, and its alternatives, named like the choices of the decoration step.</summary>
    public SceneObject chaZi = null!;
    public SceneObject[] chaZiArray = [];
    public UiButton eatBtn = null!;
    public SceneObject eatImg = null!;
    public SceneObject resetImg = null!;
    public UiButton peopleChangeBtn = null!;
    public UiButton[] peopleChangeBtnArray = [];
    public ParticleEmitter liZi = null!;

    /// <summary>The dish is eaten up, and the eat button refills it.</summary>
    public bool resetShiWu;

    int bites;

    SkeletalAnimPlayer Rig => renAnimArray[renAnimIndex].FindBelow<SkeletalAnimPlayer>()!;

    ShiWuDisplay? Dish => displayItem.FindBelow<ShiWuDisplay>();

    /// <summary>Brings the dish and the fork to the table, while the screen is still covered.</summary>
    public void Init()
    {
        displayItem.SetParent(displaySlot);
        (displayItem.LocalPosition, displayItem.LocalScale) = (Vector2.Zero, Vector2.One);
        if (changeDisplayManager?.GetActiveName() is { } chosen)
            foreach (var fork in chaZiArray)
                fork.Active = fork.Name == (chosen == "" ? chaZiArray[0].Name : chosen);
        AnimInit(renAnimIndex);
    }

    public override void Play() => this.After(VictoryAt, Finish);

    /// <summary>Seats this character, and hands it the dish and the fork.</summary>
    public void AnimInit(int index)
    {
        renAnimIndex = index % renAnimArray.Length;
        Preferences.SetInt(CharacterKey, renAnimIndex);
        GameObjectTools.SetActive(renAnimArray, renAnimIndex, true);
        displaySlot.SetParent(Rig.Slot(TableSlot));
        PutInSlot(shiWu, BiteSlot, 0);
        MyUGUI.FadeImmediate(shiWu, 0);
        PutInSlot(chaZi, ForkSlot, ForkAngle);
        Rig.Stop();
        Idle();
    }

    public void EatAnimPlay()
    {
        if (resetShiWu)
        {
            resetShiWu = false;
            BlackViewTransition.Instance.Play(Refill);
            return;
        }
        int bite = ++bites;
        Rig.Play(BiteClip);
        this.After(SpearAt, Spear);
        this.After(SwallowAt, Swallow);
        this.After(BiteSeconds, () => RestAfter(bite));
    }

    public void PeopleChange() => BlackViewTransition.Instance.Play(() => AnimInit(renAnimIndex + 1));

    protected override void OnStart()
    {
        AnimInit(0);
        int level = int.TryParse(SceneDirector.SceneName.Replace("Lv", ""), out int number) ? number : 1;
        GameObjectTools.SetActive(shiWuArray, level - 1, true);
        ShowEatenUp(false);
        eatBtn.Clicked.AddListener(EatAnimPlay);
        peopleChangeBtn.Clicked.AddListener(PeopleChange);
        foreach (var (index, button) in peopleChangeBtnArray.Index())
            button.Clicked.AddListener(() => Invite(index));
    }

    void PutInSlot(SceneObject thing, string slot, float angle)
    {
        Rig.ShowSlotPicture(slot, false);
        // Not by its place in the world: the last character may have left it in the middle of a bite.
        thing.SetParent(Rig.Slot(slot), keepWorldPlace: false);
        (thing.LocalPosition, thing.LocalAngles) = (Vector2.Zero, new(0, 0, angle));
    }

    void Invite(int index)
    {
        if (index != renAnimIndex)
            BlackViewTransition.Instance.Play(() => AnimInit(index));
    }

    void Spear()
    {
        MyUGUI.FadeImmediate(shiWu, 1);
        MyPlaySound.Play("17插食物");
        if (Dish is not { } dish || dish.Play())
            return;
        ParticleManager.Play(liZi);
        MyPlaySound.Play("欢呼");
        ShowEatenUp(true);
    }

    void Swallow()
    {
        MyUGUI.FadeImmediate(shiWu, 0);
        MyPlaySound.Play("16吃");
    }

    /// <summary>The end of an earlier bite must not cut a later one short.</summary>
    void RestAfter(int bite)
    {
        if (bite == bites)
            Idle();
    }

    void Idle() => Rig.Play(IdleClip, SkeletalAnimPlayer.Forever);

    void Refill()
    {
        Dish?.Reset();
        ShowEatenUp(false);
    }

    void ShowEatenUp(bool isEatenUp) =>
        (resetShiWu, resetImg.Active, eatImg.Active) = (isEatenUp, isEatenUp, !isEatenUp);
}
