using System.Globalization;

namespace LittleLadle.Game.Services;

/// <summary>A number beside a coin or a diamond, from which each change floats up as "+2" or "-10".</summary>
public abstract class CoinLabel<T> : FinishingSingleton<T>
    where T : CoinLabel<T>, new()
{
    public UiText valueTxt = null!;

    protected abstract int Count { get; }

    /// <summary>The label remembers the old count in its own text; any other text counts as 0.</summary>
    public void UpdateValue(bool anim)
    {
        int old = int.TryParse(valueTxt.Text, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        int change = Count - old;
        valueTxt.ShowNumber(Count);
        if (anim && change != 0)
            WordFlowEffectManager.Instance.ShowWord(
                valueTxt.Owner,
                change.ToString("+0;-0", CultureInfo.InvariantCulture)
            );
    }

    public void Play() { }
}
