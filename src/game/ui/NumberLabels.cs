using System.Globalization;

namespace LittleLadle.Game.Ui;

/// <summary>Writes counts and prices the same way on every computer.</summary>
public static class NumberLabels
{
    public static void ShowNumber(this UiText label, int number, string prefix = "") =>
        label.Text = prefix + number.ToString(CultureInfo.InvariantCulture);
}
