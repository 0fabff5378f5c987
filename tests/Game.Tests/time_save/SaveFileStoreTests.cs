/*
 * Exercises SaveFileStore on real files in the save root of a headless host: the written form, the
 * backup kept beside each file, and what a read returns when the file is damaged, missing or still
 * being written. Most tests write two or more times, because a write moves the previous content
 * into the backup and a single one leaves none. File work finishes off the main loop, so each task
 * goes through Finish or Settle, which step the host until it is done. A read reports its source
 * as a status, and the tests compare that together with the note's text.
 */
using System.Text;
using Engine.Testing;
using SaveLoadSystem;
using static Game.Tests.TimeSave.SaveFixtures;

namespace Game.Tests.TimeSave;

public sealed class SaveFileStoreTests
{
    [Fact]
    public void TheFirstSaveWritesTheCompactFormWithoutBackupAndTheSecondBacksUpTheFirst()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        var notebook = new NotebookData();
        notebook.Register(new NoteRecord { Text = "first", When = new DateTime(2025, 7, 28, 15, 0, 0, DateTimeKind.Utc) });

        host.Finish(store.WriteAsync<SaveContainer>(notebook, path));

        string json = File.ReadAllText(path);
        Assert.False(File.Exists(store.GetBackupPath(path)));
        // The exact text is the file format, so a change here affects existing saves. Count, Flag
        // and Tags are missing because they hold their default values (0, false, null), while Text
        // and When were set and are written.
        Assert.Equal(
            """{"$type":"NotebookData","_datas":{"$type":"Dictionary[String,ISaveData]","NoteRecord":{"$type":"NoteRecord","Text":"first","When":"2025-07-28T15:00:00Z"}}}""",
            json);

        host.Finish(store.WriteAsync<SaveContainer>(Notebook("second"), path));

        Assert.Equal(Path.Combine(host.SaveRoot, "NotebookData_backup.json"), store.GetBackupPath(path));
        // The backup is the first file's text unchanged, not a new serialization of it.
        Assert.Equal(json, File.ReadAllText(store.GetBackupPath(path)));
        var note = host.Finish(store.ReadAsync<NotebookData>(path))!.GetEntry<NoteRecord>(nameof(NoteRecord))!;
        // Values left out of the file come back as defaults: this note was made with only Text and
        // Count, so When reads as default(DateTime) and Tags as null.
        Assert.Equal(("second", 3, false, default(DateTime), (List<string>?)null), (note.Text, note.Count, note.Flag, note.When, note.Tags));
    }

    [Fact]
    public void AReadAfterASaveStillBeingWrittenGetsWhatThatSaveWrote()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("before"), path));

        var saving = store.WriteAsync<SaveContainer>(Notebook("after"), path); // not awaited, as the day-change save is
        // The read starts while the write may still be running. It has to wait for that write, or
        // it could return "before" or find a file in the middle of being replaced.
        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));

        Assert.Equal("after", read.Data!.GetEntry<NoteRecord>(nameof(NoteRecord))!.Text);
        // The write's task is finished before the host is disposed, and a failure in it would
        // surface here.
        host.Finish(saving);
    }

    [Theory]
    [InlineData("serialization fails part way through")]
    [InlineData("the temporary file cannot be written")]
    public void ASaveThatFailsHalfWayKeepsThePreviousContentReadable(string failure)
    {
        using var host = HeadlessHost.Create(rethrow: false);
        var files = new FaultyFiles();
        var store = new SaveFileStore(new JsonSaveSerializer(Binder), files);
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("kept"), path));
        // The second write gives the test two distinct contents: the file holds "kept too" and the
        // backup holds "kept". The failed save must change neither.
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("kept too"), path));
        string backupBefore = File.ReadAllText(store.GetBackupPath(path));

        var next = Notebook("lost");
        // ExplodingRecord throws from a property getter, after the note and its own first
        // property, so serialization stops part way. The other branch makes creating the temporary
        // file for this path fail instead.
        if (failure.StartsWith("serialization", StringComparison.Ordinal))
            next.Register(new ExplodingRecord());
        else
            files.NoTemporaryFiles.Add(path);
        var save = store.WriteAsync<SaveContainer>(next, path);
        // Settle waits for completion only, so that the fault can be checked as a result on the
        // next line.
        host.Settle(save);

        Assert.True(save.IsFaulted);
        Assert.True(host.LogLines.Contains($"[SaveSystem] Failed to save file: {path}. Error: "));
        Assert.Equal(backupBefore, File.ReadAllText(store.GetBackupPath(path)));
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.tmp"));
        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));
        // Loaded, not LoadedFromBackup: the main file itself is intact, and the backup was not
        // needed to get "kept too".
        Assert.Equal(SaveReadStatus.Loaded, read.Status);
        Assert.Equal("kept too", TextOf(read.Data));
    }

    [Fact]
    public void AHalfWrittenTemporaryFileLeftByACrashIsIgnoredAndRemovedAtTheNextStart()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("whole"), path));
        string leftover = path + ".4194305.1.tmp"; // a name of a process that stopped mid-write
        // Confirms that the invented name is one the clean-up recognises for this path; otherwise
        // the removal checked below would prove nothing.
        Assert.True(Engine.Storage.TemporaryFiles.IsFor(path, leftover));
        File.WriteAllText(leftover, """{"$type":"NotebookData","_da""");

        Assert.Equal("whole", TextOf(ReadNow(host, store, path)));

        host.Finish(store.WriteAsync<SaveContainer>(Notebook("next"), path));
        // The write succeeded and removed its own temporary file, while the leftover stays until
        // the explicit clean-up.
        Assert.Equal([leftover], Directory.GetFiles(host.SaveRoot, "*.tmp")); // no write of this process shares it
        Assert.Equal("whole", TextOf(ReadNow(host, store, store.GetBackupPath(path))));

        Engine.Storage.TemporaryFiles.RemoveLeftovers(host.SaveRoot, out var failures); // as the game does once it holds the save root
        Assert.Empty(failures);
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.tmp"));
        Assert.Equal("next", TextOf(ReadNow(host, store, path)));
    }

    [Fact]
    public void ACorruptPrimaryWithAGoodBackupLoadsTheBackupAndTheBackupSurvivesTheNextSave()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("good"), path));
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("newer"), path));
        // At this point the backup holds "good", because writing "newer" moved it there. Cutting
        // the main file short therefore loses "newer", and "good" is what can still be read.
        File.WriteAllText(path, "{\"$type\":\"NotebookData\",\"_datas\":{"); // torn write
        string backup = store.GetBackupPath(path);

        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));

        Assert.Equal(SaveReadStatus.LoadedFromBackup, read.Status);
        Assert.Equal("good", TextOf(read.Data));
        Assert.True(host.LogLines.Contains($"[SaveSystem] Failed to load save file: {path}. Attempting to load backup. Error: "));
        Assert.True(host.LogLines.Contains($"[SaveSystem] Successfully loaded backup file: {backup}"));

        host.Finish(store.WriteAsync<SaveContainer>(Notebook("after"), path));

        // A plain rotation would have copied the torn file over the good backup. The write puts
        // the torn text into NotebookData_corrupt.json instead and leaves the backup alone.
        Assert.Equal("good", TextOf(ReadNow(host, store, backup)));
        Assert.Equal("after", TextOf(ReadNow(host, store, path)));
        Assert.Equal("{\"$type\":\"NotebookData\",\"_datas\":{", File.ReadAllText(Path.Combine(host.SaveRoot, "NotebookData_corrupt.json")));

        // Once the file is sound again, saves back it up as before.
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("later"), path));
        // "after" was the sound main file, so writing "later" moves it into the backup and
        // replaces "good".
        Assert.Equal("after", TextOf(ReadNow(host, store, backup)));
    }

    [Fact]
    public void ACorruptFileWithoutBackupReadsAsUnreadableAndIsKeptAsideOnce()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        File.WriteAllText(path, "not json");

        // The file is read twice to show that the second read gives the same answer and adds no
        // further copy.
        for (int i = 0; i < 2; i++)
        {
            var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));
            Assert.Equal(new SaveReadResult<NotebookData>(null, SaveReadStatus.Unreadable), read);
        }

        Assert.True(host.LogLines.Contains($"[SaveSystem] Backup file not found: {store.GetBackupPath(path)}"));
        // Ordinal order puts "." before "_", so the main file is listed first. The original stays
        // in place next to its copy.
        Assert.Equal(["NotebookData.json", "NotebookData_corrupt.json"], Directory.GetFiles(host.SaveRoot, "Notebook*").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var missing = host.Finish(store.ReadWithStatusAsync<NotebookData>(Path.Combine(host.SaveRoot, "none.json")));
        // A file that was never there is reported as Missing, which callers can tell apart from
        // one that exists but cannot be read.
        Assert.Equal(SaveReadStatus.Missing, missing.Status);
    }

    [Theory]
    [InlineData(false)] // a byte that is not UTF-8 inside a text of the container
    [InlineData(true)] // the same byte after the whole container and far beyond it, where the reader stops before
    public void AFileThatIsNotUtf8TextIsUnreadableAndItsBackupIsRead(bool afterTheContainer)
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("good"), path));
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("newer"), path));
        byte[] text = File.ReadAllBytes(path);
        // One variant appends 65,536 spaces and then 0xFF, a byte that never occurs in UTF-8. The
        // other replaces the tenth byte from the end with C3 28: C3 starts a two-byte character,
        // but 28 is not a continuation byte.
        File.WriteAllBytes(path, afterTheContainer ? [.. text, .. new byte[64 * 1024].Select(_ => (byte)' '), 0xFF] : [.. text.AsSpan(0, text.Length - 10), 0xC3, 0x28, .. text.AsSpan(text.Length - 9)]);

        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));

        Assert.Equal((SaveReadStatus.LoadedFromBackup, "good"), (read.Status, TextOf(read.Data)));
    }

    [Theory]
    [InlineData(1, true)] // a four-byte character cut after its first byte by the end of the file's first block
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)] // the character ends the block whole
    [InlineData(1, false)] // cut after its first byte, and its last byte, in the next block, is no continuation
    [InlineData(3, false)]
    public void AFileIsCheckedAsUtf8AcrossItsReadBlocks(int bytesBeforeTheCut, bool sound)
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("good"), path));
        byte[] character = Encoding.UTF8.GetBytes("\U0001F600");
        host.Finish(store.WriteAsync<SaveContainer>(Notebook("\U0001F600"), path));
        // The emoji written just above is a probe: its position tells how many bytes of JSON
        // precede the text. That write also becomes the backup when the padded text is written,
        // which is why a refused file reads back as the emoji alone.
        int at = File.ReadAllBytes(path).AsSpan().IndexOf(character);
        const int block = 64 * 1024;
        // The padding puts the emoji's first byte at 65,536 minus bytesBeforeTheCut. With 1 it
        // starts at offset 65,535, leaving one byte in the first block and three in the next; with
        // 4 it ends exactly at the boundary.
        string text = new string('a', block - bytesBeforeTheCut - at) + "\U0001F600\u00e9";
        host.Finish(store.WriteAsync<SaveContainer>(Notebook(text), path));
        byte[] file = File.ReadAllBytes(path);
        // Checks the arithmetic before relying on it: if the JSON before the text changed length,
        // the character would no longer sit on the boundary.
        Assert.Equal(block - bytesBeforeTheCut, file.AsSpan().IndexOf(character));
        // Offset 3 is the character's last byte, and "(" is not a continuation byte. With 1 before
        // the cut it lies at 65,538, with 3 at 65,536, the first byte of the next block.
        if (!sound)
            file[block - bytesBeforeTheCut + 3] = (byte)'(';
        File.WriteAllBytes(path, file);

        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));

        Assert.Equal(sound ? (SaveReadStatus.Loaded, text) : (SaveReadStatus.LoadedFromBackup, "\U0001F600"), (read.Status, TextOf(read.Data)));
    }

    [Theory]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")] // a framework type
    [InlineData("SaveLoadSystem.SaveService, Game")] // a game type that is no save record
    [InlineData("SaveService")]
    [InlineData("List[Process]")]
    public void ASaveFileNamingAForeignTypeIsRefusedAndLogged(string typeName)
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        // The container's own type is valid and only the record inside names the foreign one, so
        // the refusal has to reach nested types. No backup exists, hence Unreadable.
        File.WriteAllText(path, """{"$type":"NotebookData","_datas":{"$type":"Dictionary[String,ISaveData]","NoteRecord":{"$type":""" + $"\"{typeName}\"" + "}}}");

        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));

        Assert.Equal(SaveReadStatus.Unreadable, read.Status);
        Assert.True(host.LogLines.Contains($"Refused the type \"{typeName}\" named in a save file"));
    }

    [Fact]
    public void DeletingAFolderThatDoesNotExistDoesNothing()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        store.DeleteDirectory(Path.Combine(host.SaveRoot, "Save_9"));
        // The folder gets a subfolder, so the second deletion has to work on a folder that is not
        // empty. The first call only has to return without throwing.
        store.CreateDirectory("Save_9/deep");
        store.DeleteDirectory(Path.Combine(host.SaveRoot, "Save_9"));
        Assert.False(Directory.Exists(Path.Combine(host.SaveRoot, "Save_9")));
    }

    /// <summary>
    /// Drops the read status; a null result becomes "(nothing)" in TextOf, so a failed read shows
    /// up as a text mismatch.
    /// </summary>
    private static NotebookData? ReadNow(HeadlessHost host, SaveFileStore store, string path) =>
        host.Finish(store.ReadAsync<NotebookData>(path));
}
