/*
 * Checks how saved values, capped line files and lock files come through restarts, damage and odd
 * things found at their names, using real files in a temporary folder. xUnit builds a new instance
 * for each case, so a case has its own folder and list of complaints, and Dispose deletes the
 * folder. Most cases put something at the save's name or at its .tmp or .bak neighbour, open a
 * store over it, and then look at the values, the .damaged-N files and the complaints. Disposing a
 * store is what makes its values certain to be on disk, so a store is closed before another reads
 * the folder.
 */
namespace Huddle.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("huddle").FullName;
    private readonly List<string> _complaints = [];

    private string SavePath => Path.Combine(_folder, "save.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        using (var store = Open())
        {
            store.SetInt("int", 1);
            store.SetFloat("whole", 1);
            store.SetFloat("tiny", 1e-9f);
            store.SetString("text", "Я \"1\"\n");
        }

        using var again = Open();
        Assert.Equal((1, 1f, 1e-9f), (again.GetInt("int"), again.GetFloat("whole"), again.GetFloat("tiny")));
        Assert.Equal("Я \"1\"\n", again.GetString("text", 6));
        // A value asked for as another type gives the fallback: "whole" was stored as the float 1,
        // yet GetInt returns 7 and not 1.
        Assert.Equal((7, 7f, "none"), (again.GetInt("whole", 7), again.GetFloat("text", 7), again.GetString("int", 4, "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u0001garbage")]
    public void A_damaged_save_is_kept_aside_and_the_backup_is_loaded(string damage)
    {
        SaveCoins(1);
        // The second save turns the first into the backup, which is why 1, not 2, comes back once
        // the save itself is spoilt.
        SaveCoins(2);
        // With .damaged-1 already taken, the spoilt save has to go to .damaged-2 and leave the
        // earlier file as it was.
        File.WriteAllText(SavePath + ".damaged-1", "an earlier one");
        File.WriteAllText(SavePath, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("Coins"));
            store.SetInt("Coins", 3);
        }

        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-2"));
        Assert.Single(_complaints);
        Assert.Equal(3, SavedCoins());
    }

    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_loads()
    {
        SaveCoins(1);
        File.WriteAllBytes(SavePath, [0xEF, 0xBB, 0xBF, .. "{ \"Coins\": 777 }"u8]);
        Assert.Equal(777, SavedCoins());
        Assert.Empty(_complaints);
    }

    [Theory]
    [InlineData("{}", 0, 10)]
    [InlineData("{ \"Coins\": 12 }", 12, 22)]
    [InlineData("{ \"Coins\": -500 }", 0, 10)]
    [InlineData("{ \"Coins\": -2147483648 }", 0, 10)]
    [InlineData("{ \"Coins\": 3000000000 }", 0, 10)]
    [InlineData("{ \"Coins\": 2147483647 }", int.MaxValue, int.MaxValue)]
    [InlineData("{ \"Coins\": \"12\" }", 0, 10)]
    public void A_count_reads_as_none_unless_it_is_a_whole_number_from_0_up(string save, int count, int afterTen)
    {
        // Increase starts from what GetCount reads: -500 reads as 0, so adding 10 gives 10, not
        // -490. At int.MaxValue the sum stays at the top and does not wrap round to a negative
        // count.
        File.WriteAllText(SavePath, save);
        using var store = Open();
        Assert.Equal(count, store.GetCount("Coins"));
        store.Increase("Coins", 10);
        Assert.Equal(afterTen, store.GetCount("Coins"));
    }

    [Fact]
    public void A_text_reads_back_no_longer_than_its_field_and_never_with_half_a_letter()
    {
        using (var store = Open())
        {
            store.SetString("name", new string('W', 10_000_000));
            store.SetString("short", "Ann");
            // The emoji is one letter but two chars, so the whole text is 5 long. A limit of 4
            // would split the pair, and the read gives "Ann" instead.
            store.SetString("smile", "Ann\U0001F600");
        }

        using var again = Open();
        // The limit holds for the fallback too: "Anna" cut to 3 gives "Ann".
        Assert.Equal(
            (new string('W', 12), "Ann", "Ann", "Ann\U0001F600", "Ann"),
            (again.GetString("name", 12), again.GetString("short", 12), again.GetString("smile", 4),
                again.GetString("smile", 5), again.GetString("absent", 3, "Anna")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void A_save_that_is_no_plain_file_is_kept_aside_without_being_opened(string kind)
    {
        SaveCoins(1);
        SaveCoins(2);
        // The name must be free before Make can put a folder, pipe or link there; the backup with
        // 1 coin stays.
        File.Delete(SavePath);
        Make(kind, SavePath);

        Bounded(() =>
        {
            using var store = Open();
            Assert.Equal(1, store.GetInt("Coins"));
            store.SetInt("Coins", 3);
        });

        // File.Exists is false for a folder but true for a pipe or a link to a device, so each
        // kind needs its own check.
        Assert.True(kind == "folder" ? Directory.Exists(SavePath + ".damaged-1") : File.Exists(SavePath + ".damaged-1"));
        Assert.Single(_complaints);
        Assert.Equal(3, SavedCoins());
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void A_backup_that_is_no_plain_file_is_kept_aside_beside_a_damaged_save(string kind)
    {
        Make(kind, SavePath + ".bak");
        File.WriteAllText(SavePath, "{ \"Coins\": 2");

        Bounded(() =>
        {
            using var store = Open();
            // Neither the save nor the backup can be read, so the store starts empty. Each of the
            // two is set aside with a complaint of its own, hence the count of 2 below.
            Assert.Equal(0, store.GetInt("Coins"));
            store.SetInt("Coins", 3);
        });

        Assert.True(Path.Exists(SavePath + ".bak.damaged-1"));
        Assert.Equal(2, _complaints.Count);
        Assert.Equal(3, SavedCoins());
    }

    [Fact]
    public void Whatever_is_left_at_the_temporary_name_is_never_opened()
    {
        SaveCoins(1);
        // Opening a pipe that has no writer would block, so a save that reused what lies at the
        // temporary name would run into the time limit.
        Make("pipe", SavePath + ".tmp");
        Bounded(() =>
        {
            SaveCoins(2);
            Assert.Equal((2, 0), (SavedCoins(), _complaints.Count));
        });
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void A_folder_at_the_temporary_or_the_backup_name_is_set_aside_and_saving_goes_on(string suffix)
    {
        SaveCoins(1);
        // File.Delete does nothing when the file is absent, so this line serves both suffixes
        // whether or not the first save left such a file.
        File.Delete(SavePath + suffix);
        // The file inside shows that the folder is moved whole: its text is read back under the
        // new name at the end.
        File.WriteAllText(Directory.CreateDirectory(SavePath + suffix).FullName + "/inside", "kept");

        using (var store = Open())
        {
            store.SetInt("Coins", 2);
            Assert.False(store.HasFailedToSave);
        }

        Assert.Equal(2, SavedCoins());
        Assert.Equal("kept", File.ReadAllText(SavePath + suffix + ".damaged-1/inside"));
        Assert.Equal($"{SavePath}{suffix} was in the way; it is kept as {SavePath}{suffix}.damaged-1.", Assert.Single(_complaints));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_complains_once_says_so_and_is_tried_again()
    {
        SaveCoins(1);
        var away = _folder + "-away";
        // Counts complaints, and can be waited on should one arrive from another thread.
        using var complained = new System.Threading.SemaphoreSlim(0);
        var store = new KeyValueStore(new SaveFile(_folder, _ => complained.Release()));
        Assert.False(store.HasFailedToSave);

        // A folder that has gone takes no writes, whoever the player is.
        Directory.Move(_folder, away);
        using (var stage = new Stage(_ => { }, store, new FakeDevice("en"), seed: 1))
        {
            // Three seconds of ticks at 60 a second are 180 changes; the last has tick = 179 and
            // so stores 181, the value expected at the end.
            for (var tick = 0; tick < 3 * Clock.TicksPerSecond; tick++)
            {
                store.SetInt("Coins", 2 + tick);
                stage.Tick();
            }
        }

        // This wait uses up one complaint, so a CurrentCount of 0 at the end proves that no second
        // one came, however many writes failed.
        Assert.True(complained.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.True(store.HasFailedToSave);
        Assert.Contains("\"Coins\": 1", File.ReadAllText(Path.Combine(away, "save.json")));
        // The folder has to be back before Dispose, whose last write is the one that succeeds.
        // HasFailedToSave stays true even so: it tells that a save has failed, not that the latest
        // one did.
        Directory.Move(away, _folder);
        store.Dispose();
        Assert.Equal((181, 0), (SavedCoins(), complained.CurrentCount));
        Assert.True(store.HasFailedToSave);
    }

    [Theory]
    [InlineData("")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void A_capped_file_keeps_its_newest_whole_lines_whatever_was_at_its_name(string kind)
    {
        var path = Path.Combine(_folder, "lines");
        if (kind != "")
            Make(kind, path);
        Bounded(() =>
        {
            for (var i = 1000; i < 1100; i++)
                new CappedFile(path, 64).Append($"line {i}");
        });

        Assert.InRange(new FileInfo(path).Length, 1, 64);
        Assert.All(File.ReadAllLines(path), line => Assert.StartsWith("line 109", line));
        // Something is set aside only if something was there. The three checks cover a pipe, a
        // link, known by its LinkTarget, and a folder.
        Assert.Equal(kind != "", new FileInfo(path + ".damaged-1") is { Exists: true } or { LinkTarget: not null } || Directory.Exists(path + ".damaged-1"));
    }

    [Fact]
    public void A_capped_file_shrugs_off_a_failed_write()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        // The parent of this path is a plain file, so the write must fail; Append has to swallow
        // that and leave the file empty.
        new CappedFile(Path.Combine(file, "lines"), 64).Append("a file holds no files");
        Assert.Equal("", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void One_holder_at_a_time_whatever_was_at_the_name(string kind)
    {
        var path = Path.Combine(_folder, "running.lock");
        if (kind != "")
            Make(kind, path);
        Bounded(() =>
        {
            // Hold gives null while another holder has the path, and disposing the holder frees it
            // for the next call.
            using (var first = FolderFile.Hold(path))
            {
                Assert.NotNull(first);
                Assert.Null(FolderFile.Hold(path));
            }

            using var again = FolderFile.Hold(path);
            Assert.NotNull(again);
        });

        Assert.True(File.Exists(path) && !Directory.Exists(path));
    }

    /// <summary>
    /// A folder; a named pipe, which would hold up whoever opens it until something writes to it; or a link to a device
    /// that reads without end.
    /// </summary>
    private static void Make(string kind, string path)
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(path);
            return;
        }

        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps its pipes and devices out of the file system.");
        if (kind == "endless")
        {
            File.CreateSymbolicLink(path, "/dev/zero");
            return;
        }

        // The pipe must exist before the case goes on, so a mkfifo that fails or takes over ten
        // seconds fails the case here.
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        Assert.True(mkfifo.WaitForExit(TimeSpan.FromSeconds(10)) && mkfifo.ExitCode == 0);
    }

    /// <summary>Fails, rather than waits for ever, when the store hangs.</summary>
    private static void Bounded(Action work) =>
        Assert.True(Task.Run(work).Wait(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken), "The store hung.");

    /// <summary>
    /// Each call builds a new store that reads the folder afresh, as a restart would, while the
    /// complaints of all of them gather in one list.
    /// </summary>
    private KeyValueStore Open() => new(new SaveFile(_folder, _complaints.Add));

    /// <summary>
    /// Disposing the store on the way out writes the value, so the save is complete when this
    /// returns.
    /// </summary>
    private void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt("Coins", coins);
    }

    /// <summary>
    /// Reads through a new store, so the answer comes from disk and not from values still held in
    /// memory.
    /// </summary>
    private int SavedCoins()
    {
        using var store = Open();
        return store.GetInt("Coins");
    }
}
