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
        store.Value.MakeRoomFor(key, value as string);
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
        store.Value.Growth = 0;
        bytes.ResetWrittenCount();
        json.Reset(bytes);
        Values.WriteTo(json, store.Value.Escaping);
        Folders.Data.Write(PreferenceFile.Name, bytes.WrittenSpan);
    }

    sealed class Store : IDisposable
    {
        // Room for a file several times the usual size, kept for every save of the run.
        const int Room = 16 * 1024;

        public PreferenceFile Values;
        public readonly ArrayBufferWriter<byte> Bytes = new(Room);
        public readonly Utf8JsonWriter Json = new(Stream.Null, PreferenceFile.Layout);

        /// <summary>Six bytes for a character that is written escaped, as a control character is.</summary>
        const int MostBytesOfACharacter = 6;

        /// <summary>For the indent, the quotes, the colon and the line's end, or a number's digits.</summary>
        const int MostBytesBesides = 48;

        readonly Folder folder;

        public Store(Folder folder)
        {
            this.folder = folder;
            Values = folder.Read(PreferenceFile.Name, PreferenceFile.Parse) ?? PreferenceFile.Empty();
            folder.Reserve(PreferenceFile.Name, Room);
            foreach (var (key, text) in Values.Strings)
                MakeRoomFor(key, text);
            Growth = 0;
        }

        /// <summary>
        /// Makes room for a new entry now, in the frame that sets it: a file that outgrew its room would otherwise be
        /// given more in the frame that saves it, when nothing else may be made.
        /// </summary>
        public void MakeRoomFor(string key, string? text)
        {
            if (text is not null && PreferenceFile.MostBytesOf(text) > Escaping.Length)
                Escaping = new byte[PreferenceFile.MostBytesOf(text)];
            Growth += (key.Length + (text?.Length ?? 0)) * MostBytesOfACharacter + MostBytesBesides;
            if (Bytes.FreeCapacity >= Growth)
                return;
            Bytes.GetSpan(Growth);
            folder.Reserve(PreferenceFile.Name, Bytes.Capacity);
        }

        /// <summary>Where the longest text is escaped on its way into the file.</summary>
        public byte[] Escaping { get; private set; } = [];

        /// <summary>The most by which the entries set since the last save can lengthen the file.</summary>
        public int Growth { get; set; }

        public void Dispose()
        {
            Save();
            Json.Dispose();
        }
    }
}
