/*
 * Keeps each coin balance or choice as one preference entry, through Preferences or the flag pair
 * of PlayerSaveData, with no copy in memory. Numbers are stored as given and raised to at least 0
 * only when read, and a game name is likewise checked on reading alone. CoinInit sets the balance
 * behind a flag, so calling it again leaves the coins as they are.
 */
namespace LittleLadle.Game.Core;

/// <summary>The child's coins and choices, as the preferences keep them.</summary>
public sealed class PlayerSaveDataEx : Behaviour
{
    public const string PetIndexKey = "PetIndexKey";
    public const string YinLiaoLvKey = "YinLiaoLvKey";
    public const string GameNameKey = "GameNameKey";
    public const string GameIndexKey = "GameIndexKey";

    const string CoinKey = "Coin";
    const string CoinInitKey = "CoinInit";
    const string IsFreedomKey = "IsFreedom";
    const int FirstCoins = 500;

    static readonly string[] GameNames = ["ZhanDouJi", "KeJi", "ZhiShengJi"];

    /// <summary>Hands out the first coins, once in the life of a save.</summary>
    public static void CoinInit()
    {
        if (PlayerSaveData.GetBool(CoinInitKey))
            return;
        // The flag, not the balance, marks the gift as given, so a child who has spent down to 0
        // gets no second 500.
        PlayerSaveData.SetBool(CoinInitKey, true);
        SetCoin(FirstCoins);
    }

    public static int GetCoin() => NotNegative(CoinKey);

    public static void SetCoin(int coins) => Preferences.SetInt(CoinKey, coins);

    public static bool PetHasKey() => Preferences.HasKey(PetIndexKey);

    public static int GetPetIndex() => NotNegative(PetIndexKey);

    public static void SetPetIndex(int index) => Preferences.SetInt(PetIndexKey, index);

    public static bool GetIsFreedom() => PlayerSaveData.GetBool(IsFreedomKey);

    public static void SetIsFreedom(bool value) => PlayerSaveData.SetBool(IsFreedomKey, value);

    public static int GetYinLiaoLv() => NotNegative(YinLiaoLvKey);

    public static void SetYinLiaoLv(int level) => Preferences.SetInt(YinLiaoLvKey, level);

    /// <summary>Any name but the three known ones reads as the first of them.</summary>
    public static string GetGameName() =>
        Preferences.GetString(GameNameKey) is var name && GameNames.Contains(name) ? name : GameNames[0];

    public static void SetGameName(string name) => Preferences.SetString(GameNameKey, name);

    public static int GetGameIndex() => NotNegative(GameIndexKey);

    public static void SetGameIndex(int index) => Preferences.SetInt(GameIndexKey, index);

    /// <summary>
    /// A stored -3 reads as 0, while the entry itself stays -3.
    /// </summary>
    static int NotNegative(string key) => Math.Max(Preferences.GetInt(key), 0);
}
