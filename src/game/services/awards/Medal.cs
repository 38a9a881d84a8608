namespace LittleLadle.Game.Services;

/// <summary>One of the six medals: how it is stored, and what it says.</summary>
public sealed record Medal(string Key, string English, string Chinese)
{
    /// <summary>Those of the five dishes in the order of their levels.</summary>
    public static readonly IReadOnlyList<Medal> OfDishes =
    [
        new("PassLv1", "Fry the dough shapes", "制作1次炸面果"),
        new("PassLv2", "Bake the fruit cake", "制作1次水果蛋糕"),
        new("PassLv3", "Make the fruit jelly", "制作1次水果果冻"),
        new("PassLv4", "Make the nougat", "制作1次牛轧糖"),
        new("PassLv5", "Make the jerky", "制作1次肉脯"),
    ];

    public static readonly Medal OfAllDishes = new("PassLvAll", "Cook all five dishes", "制作过所有美食");

    public static readonly IReadOnlyList<Medal> All = [.. OfDishes, OfAllDishes];

    public bool IsEarned => Preferences.HasKey(Key);

    /// <summary>Earned, and not yet shown to the child.</summary>
    public bool AwaitsReveal => Preferences.HasKey(EffectKey);

    public string Words => MyAppLanguage.IsChinese ? Chinese : English;

    string EffectKey => Key + "Effect";

    public void Earn()
    {
        Preferences.SetInt(Key, 1);
        Preferences.SetInt(EffectKey, 1);
    }

    public void MarkRevealed() => Preferences.DeleteKey(EffectKey);
}
