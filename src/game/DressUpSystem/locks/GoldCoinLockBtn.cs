namespace LittleLadle.Game.DressUpSystem;

/// <summary>A price tag over a button. A tap buys it for good with the supermarket's gold, if there is enough.</summary>
public sealed class GoldCoinLockBtn : Behaviour
{
    public const string TemplatePath = "GoldCoinLockBtnPrefab";

    // Long enough for other behaviours to have added their press handlers.
    const float DisableDelay = 0.1f;

    public int coinSpend = 1;
    public bool isUnlock;

    /// <summary>What the purchase is stored as. When empty, it is made of the names of the scene and the objects above.</summary>
    public string key = "";

    /// <summary>The price tag's template; when empty, the usual one.</summary>
    public SceneObject? btnPrefab;
    public SceneObject? btnEntity;

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    public void Load() => isUnlock = Shop.IsDressUpItemUnLock(key);

    public void Save() => Shop.AddDressUpKey(key);

    public void Create()
    {
        Clear();
        btnPrefab ??= Templates.Load(TemplatePath);
        if (btnPrefab is null)
            return;
        btnEntity = GameObjectTools.CreateEntity(btnPrefab, Owner);
        btnEntity.GetOrAdd<UiRect>().Size = Owner.GetOrAdd<UiRect>().Size;
        btnEntity.GetOrAdd<UiButton>().Clicked.AddListener(LockBtnClick);
        btnEntity.FindBelow<UiText>(inactiveToo: true)?.Text = $"{coinSpend}";
    }

    public void Clear()
    {
        GameObjectTools.Destroy(btnEntity);
        btnEntity = null;
        SetButton(isOn: true);
    }

    /// <summary>Too little gold buys nothing, and the tap's click is all that she hears.</summary>
    public void LockBtnClick()
    {
        MyPlaySound.PlayDef(SoundName.Btn);
        if (!isUnlock && Shop.IsGoldCoinsEnough(coinSpend))
            Buy();
    }

    /// <summary>Spares a button that has been bought while this call was waiting.</summary>
    public void BtnDisable() => SetButton(isOn: isUnlock);

    protected override void OnWake()
    {
        if (key == "")
            key = $"{SceneDirector.SceneName}_{NamesDownTo(Owner.Parent)}_{Owner.Name}";
        Load();
        if (!isUnlock)
            Create();
    }

    protected override void OnStart()
    {
        if (!isUnlock)
            CallLater(nameof(BtnDisable), DisableDelay);
    }

    static string NamesDownTo(SceneObject? thing) => thing is null ? "" : $"{NamesDownTo(thing.Parent)}{thing.Name}_";

    void Buy()
    {
        isUnlock = true;
        Shop.GoldReduce(coinSpend);
        Save();
        Clear();
        ParticleManager.SmallSuccess(Owner);
    }

    void SetButton(bool isOn)
    {
        Owner.Get<UiButton>()?.Enabled = isOn;
        Owner.Get<PointerDown>()?.Enabled = isOn;
    }
}
