/*
 * Builds, locks, loads and saves the wallet's characters. A character's index is its position in
 * the table, and ownership is stored in that same order. An upgrade setter changes its flag and
 * then refreshes the locks of all three upgrades, matching characters by lockInfo, but stores
 * nothing until SaveCharacters runs.
 */
namespace LittleLadle.Game.Services;

// The nine characters, and the three upgrades that unlock them.
public sealed partial class SaveDataManager
{
    const string Slide = "升级滑梯";
    const string RestArea = "升级休息区";
    const string WaterBed = "升级水床";

    /// <summary>
    /// Saved ownership is matched by position, so inserting or reordering rows would hand it to
    /// other characters.
    /// </summary>
    static readonly (int Price, string Upgrade)[] Characters =
    [
        (50, ""),
        (150, WaterBed),
        (50, ""),
        (200, RestArea),
        (100, WaterBed),
        (200, WaterBed),
        (100, RestArea),
        (200, Slide),
        (150, ""),
    ];

    public bool huaTiGet;
    public bool xiuXiQuGet;
    public bool shuiChuangGet;
    public RenWuData[] renWuDatas = [];

    public bool GetHuaTiGet() => huaTiGet;

    public bool GetXiuXiQuGet() => xiuXiQuGet;

    public bool GetShuiChuangGet() => shuiChuangGet;

    public void SetHuaTiGet(bool value) => SetUpgrade(out huaTiGet, value);

    public void SetXiuXiQuGet(bool value) => SetUpgrade(out xiuXiQuGet, value);

    public void SetShuiChuangGet(bool value) => SetUpgrade(out shuiChuangGet, value);

    /// <summary>Those of the rest area are open until an upgrade is first set.</summary>
    static RenWuData[] NewCharacters() =>
        [
            .. Characters.Select(
                (character, index) =>
                    new RenWuData
                    {
                        index = index,
                        price = character.Price,
                        lockInfo = character.Upgrade,
                        isLock = character.Upgrade is Slide or WaterBed,
                    }
            ),
        ];

    void SetUpgrade(out bool upgrade, bool isObtained)
    {
        // The out parameter is the field itself, so it must be set before the locks below read the
        // three flags.
        upgrade = isObtained;
        Lock(Slide, !huaTiGet);
        Lock(WaterBed, !shuiChuangGet);
        Lock(RestArea, !xiuXiQuGet);
    }

    /// <summary>
    /// Characters with an empty lockInfo match none of the three upgrades, so they are never locked
    /// here.
    /// </summary>
    void Lock(string upgrade, bool isLock)
    {
        foreach (var character in renWuDatas.Where(character => character.lockInfo == upgrade))
            character.isLock = isLock;
    }

    void LoadCharacters()
    {
        huaTiGet = Preferences.GetInt(nameof(huaTiGet)) > 0;
        xiuXiQuGet = Preferences.GetInt(nameof(xiuXiQuGet)) > 0;
        shuiChuangGet = Preferences.GetInt(nameof(shuiChuangGet)) > 0;
        // The rest area is left out, so its characters keep the open state that NewCharacters gave
        // them, even if xiuXiQuGet is false.
        Lock(Slide, !huaTiGet);
        Lock(WaterBed, !shuiChuangGet);
        // Needs renWuDatas filled beforehand. Zip stops at the shorter list: with five stored
        // entries, the last four of nine characters keep their isOwn.
        foreach (var (character, entry) in renWuDatas.Zip(StoredList.Read(nameof(renWuDatas))))
            character.isOwn = entry != "0";
    }

    void SaveCharacters()
    {
        Preferences.SetInt(nameof(huaTiGet), huaTiGet ? 1 : 0);
        Preferences.SetInt(nameof(xiuXiQuGet), xiuXiQuGet ? 1 : 0);
        Preferences.SetInt(nameof(shuiChuangGet), shuiChuangGet ? 1 : 0);
        StoredList.Write(nameof(renWuDatas), renWuDatas.Select(character => character.isOwn ? "1" : "0"));
    }
}
