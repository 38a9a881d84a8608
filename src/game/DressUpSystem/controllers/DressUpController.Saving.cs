namespace LittleLadle.Game.DressUpSystem;

// The outfit from one visit to the next: one text of "{type|item}&" entries, and the painted pictures.
public abstract partial class DressUpController
{
    public const string UsualKey = "DressUpData";

    const char EntryEnd = '&';

    public string DataKey = UsualKey;
    public string LoadDataKey = UsualKey;

    /// <summary>When empty, every type.</summary>
    public List<string> saveTypes = [];
    public List<string> loadTypes = [];
    public bool autoLoad;

    protected List<Texture2DSL> PictureFiles => Owner.FindAllBelow<Texture2DSL>(inactiveToo: true);

    /// <summary>The outfit and its pictures are saved as one, so that a cut anywhere finds all of them old or all new.</summary>
    public void SaveData()
    {
        using var together = Folders.Data.WriteTogether();
        var worn = Pieces
            .Where(piece => Accepts(saveTypes, piece) && piece.Owner.Get<DressUpEntityCtrl>() is { IsShowing: true })
            // The last entry of an exclusive group wins on loading, so what the child sees comes last.
            .OrderByDescending(IsExcluded);
        Preferences.SetString(DataKey, string.Concat(worn.Select(piece => piece.ToJsonData() + EntryEnd)));
        SavePictures();
        Preferences.SaveWithoutWaiting();
    }

    /// <summary>Whatever the stored outfit does not name, or names wrongly, keeps its default.</summary>
    public void LoadData()
    {
        SetDefModel();
        string[] entries = Preferences.GetString(LoadDataKey).Split(EntryEnd, StringSplitOptions.RemoveEmptyEntries);
        if (entries is [])
            Log.Info("没有服装存档,使用默认服装");
        foreach (var names in entries.Select(DressUpDataItem.Parse))
            if (Pieces.FirstOrDefault(piece => (piece.typeName, piece.itemName) == names) is { } stored)
                if (Accepts(loadTypes, stored))
                    ShowItemImmediate(stored);
        foreach (var file in PictureFiles.Where(LoadPicture))
            file.image?.Owner.Get<ImageDisplay>()?.KeepPicture();
    }

    protected abstract void SavePictures();

    /// <summary>False when there is no such file.</summary>
    protected virtual bool LoadPicture(Texture2DSL file) => file.TryLoad();

    static bool Accepts(List<string> types, DressUpDataItem piece) => types is [] || types.Contains(piece.typeName);

    bool IsExcluded(DressUpDataItem piece) =>
        entityParentList.Exists(parent => TypeOf(parent) == piece.typeName && !MyUGUI.IsDisplay(parent));
}
