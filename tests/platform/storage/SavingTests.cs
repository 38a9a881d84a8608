/*
 * Checks that preferences and files reach the disk whole and survive restarts, damage, full disks
 * and sudden stops. Preferences gather changes in memory and write them as one JSON file through
 * Folders.Data, a Folder that writes on a thread of its own and answers reads from what is still
 * waiting. Flush waits for those writes and tells whether they worked, so a test that looks at the
 * disk itself flushes first, unless saving at once is the point. FailingDisk and SmallDisk stand
 * under a Folder to make writes fail.
 */
using System.Text;

namespace LittleLadle.Tests;

public class SavingTests : HostTest
{
    const string SaveFile = "preferences.json";

    [Fact]
    public void Every_kind_of_value_comes_back_from_a_real_folder_after_a_restart()
    {
        var temporary = Directory.CreateTempSubdirectory();
        // The folder does not exist yet, so the first write has to create it.
        Folders.Data = new(new LocalDisk(), Path.Join(temporary.FullName, "not yet there"));
        Preferences.SetInt("gold", -7);
        Preferences.SetFloat("volume", 0.1f);
        // A key holds one value of one kind: the string set next replaces this 1, and GetInt then
        // gives 0.
        Preferences.SetInt("衣服", 1);
        Preferences.SetString("衣服", "{帽子|\"2\"}&\\\n\u0001😀");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");

        // No Save comes before this, so the restart itself has to bring the changes to the disk.
        Restart();

        Assert.Equal((-7, 0.1f), (Preferences.GetInt("gold"), Preferences.GetFloat("volume")));
        Assert.Equal(("{帽子|\"2\"}&\\\n\u0001😀", 0), (Preferences.GetString("衣服"), Preferences.GetInt("衣服")));
        Assert.False(Preferences.HasKey("gone"));

        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.HasKey("gold"));
        temporary.Delete(recursive: true);
    }

    [Fact]
    public void A_change_is_saved_within_a_second_even_while_more_keep_coming_and_time_stands_still()
    {
        Clock.Scale = 0;
        // 55 frames are just under a second at 60 a frame rate. The wait must count from the first
        // unsaved change and in real time: if each change began it anew, or if it followed the
        // stopped clock, nothing would be saved here.
        for (int frame = 0; frame < 55; frame++)
        {
            Preferences.SetInt("frame", frame);
            Frames();
        }
        Assert.True(Folders.Data.Exists(SaveFile));
    }

    [Fact]
    public void A_file_that_outgrows_its_room_gets_more_in_the_frame_that_sets_it_and_none_in_the_one_that_saves_it()
    {
        // This first small save leaves the buffer with little room, so that the long string has to
        // make it grow.
        Preferences.SetInt("gold", 5);
        Wait(1);
        // Quotes, a line's end and characters beyond ASCII, each written longer than it is.
        string building = string.Concat(Enumerable.Repeat("{\"墙\":1}\n|", 4000));
        Preferences.SetString("building", building);
        // The buffer may grow in this frame, which is why measuring begins only after it.
        Frames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Wait(1);
        // The count covers this thread alone and is taken before Flush and the reading below,
        // which may allocate.
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Folders.Data.Flush();
        // Finding the character shows that the measured second did hold the save, and that it is
        // written as itself and not as an escape.
        Assert.Contains("墙", Encoding.UTF8.GetString(Folders.Data.Read(SaveFile)!));
        Assert.Equal(0, made);
    }

    [Fact]
    public void Minimising_saves_at_once()
    {
        Preferences.SetInt("gold", 5);
        Host.SetInBackground(true);
        // Asks the disk and not the folder, which would also count a write that is still waiting.
        // No frame runs in between, so the save must be finished when SetInBackground returns.
        Assert.True(Folders.Data.Disk.Exists(Folders.Data.PathOf(SaveFile)));
    }

    [Fact]
    public void The_latest_save_of_a_file_wins_whether_its_bytes_were_handed_over_or_copied()
    {
        var folder = new Folder(new MemoryDisk(), "data");
        // Each Copy overwrites this array, so the folder must take its own copy of a span. Its 8
        // bytes just hold "long one"; a longer text would make GetBytes throw.
        byte[] reused = new byte[8];
        string? Saved() => folder.Read("list.txt") is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        void Copy(string text) => folder.Write("list.txt", reused.AsSpan(0, Encoding.UTF8.GetBytes(text, reused)));

        Copy("long one");
        // Shorter than the text before it, so a length left over from "long one" would show in
        // what is read.
        Copy("two");
        Assert.Equal("two", Saved());
        Copy("three");
        folder.Write("list.txt", Encoding.UTF8.GetBytes("four"));
        Assert.True(folder.Flush());
        Assert.Equal("four", Saved());
        Copy("five");
        // The write of "five" may still be waiting, and must not bring the file back after the
        // delete.
        folder.Delete("list.txt");
        Assert.True(folder.Flush());
        Assert.Equal((null, false), (Saved(), folder.Exists("list.txt")));
    }

    /// <summary>
    /// Each round lets one more step succeed than the round before, until a save gets through.
    /// Rounds with 0 to 3 good steps end with the old file and the one with 4 is the first to
    /// finish, so a save takes four steps. A change to how Folder saves may change the number of
    /// "old" entries.
    /// </summary>
    [Fact]
    public void A_write_cut_short_at_any_step_leaves_the_old_or_the_new_file()
    {
        List<string> found = [];
        for (bool failed = true; failed; )
        {
            var disk = new MemoryDisk();
            Save(disk, "older");
            // With two saves done, an earlier version may lie beside the file; falling back too
            // far would show as "older".
            Save(disk, "old");
            var failing = new FailingDisk(disk, goodSteps: found.Count);
            Save(failing, "new");
            failed = failing.HasFailed;
            // A new Folder on the working disk plays the next start, which has to repair what the
            // failed save left.
            found.Add(Encoding.UTF8.GetString(new Folder(disk, "data").Read("picture.png")!));
        }
        Assert.Equal(["old", "old", "old", "old", "new"], found);

        static void Save(IDisk disk, string content)
        {
            var folder = new Folder(disk, "data");
            folder.Write("picture.png", Encoding.UTF8.GetBytes(content));
            folder.Flush();
        }
    }

    /// <summary>
    /// In none of these texts is a single table usable, which is what makes the whole file count as
    /// damaged. One good table is enough to keep it, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"gold\": 3")]
    [InlineData("{\"ints\": [3], \"floats\": 1, \"strings\": null}")]
    [InlineData("{}")]
    [InlineData("null")]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_is_used(string damage)
    {
        var disk = Folders.Data.Disk;
        string path = Folders.Data.PathOf(SaveFile);
        // The second save keeps the first as the last good one, hence the 1 after the damage.
        foreach (int gold in new[] { 1, 2 })
        {
            Preferences.SetInt("gold", gold);
            Preferences.Save();
        }
        disk.Write(path, Encoding.UTF8.GetBytes(damage));

        Restart();
        Assert.Equal(1, Preferences.GetInt("gold"));
        Preferences.SetInt("gold", 4);
        Restart();

        Assert.Equal(4, Preferences.GetInt("gold"));
        // The damaged bytes are kept unchanged under another name, even after a new save has taken
        // the file's place.
        Assert.Equal(damage, Encoding.UTF8.GetString(disk.Read(path + ".damaged")));
    }

    /// <summary>
    /// The first case spoils nothing: it puts a byte order mark before the JSON, and all three
    /// values must still be read. Each other case spoils the table it names, and only that table's
    /// value falls back to 0 or an empty string.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF", "ints", 3, 0.5f, "Ann")]
    [InlineData("", "ints", 0, 0.5f, "Ann")]
    [InlineData("", "floats", 3, 0, "Ann")]
    [InlineData("", "strings", 3, 0.5f, "")]
    public void A_table_that_is_missing_or_spoilt_costs_only_itself(
        string mark,
        string spoilt,
        int gold,
        float volume,
        string name
    )
    {
        // The volume stands in quotes and still has to be read as the number 0.5.
        var tables = new Dictionary<string, string>
        {
            ["ints"] = "{\"gold\": 3}",
            ["floats"] = "{\"volume\": \"0.5\"}",
            ["strings"] = "{\"name\": \"Ann\"}",
        };
        // The spoilt table stays valid JSON but has the wrong shape, so the file can be parsed and
        // the other two tables kept.
        if (mark == "")
            tables[spoilt] = spoilt == "floats" ? "[1, 2]" : "\"none\"";
        string json = "{" + string.Join(", ", tables.Select(table => $"\"{table.Key}\": {table.Value}")) + "}";
        Folders.Data.Disk.Write(Folders.Data.PathOf(SaveFile), Encoding.UTF8.GetBytes(mark + json));

        Restart();

        Assert.Equal(
            (gold, volume, name),
            (Preferences.GetInt("gold"), Preferences.GetFloat("volume"), Preferences.GetString("name"))
        );
        Assert.False(Folders.Data.Disk.Exists(Folders.Data.PathOf(SaveFile) + ".damaged"));
    }

    [Fact]
    public void A_write_that_fails_for_want_of_room_leaves_no_part_behind_and_a_kill_leaves_none_for_long()
    {
        // Of the 400 bytes below, 300 are put down before the write throws, so the remains would
        // fill the disk if nobody removed them.
        var disk = new SmallDisk(room: 300);
        Folders.Data = new(disk, "data");
        Folders.Data.Write("picture.png", new byte[400]);
        // The write tries on its own thread first; once it has failed, the flush below waits for it to clean up.
        Assert.True(SpinWait.SpinUntil(() => disk.Failures > 0, TimeSpan.FromSeconds(10)));
        Assert.False(Folders.Data.Flush());
        // The write is tried on its own thread and again by Flush, but the player's log gets one
        // warning.
        Assert.Single(Logged.Warnings);
        Assert.Empty(disk.FilesIn("data"));

        // Drops the write that is still waiting; otherwise each later Flush would try it again and
        // fail.
        Folders.Data.Delete("picture.png");
        Preferences.SetInt("gold", 5);
        Preferences.Save();
        Assert.True(Folders.Data.Flush());

        // These are the remains of a kill in the middle of a write, when no code could clean up.
        // The next start has to remove them.
        disk.Write("data/picture.png.tmp", new byte[60]);
        disk.Write("data/%replacing.tmp", [1]);
        Restart();
        Assert.Equal(["data/preferences.json"], disk.FilesIn("data"));
        Preferences.SetInt("gold", 6);
        Preferences.Save();
        Assert.True(Folders.Data.Flush());
    }

    [Fact]
    public void A_list_of_replacements_that_names_a_file_outside_the_folder_moves_nothing_there()
    {
        var temporary = Directory.CreateTempSubdirectory();
        string folder = Path.Join(temporary.FullName, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Join(temporary.FullName, "outside.png.tmp"), [1]);
        // This file lists replacements to be finished at the next start: for each name, the .tmp
        // file takes the name's place. Followed blindly, this entry would create outside.png next
        // to the folder.
        File.WriteAllText(Path.Join(folder, "%replacing"), "../outside.png");

        // Opening the folder is enough to have the list worked through.
        _ = new Folder(new LocalDisk(), folder);

        Assert.False(File.Exists(Path.Join(temporary.FullName, "outside.png")));
        Assert.False(File.Exists(Path.Join(folder, "%replacing")));
        temporary.Delete(recursive: true);
    }

    /// <summary>
    /// The disk fails one step later in each round, and a new Folder then settles what was left. A
    /// mixture such as "new old" would be a third entry in the distinct results.
    /// </summary>
    [Fact]
    public void Files_written_together_and_cut_short_at_any_step_are_found_all_old_or_all_new()
    {
        List<string> found = [];
        for (bool failed = true; failed; )
        {
            var disk = new MemoryDisk();
            Save(disk, "old", "old");
            var failing = new FailingDisk(disk, goodSteps: found.Count);
            Save(failing, "new", "new");
            failed = failing.HasFailed;
            var again = new Folder(disk, "data");
            found.Add($"{Text(again, "face.png")} {Text(again, "outfit.txt")}");
            Assert.DoesNotContain(disk.FilesIn("data"), path => path.EndsWith(".tmp"));
        }
        Assert.Equal(["old old", "new new"], found.Distinct());

        static void Save(IDisk disk, string face, string outfit)
        {
            var folder = new Folder(disk, "data");
            // The two files belong together until this block ends, so the flush has to come after
            // it.
            using (folder.WriteTogether())
            {
                folder.Write("face.png", Encoding.UTF8.GetBytes(face));
                folder.Write("outfit.txt", Encoding.UTF8.GetBytes(outfit));
            }
            folder.Flush();
        }

        static string Text(Folder folder, string name) => Encoding.UTF8.GetString(folder.Read(name) ?? []);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_play_goes_on()
    {
        // With no good steps each change throws at once, while reading still works.
        Folders.Data = new(new FailingDisk(new MemoryDisk(), goodSteps: 0), "data");
        Preferences.SetInt("gold", 5);
        Preferences.Save();
        Folders.Data.Write("picture.png", [1]);

        Assert.False(Folders.Data.Flush());
        Assert.Single(Logged.Warnings);
        Assert.Equal(5, Preferences.GetInt("gold"));
        // The bytes never reached the disk, so this is answered from memory.
        Assert.Equal([1], Folders.Data.Read("picture.png"));
    }

    [Fact]
    public void No_name_leaves_the_folder_or_meets_another()
    {
        string[] names = ["../up", "..%2Fup", "/root", "a/b", "a\\b", "C:x", "..", ".", "", "a\0b"];
        // GetFullPath resolves any ".." that is left, so the check sees where a path really leads.
        // It also throws on a zero character, so PathOf must have replaced that one.
        var paths = names.Select(name => Path.GetFullPath(Folders.Data.PathOf(name))).ToList();
        Assert.All(paths, path => Assert.Equal(Path.GetFullPath(Folders.Data.Root), Path.GetDirectoryName(path)));
        // "../up" and "..%2Fup" stay apart only if the percent sign is escaped as well as the
        // slash.
        Assert.Distinct(paths);
    }

    [Fact]
    public void A_free_name_overwrites_nothing_and_a_deleted_file_stays_gone()
    {
        var folder = Folders.Data;
        folder.Write("Photo.png", [1]);
        folder.Flush();
        folder.Write(folder.FreeName("Photo.png"), [2]);
        // "Photo 2.png" has not been flushed, but its name already counts as taken.
        Assert.Equal("Photo 3.png", folder.FreeName("Photo.png"));

        folder.Write("Photo.png", [3]);
        folder.Flush();
        // The file has been saved twice by now, so the delete must also keep the earlier [1] from
        // being read in its place.
        folder.Delete("Photo.png");
        Assert.Null(folder.Read("Photo.png"));
    }

    [Fact]
    public void Bytes_still_being_made_hold_their_name_and_are_read_whole()
    {
        var folder = Folders.Data;
        using var made = new ManualResetEventSlim();
        // The bytes are made on another thread. If Write ran this itself, it would wait here for a
        // signal that only comes further down.
        folder.Write("Photo.png", () =>
        {
            made.Wait();
            return [4, 5];
        });
        Assert.Equal("Photo 2.png", folder.FreeName("Photo.png"));
        Assert.False(folder.Disk.Exists(folder.PathOf("Photo.png")));

        // Must come before Read, which waits for the bytes.
        made.Set();
        Assert.Equal([4, 5], folder.Read("Photo.png"));
        Assert.True(folder.Flush());
        Assert.Equal([4, 5], folder.Disk.Read(folder.PathOf("Photo.png")));
    }
}
