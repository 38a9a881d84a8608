namespace LittleLadle.Scenes;

/// <summary>Goods that need an upgrade wait in a padlocked present, with their picture on its label.</summary>
static class Parcels
{
    const string Parcel = "market/parcel";

    static readonly string[] Papers = ["sky", "rose", "mint", "peach", "lilac"];

    /// <param name="foot">The point of the board on which it stands.</param>
    /// <param name="index">Its place among the goods, so that neighbours are wrapped differently.</param>
    public static SceneObject AddParcel(this SceneObject parent, string goods, Vector2 foot, int index)
    {
        var at = foot + new Vector2(0, Art.Get(Parcel).Size.Y / 2 - 3);
        var parcel = parent.AddProp(Parcel, at, Papers[index % Papers.Length]).Named($"Locked {goods}");
        parcel.AddIcon(Goods.Picture(goods), 72, Art.Point(Parcel, "label"));
        var padlock = parcel.AddIcon("ui/lock", 54, Art.Point(Parcel, "lock"));
        parcel.Touchable().Add<PointerDown>().trigger.Bind(() => MyUGUI.Spring(padlock));
        return parcel;
    }
}
