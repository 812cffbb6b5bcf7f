/*
 * Checks how preferences survive on disk: saving and reopening, damage and backups, failed writes,
 * saves held back during a frame, and the lock on the data folder. A test usually writes through
 * one store and opens another on the same temporary folder, which shows what a restarted game
 * would find. The stores add their problems to one shared list, so its length tells how often the
 * player would be told. Some tests go through a World instead, where components use the static
 * Prefs.
 */
namespace Critterfold.Engine.Tests;

public sealed class PrefStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Saved_values_come_back_and_another_kind_reads_as_the_fallback()
    {
        var store = Open();
        store.SetString("state", "{\"名\":\"a\\b\"}\n");
        store.SetInt("count", int.MinValue);
        store.SetFloat("share", 0.1f);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();
        store.SetInt("unsaved", 1);

        // A new store knows only what reached the disk, so the value set after Save has to be
        // missing.
        store = Open();

        Assert.Equal(("{\"名\":\"a\\b\"}\n", int.MinValue), (store.GetString("state"), store.GetInt("count")));
        Assert.Equal(0.1f, store.GetFloat("share"));
        // No conversion takes place: the text and the 0.1 read as int give 7, and the int read as
        // text gives "-".
        Assert.Equal((7, 7, "-"), (store.GetInt("state", 7), store.GetInt("share", 7), store.GetString("count", "-")));
        Assert.False(store.HasKey("gone") || store.HasKey("unsaved"));
        Assert.Empty(_reports);
    }

    /// <summary>
    /// No value is set after opening, so the deletion itself must count as a change or Save would
    /// write nothing.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_deletion_alone_reaches_the_disk(bool all)
    {
        SaveLevels(1);
        var store = Open();

        if (all)
            store.DeleteAll();
        else
            store.DeleteKey("level");
        store.Save();

        Assert.False(Open().HasKey("level"));
    }

    [Fact]
    public void A_number_that_is_not_finite_is_refused_and_saving_goes_on()
    {
        var store = Open();

        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("share", float.NaN));
        store.SetInt("level", 2);
        store.Save();

        // The refused value must leave no trace, neither a key nor a state that blocks the next
        // save.
        Assert.Equal((2, false), (Open().GetInt("level"), Open().HasKey("share")));
    }

    [Theory]
    [InlineData(""), InlineData("{\"level\": 2, \"ge"), InlineData("\0\0\u00ff")]
    [InlineData("[2]"), InlineData("{\"level\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        SaveLevels(1, 2);
        // Only the main file, holding 2, is spoiled. The backup still holds 1, the save before it.
        File.WriteAllText(_folder["prefs.json"], damage);

        Assert.Equal(1, Open().GetInt("level"));
        Assert.Contains("prefs.json is damaged", Assert.Single(_reports));

        // The same holds for a game that was killed before it saved again.
        Assert.Equal(1, Open().GetInt("level"));
        // Saves twice, so that both the main file and the backup are replaced, and the damaged
        // text must still be there afterwards.
        SaveLevels(3, 4);
        Assert.Equal(damage, File.ReadAllText(_folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void A_file_too_large_to_be_a_save_is_set_aside_without_being_read()
    {
        // 2^31 bytes is one more than an int can count. SetLength gives the file that size without
        // writing its content here.
        const long huge = 1L << 31;
        SaveLevels(1, 2);
        using (var file = File.OpenWrite(_folder["prefs.json"]))
            file.SetLength(huge);

        Assert.Equal(1, Open().GetInt("level"));
        Assert.Contains("prefs.json is damaged", Assert.Single(_reports));
        SaveLevels(3);
        Assert.Equal(huge, new FileInfo(_folder["prefs.json.damaged-1"]).Length);
    }

    [Fact]
    public void With_no_usable_backup_a_new_game_begins_and_no_damaged_file_is_lost()
    {
        // This name is already taken, so the two files set aside now need other names or "older"
        // would be overwritten.
        File.WriteAllText(_folder["prefs.json.damaged-1"], "older");
        File.WriteAllText(_folder["prefs.json"], "newer");
        File.WriteAllText(_folder["prefs.json.bak"], "backup");

        Assert.False(Open().HasKey("level"));
        SaveLevels(1, 2);

        // The store was opened twice by now, yet there is one report, so the first opening must
        // already have moved the damaged files away.
        Assert.Contains("new game", Assert.Single(_reports));
        var setAside = Directory.GetFiles(_folder.Path, "*damaged*").Select(File.ReadAllText);
        Assert.Equal(["backup", "newer", "older"], setAside.Order());
    }

    [Fact]
    public async Task At_every_moment_of_a_flush_the_file_is_whole()
    {
        SaveLevels(0);
        // Saves 100 times in the background while the loop below keeps opening the file. Each look
        // must find complete JSON with a level from 0 to 100, whichever save it falls between.
        var saving = Task.Run(() => SaveLevels([.. Enumerable.Range(1, 100)]), TestContext.Current.CancellationToken);

        // What a reader sees at some moment is what a kill at that moment would leave.
        do
        {
            // Lets the writer replace or delete the file while it is being read here; otherwise
            // the reader itself could make a save fail.
            const FileShare unhindered = FileShare.ReadWrite | FileShare.Delete;
            using var file = File.Open(_folder["prefs.json"], FileMode.Open, FileAccess.Read, unhindered);
            using var values = System.Text.Json.JsonDocument.Parse(file);
            Assert.InRange(values.RootElement.GetProperty("level").GetInt32(), 0, 100);
        }
        while (!saving.IsCompleted);
        await saving;

        // A half-written temporary file, as an interrupted save would leave it, must be neither
        // read nor reported.
        File.WriteAllText(_folder["prefs.json.tmp"], "{\"level\": 10");
        Assert.Equal(100, Open().GetInt("level"));
        Assert.Empty(_reports);
    }

    [Fact]
    public void What_a_frame_saves_in_turns_reaches_the_disk_in_one_write()
    {
        SaveLevels(1);
        var onDisk = new List<(int, int)>();
        using (var world = new World(new WorldOptions { Prefs = Open() }))
        {
            new SceneObject("shop").Spawn().Add(new Buyer(() =>
            {
                // What the disk holds now is what a kill now would leave.
                var saved = Open();
                onDisk.Add((saved.GetInt("level"), saved.GetInt("hat")));
            }));
            world.Step();
        }

        // Both looks fall inside the frame and still see level 1 and no hat, although Save was
        // called before each. A kill between the halves therefore cannot take the level without
        // giving the hat.
        Assert.Equal([(1, 0), (1, 0)], onDisk);
        var store = Open();
        Assert.Equal((0, 1), (store.GetInt("level"), store.GetInt("hat")));
    }

    [Fact]
    public void A_frame_that_the_process_ends_in_can_still_write_what_it_saved()
    {
        var store = Open();
        // While this is held, Save only notes that a write is due, whereas SaveNow writes at once.
        using (store.HoldSaves())
        {
            store.SetInt("level", 3);
            store.Save();
            Assert.False(Open().HasKey("level"));

            store.SaveNow();
            Assert.Equal(3, Open().GetInt("level"));
        }
    }

    [Fact]
    public void Quitting_writes_what_was_set_also_while_it_was_heard()
    {
        // Save is never called here. The level is set after the last step and "quit" only during
        // shutdown, so disposing the world has to write after the quit callbacks have run.
        using (var world = new World(new WorldOptions { Prefs = Open() }))
        {
            new SceneObject("settings").Spawn().Add(new Quitter());
            world.Step();
            Prefs.SetInt("level", 2);
        }

        var store = Open();
        Assert.Equal((2, 1), (store.GetInt("level"), store.GetInt("quit")));
    }

    [Fact]
    public void A_failed_write_is_reported_once_keeps_the_old_file_and_is_made_up_later()
    {
        SaveLevels(1);
        var store = Open();
        // A folder under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(_folder["prefs.json.tmp"]);

        store.SetInt("level", 2);
        store.Save();
        store.Save();

        Assert.Contains("cannot be saved", Assert.Single(_reports));
        Assert.Equal((2, 1), (store.GetInt("level"), Open().GetInt("level")));

        Directory.Delete(_folder["prefs.json.tmp"]);
        store.Save();
        store.SetInt("level", 3);
        store.Save();
        Assert.Equal(3, Open().GetInt("level"));
        // One report for the two failed saves and one for the recovery; the save after that adds
        // nothing.
        Assert.Equal(2, _reports.Count);
        Assert.Contains("saved in", _reports[1]);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_and_play_goes_on()
    {
        // A plain file stands where a parent folder is needed, so the data folder cannot be
        // created. Neither the lock nor the store may throw over it.
        File.WriteAllText(_folder["file"], "");
        using var held = new DataFolderLock(_folder["file/data"]);
        var store = new PrefStore(_folder["file/data"], _reports.Add);

        store.SetInt("level", 2);
        store.Save();

        Assert.Equal(2, store.GetInt("level"));
        Assert.Single(_reports);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_stops_the_start()
    {
        SaveLevels(1, 2);
        // A file that is merely locked is not damaged. Falling back to the backup, which exists
        // here, would drop the newer save, so the start must fail.
        using var held = File.Open(_folder["prefs.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Contains("prefs.json", Assert.Throws<StartException>(Open).Message);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new DataFolderLock(_folder.Path))
        {
            // The player is told both what is wrong and what to do about it.
            var message = Assert.Throws<StartException>(() => new DataFolderLock(_folder.Path)).Message;
            Assert.Contains("in use", message);
            Assert.Contains("another data folder", message);
        }

        // Passes only if disposing the first lock has freed the folder.
        new DataFolderLock(_folder.Path).Dispose();
    }

    private PrefStore Open() => new(_folder.Path, _reports.Add);

    /// <summary>
    /// Each level is saved on its own, so SaveLevels(1, 2) leaves 2 in the main file and 1 in the
    /// backup.
    /// </summary>
    private void SaveLevels(params int[] levels)
    {
        var store = Open();
        foreach (var level in levels)
        {
            store.SetInt("level", level);
            store.Save();
        }
    }

    private sealed class Quitter : Component
    {
        protected override void OnApplicationQuit() => Prefs.SetInt("quit", 1);
    }

    /// <summary>Pays a level for a hat, saving after each half, and looks at the disk after each save.</summary>
    private sealed class Buyer(Action look) : Component
    {
        protected override void OnUpdate()
        {
            // Makes the purchase happen once; a further update would otherwise take another level.
            if (Prefs.GetInt("hat") == 1)
                return;

            Prefs.SetInt("level", Prefs.GetInt("level") - 1);
            Prefs.Save();
            look();
            Prefs.SetInt("hat", 1);
            Prefs.Save();
            look();
        }
    }
}
