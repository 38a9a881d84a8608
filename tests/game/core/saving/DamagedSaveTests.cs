/*
 * Plays the journeys on disks in memory, harms one saved entry or picture at a time and opens the
 * journey's scenes again on the harmed files. SaveOf first makes an undamaged visit, whose entries
 * are the yardstick; CasesOf lists the harms, and FaultsOf repeats the visit with one harm and
 * compares. Cases run in parallel, so each visit has its own disk and run, and the shared files
 * must not be changed.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LittleLadle.Playtest;
using Xunit.Abstractions;

namespace LittleLadle.Tests;

/// <summary>Each thing that the journeys save is damaged in turn, and the scenes that may read it are opened.</summary>
public class DamagedSaveTests(ITestOutputHelper output)
{
    const string Save = "data/preferences.json";

    /// <summary>What an entry is replaced by, and the table that it then stands in.</summary>
    static readonly (string Table, Func<string, JsonNode?> Value)[] Damages =
    [
        ("strings", _ => ""),
        ("strings", text => text[..(text.Length / 2)]),
        ("strings", text => Regex.Replace(text, @"\d+", "99999999999")),
        ("ints", _ => "nonsense"),
        ("ints", _ => int.MaxValue),
        ("ints", _ => int.MinValue),
        ("floats", _ => "NaN"),
    ];

    [Fact]
    public void Whatever_is_damaged_the_game_starts_and_the_rest_of_the_progress_is_kept()
    {
        var saves = Journey.All.AsParallel().AsOrdered().Select(SaveOf).ToArray();
        // Several journeys save the same keys. Each harm is tried once, on the first journey that
        // has it, and AsOrdered above keeps that choice the same from run to run.
        var cases = saves
            .SelectMany(save => CasesOf(save.Files).Select(harm => (save, harm)))
            .DistinctBy(each => each.harm.Name)
            .ToArray();
        output.WriteLine(
            $"{cases.Length} cases for {cases.DistinctBy(each => each.harm.Key).Count()} keys and pictures"
        );

        string[] faults = [.. cases.AsParallel().SelectMany(each => FaultsOf(each.save, each.harm))];

        // Without any cases there would be no faults either, and the test would pass without
        // having tried anything.
        Assert.NotEmpty(cases);
        Assert.True(faults.Length == 0, string.Join('\n', faults.Take(20)));
    }

    static Progress SaveOf(Journey journey)
    {
        var disk = new MemoryDisk();
        var scenes = journey.Play(new() { Disk = disk }).Scenes;
        // Without the copies that were kept of older saves, which would hide the damage.
        var files = disk.Paths.Where(path => !path.EndsWith(".bak")).ToDictionary(path => path, disk.Read);
        // The yardstick is what a visit leaves behind and not the journey's own entries, because
        // opening the scenes can itself change the save.
        return new(files, scenes, Visit(files, scenes).Entries);
    }

    static IEnumerable<Harm> CasesOf(Dictionary<string, byte[]> files)
    {
        foreach (var (key, value) in EntriesOf(files[Save]))
        foreach (var (index, (table, damage)) in Damages.Index())
        {
            // The save is parsed afresh for each case, since the harm is done to the tree itself.
            // The key leaves all the tables first, so it then stands only in the damage's table,
            // perhaps of another type.
            var json = JsonNode.Parse(files[Save])!.AsObject();
            foreach (var (_, entries) in json)
                entries!.AsObject().Remove(key);
            json[table]![key] = damage(value);
            yield return new($"{key} with damage {index}", key, Save, Encoding.UTF8.GetBytes(json.ToJsonString()));
        }
        foreach (var (path, png) in files.Where(file => file.Key.EndsWith(".png")))
        {
            yield return new($"{path} empty", path, path, []);
            yield return new($"{path} cut short", path, path, png[..(png.Length / 2)]);
            yield return new($"{path} as text", path, path, files[Save]);
            yield return new($"{path} of another size", path, path, new Texture(3, 4000).ToPng());
        }
    }

    static IEnumerable<string> FaultsOf(Progress save, Harm harm)
    {
        // The harmed file goes into a copy of the dictionary, as other cases read save.Files at
        // the same time.
        var (failure, entries) = Visit(new(save.Files) { [harm.Path] = harm.Bytes }, save.Scenes);
        if (failure is not null)
            yield return $"{harm.Name}: {failure}";
        // The harmed key may change, and so may dateTimeKey. An entry that has vanished reads as
        // null and counts as a fault, while new entries are not looked at.
        foreach (var (key, value) in save.Undamaged)
            if (key != harm.Key && key != "dateTimeKey" && entries.GetValueOrDefault(key) != value)
                yield return $"{harm.Name}: {key} went from \"{value}\" to \"{entries.GetValueOrDefault(key)}\"";
    }

    static (string? Failure, Dictionary<string, string> Entries) Visit(
        Dictionary<string, byte[]> files,
        IReadOnlySet<string> scenes
    )
    {
        var disk = new MemoryDisk();
        foreach (var (path, bytes) in files)
            disk.Write(path, bytes);
        string? failure = null;
        // The run is closed before the save is read below, so that what it writes on closing is
        // included.
        using (var run = GameRun.Start(new() { Disk = disk, FramesPerSecond = 10 }))
        {
            foreach (string scene in scenes)
            {
                SceneDirector.Load(scene);
                run.Wait(3);
            }
            failure = Record.Exception(run.Complain)?.Message;
        }
        return (failure, EntriesOf(disk.Read(Save)));
    }

    /// <summary>
    /// The tables are merged into one, so a key that stood in two of them would throw here.
    /// </summary>
    static Dictionary<string, string> EntriesOf(byte[] save) =>
        JsonNode
            .Parse(save)!
            .AsObject()
            .SelectMany(table => table.Value!.AsObject())
            .ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    sealed record Progress(
        Dictionary<string, byte[]> Files,
        IReadOnlySet<string> Scenes,
        Dictionary<string, string> Undamaged
    );

    sealed record Harm(string Name, string Key, string Path, byte[] Bytes);
}
