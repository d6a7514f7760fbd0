/*
 * Checks that saved slots, global values, options and common variables survive restarts, failed
 * writes, damaged files and power cuts. Tests write through the saves system into an in-memory
 * file system, tamper with its files, and restart the engine so that the next load has to read
 * them again. SaveState and LoadState carry one number under two keys, so a mixture of two saves
 * shows as an unequal pair. A slot has one direct backup and a ring of numbered older ones, and
 * files that cannot be used are set aside under new names.
 */
using System.IO;

namespace Zolmet.Tests.Game.Foundation;

public sealed class SavesSystemTests : EngineTests<HeadlessEngine>
{
    /// <summary>
    /// The file behind slot 1, which is current unless a test switches. Numbered backups add
    /// .bac.01 and so on to this name, and files set aside add .damaged.1 or .newer.1.
    /// </summary>
    private const string Slot = "Save_R_1.sav";
    private const string Backup = Slot + ".bac";

    private MemoryFileSystem Files => engine.Files;

    [Fact]
    public void Slots_keep_what_was_saved_and_drop_what_was_not()
    {
        Assert.False(SavesSystem.IsOldGame());
        SavesSystem.OnCollectSaveData += () => SavesSystem.Save("Item/", "Token", 7u);
        SavesSystem.CollectSaveData();
        // Set after the collection has written the file, so switching to slot 2 must drop it.
        SavesSystem.Save("Unsaved", true);
        SavesSystem.SaveGlobal("Seen", 3);
        SavesSystem.SetFile(2);
        engine.Restart();

        Assert.Equal(
            (2, false, 0u),
            (SavesSystem.CurrentSlot, SavesSystem.IsOldGame(), SavesSystem.Load<uint>("Item/Token"))
        );
        // Passing a slot number reads that slot while slot 2 stays the current one.
        Assert.Equal((true, 7u), (SavesSystem.IsOldGame(1), SavesSystem.Load<uint>("Item/Token", 1)));
        Assert.False(SavesSystem.KeyExisits("Unsaved", 1));
        Assert.Equal((3, true), (SavesSystem.LoadGlobal("Seen", 0), SavesSystem.LoadGlobal("Missing", true)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_operation_of_a_save_fails_the_slot_reopens_wholly_old_or_wholly_new(bool slotIsDamaged)
    {
        // Repeats the same save while failing its first file operation, then its second, and so
        // on, until a save finishes without reaching the chosen one. If a save takes 12
        // operations, round 13 ends the loop. The range check turns an endless loop into a
        // failure.
        for (var nth = 1; ; nth++)
        {
            Assert.InRange(nth, 1, 100);
            // The paths are copied first because deleting changes the collection being walked.
            foreach (var path in Files.Paths.ToArray())
                Files.Delete(path);
            engine.Restart();
            SaveState(0);
            // An empty slot file sends the save through recovery from the backup, which has file
            // operations of its own to interrupt.
            if (slotIsDamaged)
                Files[Slot] = [];
            engine.Restart();
            // Loading before the fault is armed leaves the count to the operations of the save
            // itself.
            SavesSystem.CacheFile();

            // Operations is a running total, so this is the number that the failing operation will
            // have. A total still below it afterwards means that the save never got that far.
            var failing = Files.Operations + nth;
            Files.FailOperation(nth);
            var failure = Record.Exception(() => SaveState(nth));
            Assert.True(failure is null or IOException);
            // The flag must be cleared on the failing path as well.
            Assert.False(SavesSystem.IsSaving);
            if (Files.Operations < failing)
                break;

            engine.Restart();
            // A save that reported success must be found again. One that threw may have left
            // either state, but never a pair such as (nth, 0).
            Assert.Contains(LoadState(), failure is null ? [(nth, nth)] : new[] { (0, 0), (nth, nth) });
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_cut_slot_comes_back_from_its_backup_and_is_kept_aside(int length)
    {
        SaveState(5);
        var cut = Files[Slot] = Files[Slot][..length];
        engine.Restart();

        Assert.Equal((5, 5), LoadState());
        SaveState(6);
        // Compared after a further save, which must not have touched the file set aside.
        Assert.Equal(cut, Files[Slot + ".damaged.1"]);
    }

    [Theory]
    [InlineData(Slot, "文件损坏，且无法修复。创建了新存档。")]
    [InlineData("Global.csv", "文件损坏，且无法修复。创建了新的存档文件。")]
    public void A_file_beyond_repair_starts_empty_and_both_wrecks_are_kept(string path, string error)
    {
        // The two wrecks differ in content, so the checks below can tell which file went where.
        Files[path] = [1];
        Files[path + ".bac"] = [2];

        SaveState(1);
        SavesSystem.SaveGlobal("Seen", 1);

        Assert.Equal([1], Files[path + ".damaged.1"]);
        Assert.Equal([2], Files[path + ".bac.damaged.1"]);
        engine.Logged.ExpectError(error);
    }

    [Fact]
    public void A_slot_and_copy_beyond_repair_come_back_from_the_newest_older_state_that_reads_and_stay()
    {
        // Gaps of 11 minutes give each state a numbered backup, so state 2 is in .bac.02 and state
        // 3 in .bac.03. With the last one ruined as well, .bac.02 is the newest that still reads.
        SaveState(1);
        SaveAfter(TimeSpan.FromMinutes(11), 2);
        SaveAfter(TimeSpan.FromMinutes(11), 3);
        Files[Slot + ".bac.03"] = [3];
        Files[Slot] = [1];
        Files[Backup] = [2];

        // Each run's first save adds an older state, which must not push out the one that was taken.
        for (var start = 1; start <= 12; start++)
        {
            engine.Restart();
            Assert.Equal(((2, 2), true), (LoadState(), SavesSystem.IsOldGame()));
            SavesSystem.SaveFile();
        }

        Assert.Equal([1], Files[Slot + ".damaged.1"]);
        Assert.Equal([2], Files[Backup + ".damaged.1"]);
        Assert.Contains(engine.Logged.Lines, line => line.Contains(Slot + ".bac.02 is taken"));
    }

    [Fact]
    public void A_save_of_a_newer_version_is_kept_under_its_own_name_and_never_overwritten()
    {
        SaveState(1);
        var newer = Files[Slot] = NewerSave(7);
        engine.Restart();
        // The slot cannot be read in this version, so state 1 comes from the direct backup.
        Assert.Equal((1, 1), LoadState());
        SaveAfter(TimeSpan.FromMinutes(1), 2);
        Assert.Equal(newer, Files[Slot + ".newer.1"]);

        // Now the direct backup is unreadable too, and state 2 has to come from a numbered one.
        // The first save of a run makes such a backup even after only one minute.
        var later = Files[Slot] = Files[Backup] = NewerSave(8);
        engine.Restart();
        Assert.Equal((2, 2), LoadState());
        SaveState(3);
        Assert.Equal(newer, Files[Slot + ".newer.1"]);
        Assert.Equal(later, Files[Slot + ".newer.2"]);
        Assert.Equal(later, Files[Backup + ".newer.1"]);
        Assert.Contains(engine.Logged.Lines, line => line.Contains("newer version") && line.Contains(".newer.2"));

        Files[Slot] = Files[Backup] = later;
        // With the numbered backups gone nothing readable is left, so the slot starts afresh and
        // the loss is logged as an error.
        foreach (var backup in SavesSystem.GetBackupList())
            Files.Delete(backup.path);
        engine.Restart();
        Assert.False(SavesSystem.IsOldGame());
        Assert.Equal(later, Files[Slot + ".newer.3"]);
        engine.Logged.ExpectError("newer version");
    }

    [Fact]
    public void A_power_cut_just_after_a_save_leaves_that_save_and_its_backups()
    {
        SaveState(1);
        // Nothing runs between the save and the cut, so the data must already be durable when
        // SaveFile returns.
        Files.CutPower();
        engine.Restart();
        Assert.Equal((1, 1), LoadState());

        SaveState(2);
        Files.CutPower();
        engine.Restart();
        Assert.Equal((2, 2), LoadState());
        // The exact list also proves that no temporary file is left under the slot's name. The
        // second run's first save added .bac.02 although no time had passed.
        Assert.Equal(
            [Slot, Backup, Slot + ".bac.01", Slot + ".bac.02"],
            Files.Paths.Where(path => path.StartsWith(Slot))
        );
    }

    [Fact]
    public void A_locked_slot_is_not_taken_for_damaged_and_is_never_lost()
    {
        SaveState(5);
        var good = Files[Slot];
        engine.Restart();
        // A file that cannot be opened at the moment may be perfectly good, so saving must throw
        // instead of replacing it.
        Files.Locked.UnionWith([Slot, Backup]);

        Assert.False(SavesSystem.IsOldGame());
        Assert.Throws<IOException>(SavesSystem.SaveFile);
        Assert.Equal(good, Files[Slot]);

        Files.Locked.Clear();
        SavesSystem.SaveFile();
        // The state in memory began empty while the files were locked, so the good file is set
        // aside before the new one takes its place.
        Assert.Equal(good, Files[Slot + ".damaged.1"]);
        engine.Logged.ExpectError("cannot be read");
    }

    [Fact]
    public void Indexed_backups_follow_a_ten_minute_gap_and_replace_the_unreadable_then_the_oldest()
    {
        SaveState(0);
        // A gap of exactly ten minutes is not enough for a numbered backup, whereas the 601
        // seconds below are.
        SaveAfter(TimeSpan.FromMinutes(10), -1);
        Assert.Single(SavesSystem.GetBackupList(), backup => backup.exists);

        for (var state = 1; state <= 10; state++)
            SaveAfter(TimeSpan.FromSeconds(601), state);
        // State 0 took index 0 and states 1 to 9 the indexes after it. State 10 then replaced the
        // oldest, so index 0 is now the newest and index 1 the oldest.
        Assert.Equal((0, 1), (SavesSystem.GetNewestBackupIndex(), SavesSystem.GetOldestBackupIndex()));

        // File numbers start at 1, so .bac.04 is index 3. Being unreadable, it is replaced before
        // the older but readable index 1.
        Files[Slot + ".bac.04"] = [];
        SaveAfter(TimeSpan.FromHours(1), 11);
        Assert.Equal(3, SavesSystem.GetNewestBackupIndex());

        // Restoring changes only the state in memory, so a restart without a save brings back 11.
        SavesSystem.RestoreIndexedBackup(2);
        Assert.Equal((2, 2), LoadState());
        engine.Restart();
        Assert.Equal((11, 11), LoadState());
    }

    [Fact]
    public void The_copies_of_a_first_save_are_made_before_the_slot_is_marked_as_played()
    {
        SaveState(1);
        // The mark enters the slot only after its copies are made. The next save then copies the
        // marked slot into the backup.
        Assert.Equal(
            (true, false, false),
            (SavesSystem.IsOldGame(), IsMarked(Backup), IsMarked(SavesSystem.GetBackupPathByIndex(0)))
        );

        SaveState(2);
        Assert.True(IsMarked(Backup));

        static bool IsMarked(string path) => KeyValueImage.Read(path)!.Get<bool>("IsOldGame");
    }

    [Fact]
    public void Deleting_empties_the_slot_and_leaves_its_backup()
    {
        SaveState(5);
        var told = false;
        // The handler reads the state itself, which shows that the slot is already empty when the
        // event is raised.
        SavesSystem.OnSaveDeleted += () => told = !SavesSystem.IsOldGame();

        SavesSystem.DeleteCurrentSave();

        Assert.True(told);
        Assert.Equal(["Created"], KeyValueImage.Read(Slot)!.Keys);
        Assert.True(KeyValueImage.Read(Backup)!.Contains("First"));
    }

    [Fact]
    public void A_system_that_throws_while_collecting_is_logged_and_the_rest_is_saved()
    {
        // Registered first, so the second handler runs only if the exception is caught for each
        // handler separately.
        SavesSystem.OnCollectSaveData += () => throw new InvalidOperationException("broken system");
        SavesSystem.OnCollectSaveData += () => SavesSystem.Save("Later", 1);

        SavesSystem.CollectSaveData();

        Assert.Equal(1, KeyValueImage.Read(Slot)!.Get<int>("Later"));
        engine.Logged.ExpectError("broken system");
    }

    [Fact]
    public void Common_variables_follow_the_slot_and_a_second_component_saves_nothing()
    {
        // No component exists yet, so this value is lost and the read below returns its default.
        CommonVariables.SetInt("Opinion", 1);
        Assert.Equal(7, CommonVariables.GetInt("Opinion", 7));
        Entity.Create("First").Add(new CommonVariables());
        Entity.Create("Second").Add(new CommonVariables());
        engine.Step();

        CommonVariables.SetInt("Opinion", 40);
        SavesSystem.CollectSaveData();
        // Changed after the collection, so leaving the slot discards 41 and returning to it gives
        // 40.
        CommonVariables.SetInt("Opinion", 41);
        SavesSystem.SetFile(2);
        Assert.Equal(7, CommonVariables.GetInt("Opinion", 7));
        SavesSystem.SetFile(1);
        Assert.Equal(40, CommonVariables.GetInt(NameHash.Of("Opinion"), 7));
    }

    [Fact]
    public void An_option_is_seeded_by_its_first_read_and_any_trouble_resets_them_all()
    {
        List<int> announced = [];
        // Loading inside the handler shows that the new value is stored before it is announced.
        // Seeding Volume announces nothing.
        OptionsManager.OnOptionsChanged += key => announced.Add(OptionsManager.Load(key, 0));
        Assert.Equal((5, 5), (OptionsManager.Load("Volume", 5), OptionsManager.Load("Volume", 7)));
        Assert.False(OptionsManager.Load("", true));
        OptionsManager.Save("", 1);
        OptionsManager.Save("Grass", 2);
        Assert.Equal([2], announced);

        // Grass holds a number, so reading it as a boolean counts as trouble and clears all
        // options. Volume therefore takes 7 as its new default.
        Assert.True(OptionsManager.Load("Grass", true));
        Assert.Equal(7, OptionsManager.Load("Volume", 7));

        Files[OptionsManager.FileName] = [];
        Assert.Equal(9, OptionsManager.Load("Volume", 9));
        Assert.DoesNotContain(OptionsManager.FileName, Files.Paths);
    }

    private static void SaveState(int state)
    {
        SavesSystem.Save("First", state);
        SavesSystem.Save("Last", state);
        SavesSystem.SaveFile();
    }

    /// <summary>
    /// Encodes each value as a single digit, so the state must be from 0 to 9. Version 2 is what
    /// makes the loader treat the file as newer.
    /// </summary>
    private static byte[] NewerSave(int state) =>
        KeyValueFormat.Encode(
            new() { ["First"] = [(byte)('0' + state)], ["Last"] = [(byte)('0' + state)] },
            version: 2
        );

    private static (int, int) LoadState() => (SavesSystem.Load<int>("First"), SavesSystem.Load<int>("Last"));

    private void SaveAfter(TimeSpan gap, int state)
    {
        // The clock moves before the save, because the gap since the last numbered backup is
        // judged while saving.
        engine.Clock.Advance(gap);
        SaveState(state);
    }
}
