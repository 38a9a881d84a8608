namespace LittleLadle.Playtest;

/// <summary>The save as the next run will find it on the disk, and not as it waits in memory to be written.</summary>
public sealed class OnDisk
{
    readonly Folder folder = Folders.Data;
    readonly PreferenceFile preferences;

    OnDisk() => preferences = Read(PreferenceFile.Name, PreferenceFile.Parse) ?? PreferenceFile.Empty();

    /// <summary>Gives the game the second in which it hands a change to the disk, and waits for the disk.</summary>
    public static OnDisk Look(Child child)
    {
        child.Run.Wait(1);
        child.Expect(Folders.Data.Flush(), "The save could not be written.");
        return new();
    }

    public int Int(string key) => preferences.Ints.GetValueOrDefault(key);

    public string String(string key) => preferences.Strings.GetValueOrDefault(key) ?? "";

    public bool Has(string file) => folder.Disk.Exists(folder.PathOf(file));

    public T? Read<T>(string file, Func<byte[], T?> parse)
        where T : class => Has(file) ? parse(folder.Disk.Read(folder.PathOf(file))) : null;
}
