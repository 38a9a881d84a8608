/*
 * Fills in the shared controller's steps for clothes. Choosing an item selects it, puts it on and
 * may make its tool hop. Clearing also resets pieces that are rubbed on, and pictures are stored
 * under names that carry the save key.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>The dress-up: clothes are put on with a tap, or rubbed on with a tool.</summary>
public sealed class DressUpSystemCreate2 : DressUpController
{
    public SceneObject? dragItemParent;

    /// <summary>The tool entries. Each may carry a <see cref="DressUpUseToolAnim"/>.</summary>
    public SceneObject[] dragImageChangeTypes = [];

    protected override SceneObject? ToolParent => dragItemParent;

    protected override SceneObject[] ToolEntries => dragImageChangeTypes;

    public override void ChangeItem(DressUpDataItem item, bool displayAnim)
    {
        Select(item);
        PutOn(item);
        // Entries are matched by the end of their name: tool_hat hops for the type hat.
        foreach (var entry in dragImageChangeTypes)
            if (displayAnim && entry.Name.EndsWith(item.typeName, StringComparison.Ordinal))
                MakeToolHop(entry, entry.Name);
    }

    public override void ClearType(DressUpDataItem? item)
    {
        // For a rubbed-on item, the type's other pieces are made ready to be rubbed on again and
        // switched off before the base clears the whole type.
        foreach (var piece in item is not null && IsRubbedOn(item) ? OthersOfType(item) : [])
        {
            piece.Owner.Get<ImageChange>()?.Hide2Display = true;
            piece.Owner.Get<ImageChange>()?.Init();
            piece.Owner.Active = false;
        }
        base.ClearType(item);
    }

    protected override void SavePictures()
    {
        foreach (var file in PictureFiles)
        {
            file.picName = FileName(DataKey, file);
            file.SaveTexture();
        }
    }

    protected override bool LoadPicture(Texture2DSL file) =>
        file.TryLoad(FileName(LoadDataKey, file)) || base.LoadPicture(file);

    /// <summary>
    /// SavePictures writes the result back to picName, so a name that already has the key, such as
    /// DressUpData_face, gets no second prefix.
    /// </summary>
    static string FileName(string key, Texture2DSL file) =>
        file.picName.StartsWith(key, StringComparison.Ordinal) ? file.picName : $"{key}_{file.picName}";
}
