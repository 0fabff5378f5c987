/*
 * Checks that a snapshot of live save data is cut off from whatever the running game changes
 * afterwards, both straight from the serializer and through a whole save by the data manager. The
 * first test fills a LedgerRecord with Sample, takes its text and a snapshot, runs
 * ChangeEverything on the original and then compares the snapshot's text with the earlier one. The
 * save test does the same with two records and reads the files from disk. A last test holds the
 * written list of record types against the assembly.
 */
using System.Text;
using Engine.Testing;
using Newtonsoft.Json;
using SaveLoadSystem;
using static Game.Tests.TimeSave.SaveFixtures;

namespace Game.Tests.TimeSave;

public sealed class SaveSnapshotTests
{
    // Prepared: every record type (the game's and these tests') built ahead and its copy code run over blank values first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASnapshotIsWrittenAsTheOriginalWasAndKeepsNoPartOfItThatTheLoopGoesOnChanging(bool prepared)
    {
        var serializer = new JsonSaveSerializer(Binder);
        if (prepared)
        {
            using var host = HeadlessHost.Create();
            host.RunUntilDone(serializer.PrepareAsync(TimeSpan.MaxValue)); // in one frame: the host waits for workers, not for frames
        }

        var store = NewStore();
        var ledger = LedgerRecord.Sample(store);
        var notebook = new NotebookData();
        notebook.Register(ledger);
        string asked = serializer.Serialize<SaveContainer>(notebook);

        var snapshot = serializer.Snapshot<SaveContainer>(notebook);
        // Runs after the snapshot but before it is turned into text, so a list, array or box
        // shared with the copy would show up as different text below.
        ledger.ChangeEverything();

        Assert.Equal(asked, Utf8Text(serializer, snapshot));
        Assert.NotEqual(asked, serializer.Serialize<SaveContainer>(notebook)); // every change reached the original
        var copy = snapshot.GetEntry<LedgerRecord>(nameof(LedgerRecord))!;
        Assert.Same(copy, copy.Self); // the cycle through an unsaved member ends at the copy
        Assert.Same(copy.Recent[0], copy.Recent[1]); // a record held twice is copied once
        Assert.Same(store, copy.Store); // not save data: shared, not copied
        // The copy needs the comparer as well as the pairs: with a default one, "league" would no
        // longer find "League".
        Assert.Equal(StringComparer.OrdinalIgnoreCase, copy.Scores.Comparer);
    }

    [Fact]
    public void TheFilesOfASaveAllHoldTheCareerAsItWasWhenTheSaveWasAskedFor()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(1);
        var note = new NoteRecord { Text = "asked", Tags = ["kept"] };
        var tuned = new SerializableRecordsTests.TunedRecord { Count = 4 };
        world.Data.RegisterData(note);
        world.Data.RegisterData(tuned);

        var save = world.Data.SaveAllAsync();
        // The save has been asked for but not yet run to its end, so these changes fall between
        // the call and Finish; the files must hold the values from the call.
        note.Text = "changed while saving";
        note.Tags.Add("added while saving");
        tuned.Count = 9;
        world.Host.Finish(save);

        // The two records land in different containers, so two files are checked for the same
        // moment.
        string notebook = File.ReadAllText(world.CareerFile(1, "NotebookData.json"));
        string general = File.ReadAllText(world.CareerFile(1, "GeneralData.json"));
        Assert.Contains("\"Text\":\"asked\",\"Tags\":{\"$type\":\"List[String]\",\"$values\":[\"kept\"]}", notebook, StringComparison.Ordinal);
        Assert.Contains("\"Count\":4", general, StringComparison.Ordinal);
    }

    [Fact]
    public void TheWrittenOutListOfTheGamesRecordTypesIsWhatTheAssemblyHolds()
    {
        // Sorted by ordinal name, while the written list is taken in its own order. SequenceEqual
        // therefore also demands that order: the right names in another order fail with no add or
        // remove lines in the message.
        var found = SaveRecordTypes.Collect([typeof(SaveContainer).Assembly]).Select(t => t.FullName).Order(StringComparer.Ordinal).ToList();
        var listed = SaveRecordTypes.Game.Select(t => t.FullName).ToList();

        var added = found.Except(listed).Select(name => $"  add {name}");
        var removed = listed.Except(found).Select(name => $"  remove {name}");
        Assert.True(found.SequenceEqual(listed),
            "The game's save record types changed; mend the SaveRecords list in the folder of each type:\n" + string.Join("\n", added.Concat(removed)));
        Assert.Equal(found, JsonSaveSerializer.GameBinder.KnownTypes.Select(t => t.FullName).Order(StringComparer.Ordinal));
    }

    private static string Utf8Text<T>(JsonSaveSerializer serializer, T data)
    {
        // GetString keeps a byte order mark as a character, so a stream starting with one would
        // not equal the text from the string overload.
        using var text = new MemoryStream();
        serializer.Serialize(data, text);
        return Encoding.UTF8.GetString(text.ToArray());
    }

    public sealed class LedgerRecord : ISaveData
    {
        public void Check(SaveCheck check)
        {
        }

        /// <summary>
        /// The attribute brings this private field into the text; without it the entry added by
        /// ChangeEverything would not show there.
        /// </summary>
        [JsonProperty]
        private readonly List<LedgerEntry> entries = [];

        public Dictionary<string, int[]> Scores { get; set; } = new(StringComparer.OrdinalIgnoreCase);

        public HashSet<string> Tags { get; } = [];

        public LedgerSlot Position { get; set; }

        public LedgerSlot? Spare { get; set; }

        public LedgerEntry[] Recent { get; set; } = [];

        public LedgerSlot[] Slots { get; set; } = [];

        // A struct held as an object: copied in its box.
        public object? Boxed { get; set; }

        /// <summary>
        /// Kept out of the text because it points back at the record, yet the snapshot still
        /// follows it and must end at the copy.
        /// </summary>
        [JsonIgnore]
        public LedgerRecord? Self { get; set; }

        [JsonIgnore]
        public SaveFileStore? Store { get; set; }

        string ISaveData.ContainerId => nameof(NotebookData);

        public static LedgerRecord Sample(SaveFileStore store)
        {
            var record = new LedgerRecord { Store = store, Position = new LedgerSlot { Row = 2, Marks = [1, 2] }, Spare = new LedgerSlot { Marks = [3] } };
            // The second slot is a default one, so the copy also meets a null Marks list.
            record.Slots = [new LedgerSlot { Row = 1, Marks = [4] }, default];
            record.Boxed = new LedgerSlot { Row = 5, Marks = [6] };
            record.entries.Add(new LedgerEntry { What = "fee", Amount = 5, When = new SerializableDateTime(new DateTime(2025, 7, 28, 15, 0, 0, DateTimeKind.Utc)) });
            record.Scores["League"] = [1, 0, 3];
            record.Tags.Add("season");
            // With the list above, three references lead to one entry.
            record.Recent = [record.entries[0], record.entries[0]];
            record.Self = record;
            return record;
        }

        public void ChangeEverything()
        {
            entries[0].Amount = 6;
            // Set in place on the same SerializableDateTime, so a copy holding that object would
            // move by a day too.
            entries[0].When!.Value = entries[0].When!.Value.AddDays(1);
            entries.Add(new LedgerEntry { What = "bonus" });
            // Finds "League" through the case-blind comparer and turns 1, 0, 3 into 1, 7, 3 inside
            // the same array.
            Scores["league"][1] = 7;
            Tags.Add("cup");
            // Position hands out a copy of the struct, but its Marks is still the record's own
            // list, so 1, 2 becomes 1, 2, 9 in the original.
            Position.Marks!.Add(9);
            Spare!.Value.Marks!.Clear();
            Slots[0].Marks!.Add(8);
            ((LedgerSlot)Boxed!).Marks!.Add(7);
        }

        public void Register()
        {
        }

        public void Update()
        {
        }
    }

    public sealed class LedgerEntry
    {
        public string? What { get; set; }

        public int Amount { get; set; }

        public SerializableDateTime? When { get; set; }
    }

    /// <summary>
    /// Assigning this struct copies Row but shares the Marks list, so a snapshot has to copy the
    /// list as well.
    /// </summary>
    public struct LedgerSlot
    {
        public int Row { get; set; }

        public List<int>? Marks { get; set; }
    }
}
