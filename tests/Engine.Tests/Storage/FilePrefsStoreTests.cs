/*
 * Runs a preferences store against real files under a headless host's save root. The usual path is
 * to set values, drive SaveAsync to its end with host.RunUntilDone, then open a second
 * FilePrefsStore on the same path, so that the checks see what reached the disk and not what the
 * first store holds in memory. Damage is staged by writing the file's bytes directly before a
 * store is constructed, because the constructor is where the file is read. Where the exact text
 * matters, Newtonsoft's JObject, given the same edits, supplies the expected output.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Storage;
using Engine.Testing;

namespace Engine.Tests.Storage;

public sealed class FilePrefsStoreTests
{
    [Fact]
    public void ValuesSurviveASaveAndEachKeyAnswersOnlyItsOwnKind()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "prefs", "p.json"); // the folder does not exist yet
        var store = new FilePrefsStore(path, Log.Current);
        store.SetFloat("MainVolume", 0.25f);
        store.SetInt("Quality", 2);
        store.SetString("LastProfile", "Save_3");

        host.RunUntilDone(store.SaveAsync());
        // A new store has only the file to go by, so the values below have made the trip through
        // the disk.
        var reread = new FilePrefsStore(path, Log.Current);

        Assert.Equal(0.25f, reread.GetFloat("MainVolume"));
        Assert.Equal(2, reread.GetInt("Quality"));
        Assert.Equal("Save_3", reread.GetString("LastProfile"));
        Assert.True(reread.HasKey("Quality"));
        Assert.False(reread.HasKey("Missing"));
        Assert.Equal(7, reread.GetInt("MainVolume", 7));    // a float is not an int
        Assert.Equal("x", reread.GetString("Quality", "x")); // an int is not a text
        Assert.Equal(2f, reread.GetFloat("Quality"));         // a whole number reads as a float
        Assert.Equal(0.5f, reread.GetFloat("Missing", 0.5f));
        Assert.Equal(PrefsReadStatus.Loaded, reread.ReadStatus);
        // The save goes through temporary files in the same folder; a finished save must not leave
        // one there.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));
    }

    /// <summary>
    /// The first save puts the key on disk, so the second has to take it out of an existing file
    /// and not merely leave it unwritten.
    /// </summary>
    [Fact]
    public void ADeletedKeyStaysGoneAfterASaveAndTheOthersStay()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        var store = new FilePrefsStore(path, Log.Current);
        store.SetString("timer_startTick", "12/26/2026 17:05:09");
        store.SetInt("Quality", 2);
        host.RunUntilDone(store.SaveAsync());

        // The result tells whether there was a key to remove, which is why the same call gives
        // true and then false.
        Assert.True(store.DeleteKey("timer_startTick"));
        Assert.False(store.DeleteKey("timer_startTick")); // nothing left to delete
        host.RunUntilDone(store.SaveAsync());
        var reread = new FilePrefsStore(path, Log.Current);

        Assert.False(reread.HasKey("timer_startTick"));
        Assert.Equal(2, reread.GetInt("Quality"));
    }

    [Theory]
    [InlineData("{\"Quality\": 2,")]  // cut off mid-write
    [InlineData("[1, 2, 3]")]         // valid JSON, but not an object
    public void AnUnreadableFileGivesDefaultsIsLoggedAndKeptAside(string content)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        File.WriteAllText(path, content);

        // Construction already reads the file and sets the bad content aside, so the save below
        // can write a fresh file without losing it.
        var store = new FilePrefsStore(path, Log.Current);
        store.SetInt("Quality", 1);
        host.RunUntilDone(store.SaveAsync());

        Assert.False(store.HasKey("Other"));
        // The status describes the read at construction: it still says Unreadable after a save has
        // written a good file.
        Assert.Equal(PrefsReadStatus.Unreadable, store.ReadStatus);
        Assert.True(host.LogLines.Contains($"Preferences in '{path}'"));
        // The copy must match the original text exactly; its name is the file's name with _corrupt
        // put before the extension.
        Assert.Equal(content, File.ReadAllText(Path.Combine(host.SaveRoot, "p_corrupt.json")));
        Assert.Equal(1, new FilePrefsStore(path, Log.Current).GetInt("Quality"));
    }

    [Fact]
    public void EntriesOfOtherKindsAreWrittenBackUnchanged()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        // None of these three can be had through the store's typed getters as they stand: a bool,
        // a nested object, and a number above int.MaxValue (2147483647).
        File.WriteAllText(path, "{\"Fullscreen\": true, \"Binds\": {\"Jump\": \"Space\"}, \"Huge\": 99999999999}");

        var store = new FilePrefsStore(path, Log.Current);
        // Cut down to 32 bits, 99999999999 would come out as 1215752191, a believable but wrong
        // value.
        Assert.Equal(-1, store.GetInt("Huge", -1)); // out of int range: the default, not a wrapped number
        store.SetInt("Quality", 3);
        host.RunUntilDone(store.SaveAsync());

        string text = File.ReadAllText(path);
        Assert.Contains("\"Fullscreen\": true", text);
        Assert.Contains("\"Jump\": \"Space\"", text);
        // The failed read as an int must not alter the entry: the full number goes back to the
        // file.
        Assert.Contains("99999999999", text);
    }

    // Files as a newer build or a hand may leave them: what a save writes back is what the library's token objects wrote.
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"MusicVolume\": -6.0206003, \"Quality\": 2, \"LastProfile\": \"Save_3\"}")]
    [InlineData("{\"a\": 1.0, \"b\": 1e3, \"c\": -0.0, \"d\": 123456789012345678901234567890, \"e\": 0.1}")]
    [InlineData("{\"Binds\": {\"Jump\": [\"Space\", {\"pad\": null}], \"Empty\": {}, \"None\": []}, \"On\": true, \"Off\": false}")]
    [InlineData("{\"x\": 1, \"y\": 2, \"x\": \"last\", /* kept out */ \"z\": {\"k\": 1, \"k\": 2}}")]
    [InlineData("{\"t\": \"tab\\t \\\"quote\\\" \\u00e9 \\u0001 </\", \"\\u00fcber\": \"Fran\u00e7ais\", \"n\": new Date(5, \"x\"), \"u\": undefined}")]
    public void ASaveWritesTheSameBytesAsTheTokenObjects(string content)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        File.WriteAllText(path, content);
        // Parse drops comments and lets the last of two equal keys win, so \"x\" ends up as
        // \"last\" here, and the store has to do the same.
        var expected = Newtonsoft.Json.Linq.JObject.Parse(content);
        // The value is kept as a float, so it is written as 0.3 and not as the longer digits of
        // its double form. New members go at the end in the order they are set; the store's calls
        // below follow the same order because the comparison covers the whole text.
        expected["Added"] = new Newtonsoft.Json.Linq.JValue(0.3f);
        expected["Level"] = new Newtonsoft.Json.Linq.JValue(4);

        var store = new FilePrefsStore(path, Log.Current);
        store.SetFloat("Added", 0.3f);
        store.SetInt("Level", 4);
        host.RunUntilDone(store.SaveAsync());

        Assert.Equal(PrefsReadStatus.Loaded, store.ReadStatus);
        // Comparing the whole text also pins indentation, escapes, number forms and member order.
        Assert.Equal(expected.ToString(Newtonsoft.Json.Formatting.Indented), File.ReadAllText(path));
    }

    // The writer, the number texts and the temporary files are kept from save to save: each save still writes what
    // the token objects write of the values as they are then, and backs up what the save before it wrote.
    [Fact]
    public void SavesOneAfterAnotherEachWriteTheirOwnValues()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        File.WriteAllText(path, "{\"Binds\": {\"Jump\": [\"Space\", null]}, \"Volume\": -6.0206003, \"Odd\": \"tab\\t\"}");
        var expected = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(path));
        var store = new FilePrefsStore(path, Log.Current);
        // A null value means delete. The steps add keys, overwrite them with shorter and longer
        // texts, and remove both an added key and a nested object from the starting file. At the
        // end Volume (-80), Odd and Level (12) are left.
        var steps = new (string Key, object? Value)[]
        {
            ("Volume", 0.3f), ("Tick", "01/02/2027 21:00:00"), ("Level", 4), ("Volume", -80f), ("Tick", null), ("Binds", null), ("Level", 12),
        };

        // Holds the file's text after the save before; it is null in the first round, when no save
        // has been made to compare with.
        string? previous = null;
        foreach (var (key, value) in steps)
        {
            switch (value)
            {
                case float f:
                    store.SetFloat(key, f);
                    // Setting an existing key replaces its value in place, so Volume keeps its
                    // position between Binds and Odd.
                    expected[key] = new Newtonsoft.Json.Linq.JValue(f);
                    break;
                case int i:
                    store.SetInt(key, i);
                    expected[key] = new Newtonsoft.Json.Linq.JValue(i);
                    break;
                case string text:
                    store.SetString(key, text);
                    expected[key] = new Newtonsoft.Json.Linq.JValue(text);
                    break;
                default:
                    store.DeleteKey(key);
                    expected.Remove(key);
                    break;
            }

            host.RunUntilDone(store.SaveAsync());

            Assert.Equal(expected.ToString(Newtonsoft.Json.Formatting.Indented), File.ReadAllText(path));
            // The backup trails the file by one save: after the Level 4 save, for example, it
            // holds the text that the Tick save wrote.
            if (previous != null)
                Assert.Equal(previous, File.ReadAllText(store.BackupPath));
            previous = File.ReadAllText(path);
        }

        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.tmp"));
    }

    /// <summary>
    /// One store makes three saves: Quality 1 succeeds, 2 fails, 3 succeeds. The failure must not
    /// leave state in the store that spoils the next save.
    /// </summary>
    [Fact]
    public void ASaveAfterAFailedOneWritesAndBacksUpAsBefore()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        var store = new FilePrefsStore(path, Log.Current);
        store.SetInt("Quality", 1);
        host.RunUntilDone(store.SaveAsync());
        // A folder at the backup's path makes the step that replaces the backup fail, without
        // needing file permissions.
        Directory.CreateDirectory(store.BackupPath);
        store.SetInt("Quality", 2);
        host.RunUntilDone(store.SaveAsync()); // fails: the backup cannot be replaced

        // This delete is not recursive and throws if the folder has content, so it also shows that
        // the failed save put nothing inside.
        Directory.Delete(store.BackupPath);
        store.SetInt("Quality", 3);
        host.RunUntilDone(store.SaveAsync());

        Assert.Equal(3, new FilePrefsStore(path, Log.Current).GetInt("Quality"));
        Assert.Equal(1, new FilePrefsStore(store.BackupPath, Log.Current).GetInt("Quality")); // the file as the failed save left it
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.tmp"));
    }

    /// <summary>
    /// By default Newtonsoft turns text in this form into a date on reading, and writing that date
    /// back would drop the zero fraction. The save without any change shows whether the text comes
    /// through untouched.
    /// </summary>
    [Fact]
    public void ATextThatLooksLikeADateStaysText()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        File.WriteAllText(path, "{\"Since\": \"2027-01-02T18:00:00.0000000Z\"}");

        var store = new FilePrefsStore(path, Log.Current);
        host.RunUntilDone(store.SaveAsync());

        Assert.Equal("2027-01-02T18:00:00.0000000Z", store.GetString("Since"));
        Assert.Contains("\"Since\": \"2027-01-02T18:00:00.0000000Z\"", File.ReadAllText(path));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsThePreviousFile()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        var store = new FilePrefsStore(path, Log.Current);
        store.SetInt("Quality", 1);
        host.RunUntilDone(store.SaveAsync());
        Directory.CreateDirectory(store.BackupPath); // the previous content cannot be kept as the backup

        store.SetInt("Quality", 2);
        host.RunUntilDone(store.SaveAsync());

        Assert.True(host.LogLines.Contains($"Could not save preferences to '{path}'"));
        // The new value 2 exists only in the store's memory; the file still holds the 1 from the
        // save that succeeded.
        Assert.Equal(1, new FilePrefsStore(path, Log.Current).GetInt("Quality"));
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.tmp")); // neither temporary file is left
    }

    // What a damaged file holds, by name; "the file is empty" is what a crash between creating and writing leaves.
    private static readonly Dictionary<string, byte[]> damages = new()
    {
        ["a write cut off"] = Encoding.UTF8.GetBytes("{\"MasterVolume\": 0.75, \"Lang"),
        ["garbled bytes"] = [0x7B, 0x00, 0x13, 0xFF, 0x22, 0x7D],
        ["Latin-1, not UTF-8"] = Encoding.Latin1.GetBytes("{\"MasterVolume\": 0.75, \"Language\": \"Français\"}"),
        ["a JSON array"] = Encoding.UTF8.GetBytes("[0.75]"),
        ["the file is empty"] = [],
        ["a second object after the first"] = Encoding.UTF8.GetBytes("{\"MasterVolume\": 0.75} {\"MasterVolume\": 1}"),
        ["a member without a value"] = Encoding.UTF8.GetBytes("{\"MasterVolume\": }"),
    };

    /// <summary>
    /// Pairs the seven kinds of damage with three states of the backup, 21 rows in all. The rows
    /// carry names and not bytes, so a test's name tells which case failed; the test looks the
    /// bytes up in the dictionary.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles()
    {
        var rows = new TheoryData<string, string>();
        foreach (string damage in damages.Keys)
        {
            foreach (string backup in new[] { "good", "damaged", "missing" })
                rows.Add(damage, backup);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAsideReadFromItsBackupAndNeverReplacesAGoodBackup(string damage, string backup)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, Prefs.FileName);
        string corrupt = Path.Combine(host.SaveRoot, "preferences_corrupt.json");
        string backupCorrupt = Path.Combine(host.SaveRoot, "preferences_backup_corrupt.json");
        // Two saves are needed to get a backup: the first writes 0.25, the second writes 0.75 and
        // moves 0.25 into the backup. The two values differ so that a later read shows which file
        // it came from.
        var first = new FilePrefsStore(path, Log.Current);
        first.SetFloat("MasterVolume", 0.25f);
        host.RunUntilDone(first.SaveAsync());
        first.SetFloat("MasterVolume", 0.75f);
        host.RunUntilDone(first.SaveAsync());
        Assert.Equal(Path.Combine(host.SaveRoot, "preferences_backup.json"), first.BackupPath);
        Assert.Equal(0.25f, new FilePrefsStore(first.BackupPath, Log.Current).GetFloat("MasterVolume")); // the save before the last
        // Damage comes only after both saves, so the backup still holds the good 0.25 unless the
        // lines below spoil or delete it.
        File.WriteAllBytes(path, damages[damage]);
        if (backup == "damaged")
            File.WriteAllBytes(first.BackupPath, damages["a write cut off"]);
        else if (backup == "missing")
            File.Delete(first.BackupPath);
        // The empty array for a missing backup is only a filler: both comparisons that use it are
        // skipped in that case.
        byte[] backupBefore = backup == "missing" ? [] : File.ReadAllBytes(first.BackupPath);

        var store = new FilePrefsStore(path, Log.Current);

        // What is read, and what is kept aside.
        Assert.Equal(backup == "good" ? PrefsReadStatus.LoadedFromBackup : PrefsReadStatus.Unreadable, store.ReadStatus);
        // A good backup gives 0.25, the older value, as 0.75 went with the damaged file. Without
        // one the key is absent and the default -1 comes back.
        Assert.Equal(backup == "good" ? 0.25f : -1f, store.GetFloat("MasterVolume", -1f));
        Assert.Equal(damages[damage], File.ReadAllBytes(corrupt));
        // A damaged backup is set aside as well, under its own name; a good or missing one gives
        // no such copy.
        Assert.Equal(backup == "damaged", File.Exists(backupCorrupt));
        if (backup == "damaged")
            Assert.Equal(backupBefore, File.ReadAllBytes(backupCorrupt));
        Assert.True(host.LogLines.Contains($"Preferences in '{path}' are unreadable"));

        // The next save writes the file and leaves the backup as it was: a copy of the damaged file never replaces it.
        store.SetFloat("SFXVolume", 0.5f);
        host.RunUntilDone(store.SaveAsync());

        var reread = new FilePrefsStore(path, Log.Current);
        Assert.Equal(PrefsReadStatus.Loaded, reread.ReadStatus);
        // What was recovered from the backup is written out together with the new value, so the
        // file no longer depends on the backup.
        Assert.Equal((backup == "good" ? 0.25f : -1f, 0.5f), (reread.GetFloat("MasterVolume", -1f), reread.GetFloat("SFXVolume")));
        // A missing backup stays missing after this save, since the only content that could have
        // filled it was the damaged file.
        Assert.Equal(backup != "missing", File.Exists(store.BackupPath));
        if (backup != "missing")
            Assert.Equal(backupBefore, File.ReadAllBytes(store.BackupPath));
        Assert.Equal(damages[damage], File.ReadAllBytes(corrupt));

        // Once the file is sound again, a save backs it up as before.
        store.SetFloat("SFXVolume", 0.125f);
        host.RunUntilDone(store.SaveAsync());
        // The backup now holds SFXVolume 0.5 from the save before, while the file holds 0.125. The
        // store must stop sparing the backup after its first good save.
        Assert.Equal(0.5f, new FilePrefsStore(store.BackupPath, Log.Current).GetFloat("SFXVolume"));
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.tmp"));
    }

    [Fact]
    public void AnAsideCopyIsNeverWrittenOverAndTheSameDamageIsKeptOnce()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, Prefs.FileName);
        // Aside names are numbered from 2: no suffix first, then 2, 3 and so on.
        string Aside(string suffix) => Path.Combine(host.SaveRoot, $"preferences_corrupt{suffix}.json");
        File.WriteAllText(Aside(""), "an earlier run's damage");
        Directory.CreateDirectory(Aside("2")); // a folder in the way is skipped, not written into
        File.WriteAllText(path, "{\"MasterVolume\": 0.");

        // The plain name holds other content and 2 is a folder, so this copy goes to 3. Reading
        // alone makes it; no save is involved.
        _ = new FilePrefsStore(path, Log.Current);
        // The bytes already match those in 3, so no copy 4 may appear. Otherwise each start with
        // the same damaged file would add another.
        _ = new FilePrefsStore(path, Log.Current); // the same damage, read again by the next run

        Assert.Equal("an earlier run's damage", File.ReadAllText(Aside("")));
        Assert.Equal("{\"MasterVolume\": 0.", File.ReadAllText(Aside("3")));
        Assert.False(Path.Exists(Aside("4")));
    }

    [Fact]
    public void TheProcessWidePrefsLiveInTheSaveRootAndAreResetBetweenRuns()
    {
        using var host = HeadlessHost.Create();
        var current = Prefs.Current;
        Assert.Same(current, Prefs.Current);
        current.SetString("LastProfile", "Save_1");
        host.RunUntilDone(current.SaveAsync());
        Assert.True(File.Exists(Path.Combine(host.SaveRoot, Prefs.FileName)));

        ProcessStatics.ResetAll();
        // This has to come before the next read of Prefs.Current, which then finds the file saved
        // above.
        StoragePaths.PersistentDataPath = host.SaveRoot; // the reset forgets the save root too

        // A new instance that still knows Save_1 must have read it from disk, as the reset dropped
        // the old one.
        Assert.NotSame(current, Prefs.Current);
        Assert.Equal("Save_1", Prefs.Current.GetString("LastProfile"));
    }
}
