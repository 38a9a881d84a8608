using System.Buffers;
using System.Text.Json;

namespace LittleLadle.Platform;

/// <summary>
/// The saved state: whole numbers, reals and texts under keys, one value to a key. It is written to the data folder
/// soon after a change, when the window is minimised, and when the run ends.
/// </summary>
public static class Preferences
{
    const float SaveDelay = 0.5f;

    static readonly RunLocal<Store> store = new(() => new(Folders.Data));
    static readonly RunLocal<float?> saveTime = new();

    static PreferenceFile Values => store.Value.Values;

    public static bool HasKey(string key) =>
        Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public static int GetInt(string key, int missing = 0) => Values.Ints.GetValueOrDefault(key, missing);

    public static float GetFloat(string key, float missing = 0) => Values.Floats.GetValueOrDefault(key, missing);

    public static string GetString(string key, string missing = "") => Values.Strings.GetValueOrDefault(key) ?? missing;

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public static void SetString(string key, string value) => Set(Values.Strings, key, value);

    public static void DeleteKey(string key)
    {
        if (Values.Ints.Remove(key) || Values.Floats.Remove(key) || Values.Strings.Remove(key))
            NoteChange();
    }

    public static void DeleteAll()
    {
        store.Value.Values = PreferenceFile.Empty();
        NoteChange();
    }

    /// <summary>Writes any change out now, and waits for the disk.</summary>
    public static void Save()
    {
        StartSaving();
        Folders.Data.Flush();
    }

    /// <summary>Hands any change to the data folder now, without waiting for the disk.</summary>
    public static void SaveWithoutWaiting() => StartSaving();

    internal static void SaveIfDue()
    {
        if (Clock.UnscaledTime >= saveTime.Value)
            StartSaving();
    }

    static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        DeleteKey(key);
        table[key] = value;
        NoteChange();
    }

    static void NoteChange() => saveTime.Value ??= Clock.UnscaledTime + SaveDelay;

    static void StartSaving()
    {
        if (saveTime.Value is null)
            return;
        saveTime.Value = null;
        Happenings.CountDue();
        var (bytes, json) = (store.Value.Bytes, store.Value.Json);
        bytes.ResetWrittenCount();
        json.Reset(bytes);
        Values.WriteTo(json);
        Folders.Data.Write(PreferenceFile.Name, bytes.WrittenSpan);
    }

    sealed class Store : IDisposable
    {
        // Room for a file several times the usual size, kept for every save of the run.
        const int Room = 16 * 1024;

        public PreferenceFile Values;
        public readonly ArrayBufferWriter<byte> Bytes = new(Room);
        public readonly Utf8JsonWriter Json = new(Stream.Null, PreferenceFile.Layout);

        public Store(Folder folder)
        {
            Values = folder.Read(PreferenceFile.Name, PreferenceFile.Parse) ?? PreferenceFile.Empty();
            folder.Reserve(PreferenceFile.Name, Room);
        }

        public void Dispose()
        {
            Save();
            Json.Dispose();
        }
    }
}
