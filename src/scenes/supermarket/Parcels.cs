namespace LittleLadle.Scenes;

/// <summary>Goods that need an upgrade wait in a padlocked present, with their picture on its label.</summary>
static class Parcels
{
    const string Parcel = "market/parcel";

    static readonly string[] Papers = ["sky", "rose", "mint", "peach", "lilac"];

    /// <param name="foot">The point of the board on which it stands.</param>
    /// <param name="index">Its place among the goods, so that neighbours are wrapped differently.</param>
    /// <param name="room">The width into which it must fit.</param>
    public static SceneObject AddParcel(this SceneObject parent, string goods, Vector2 foot, int index, float room)
    {
        var size = Art.Get(Parcel).Size;
        float scale = MathF.Min(1, room / size.X);
        var at = foot + scale * new Vector2(0, size.Y / 2 - 3);
        var parcel = parent.AddProp(Parcel, at, Papers[index % Papers.Length]).Named($"Locked {goods}").Scaled(scale);
        parcel.AddIcon(Goods.Picture(goods), 72, Art.Point(Parcel, "label"));
        var padlock = parcel.AddIcon("ui/lock", 54, Art.Point(Parcel, "lock"));
        parcel.Touchable().Add<PointerDown>().trigger.Bind(() => MyUGUI.Spring(padlock));
        return parcel;
    }
}
