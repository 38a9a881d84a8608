/*
 * Each Play lays one base, slides the slot that holds the belt, and calls itself again when the
 * slide ends.
 */
namespace LittleLadle.Game.Ui;

/// <summary>An endless conveyor belt, whose bases are laid anew behind it as it slides.</summary>
public sealed class UIBGLoopMoveBack : Finishing
{
    const int MostBases = 6;

    public SceneObject chuanSongDaiSlot = null!;
    public SceneObject chuanSongDaiDiZuoSlot = null!;
    public SceneObject chuanSongDaiDiZuoItemPrefab = null!;
    public List<SceneObject> chuanSongDaiDiZuoList = [];
    public int diZuoXOffset = -1370;
    public int diZuoItemCount;

    /// <summary>UI units per second.</summary>
    public float speed = 400;

    public void Play()
    {
        PlaceBase();
        // Distance over speed gives the seconds: with the defaults, 1370 / 400 is about 3.4.
        MyUGUI.AnchorMoveTo(chuanSongDaiSlot, new(-diZuoXOffset, 0), Math.Abs(diZuoXOffset) / speed)?.Then(Play);
    }

    protected override void OnStart()
    {
        diZuoItemCount = chuanSongDaiDiZuoSlot.Children.Count;
        chuanSongDaiDiZuoList = [.. chuanSongDaiDiZuoList.Union(chuanSongDaiDiZuoSlot.Children)];
    }

    void PlaceBase()
    {
        diZuoItemCount++;
        // Once the count passes six, the last child is reused; since each base laid goes to index
        // 0, that is the one laid longest ago.
        var item = diZuoItemCount > MostBases ? chuanSongDaiDiZuoSlot.Children[^1] : NewBase();
        // The count keeps growing after reuse, so each base lands one step beyond the one before:
        // count 3 gives x = -4110.
        item.AnchoredPosition = new(diZuoXOffset * diZuoItemCount, 0);
        item.SiblingIndex = 0;
    }

    SceneObject NewBase()
    {
        var item = GameObjectTools.CreateEntity(chuanSongDaiDiZuoItemPrefab, chuanSongDaiDiZuoSlot);
        chuanSongDaiDiZuoList.Add(item);
        return item;
    }
}
