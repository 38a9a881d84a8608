namespace LittleLadle.Platform;

/// <summary>The few steps that saving is made of. Each may throw as the file system does.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>The paths of the files directly in a folder; none when there is no such folder.</summary>
    IEnumerable<string> FilesIn(string folder);

    /// <summary>Creates the file and its folder, and returns only when the bytes would survive a power cut.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any that has the new name.</summary>
    void Rename(string from, string to);

    void Delete(string path);
}
