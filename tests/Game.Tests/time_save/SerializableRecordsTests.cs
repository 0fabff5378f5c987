/*
 * Checks how identifiers, dates and plain values survive being saved and read back. The identifier
 * tests work on values in memory, one test writes a container to a file and reads it again, and
 * the last goes through the serializer alone.
 */
using Engine.Testing;
using SaveLoadSystem;
using static Game.Tests.TimeSave.SaveFixtures;

namespace Game.Tests.TimeSave;

public sealed class SerializableRecordsTests
{
    private static readonly Guid sample = new("00112233-4455-6677-8899-aabbccddeeff");

    [Fact]
    public void TheIdentifierReadsTheGuidBytesAsLittleEndianWords()
    {
        var id = new SerializableGuid(sample);

        // The first three fields of a Guid are stored with their low byte first, so the bytes run
        // 33 22 11 00 55 44 77 66 and so on. Read as little-endian words, 55 44 77 66 becomes
        // 0x66774455.
        Assert.Equal((0x00112233u, 0x66774455u, 0xBBAA9988u, 0xFFEEDDCCu), (id.Part1, id.Part2, id.Part3, id.Part4));
        Assert.Equal("0011223366774455BBAA9988FFEEDDCC", id.ToHexString());
        Assert.Equal(id, SerializableGuid.FromHexString(id.ToHexString()));
        Assert.Equal(sample, id.ToGuid());
        Assert.Equal("00112233-4455-6677-8899-aabbccddeeff", id.ToString());
        Assert.Equal(sample, GuidConversion.ToSystemGuid(GuidConversion.FromSystemGuid(sample)));
        // A boxed Guid is not equal to the identifier, even when both hold the same value.
        Assert.True(id != SerializableGuid.Empty && !id.Equals((object)sample));
    }

    [Theory]
    [InlineData("0011223366774455BBAA9988FFEEDDC")] // 31 characters
    [InlineData("0011223366774455BBAA9988FFEEDDCC0")] // 33
    [InlineData("")]
    public void HexTextOfAnotherLengthIsTheEmptyIdentifier(string hex)
    {
        Assert.Equal(SerializableGuid.Empty, SerializableGuid.FromHexString(hex));
        Assert.Equal(default, SerializableGuid.Empty);
        Assert.Equal("00000000-0000-0000-0000-000000000000", SerializableGuid.Empty.ToString());
    }

    [Fact]
    public void InASaveFileTheIdentifierIsItsNonZeroPartsAndTheDateOnlyItsValue()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        var notebook = new NotebookData();
        var when = new DateTime(2025, 7, 28, 15, 0, 0, 250, DateTimeKind.Local);
        notebook.Register(new StampRecord { Id = new SerializableGuid(5, 0, 0, 7), When = new SerializableDateTime(when) });

        host.Finish(store.WriteAsync<SaveContainer>(notebook, path));

        string json = File.ReadAllText(path);
        // Parts 2 and 3 are zero and left out of the text; reading gives them back as 0.
        Assert.Contains("""{"$type":"SerializableGuid","Part1":5,"Part4":7}""", json, StringComparison.Ordinal);
        // The 250 milliseconds are written as ".25". The expected text stops there, so what
        // follows the fraction is not compared.
        Assert.Contains("""{"$type":"SerializableDateTime","Value":"2025-07-28T15:00:00.25""", json, StringComparison.Ordinal);
        Assert.DoesNotContain("Text", json, StringComparison.Ordinal);
        var read = host.Finish(store.ReadAsync<NotebookData>(path))!.GetEntry<StampRecord>(nameof(StampRecord))!;
        Assert.Equal(new SerializableGuid(5, 0, 0, 7), read.Id);
        // DateTime equality ignores the kind, so the kind is compared separately.
        Assert.Equal((when, DateTimeKind.Local), (read.When!.Value, read.When.Value.Kind));
    }

    [Fact]
    public void AZeroOrFalseSavedOverANonDefaultInitialiserReadsBackAsSaved()
    {
        var serializer = new JsonSaveSerializer(Binder);
        // Volume and Enabled start as 1 and true. If their 0 and false were left out of the text,
        // a new record would read back with the initialisers instead.
        var record = new TunedRecord { Volume = 0f, Enabled = false, Count = 0 };

        var back = serializer.Deserialize<TunedRecord>(serializer.Serialize(record))!;

        Assert.Equal((0f, false, 0), (back.Volume, back.Enabled, back.Count));
        Assert.DoesNotContain("Count", serializer.Serialize(new TunedRecord()), StringComparison.Ordinal); // plain defaults stay out
    }

    public sealed class TunedRecord : ISaveData
    {
        public void Check(SaveCheck check)
        {
        }

        public float Volume { get; set; } = 1f;

        public bool Enabled { get; set; } = true;

        public int Count { get; set; }

        string ISaveData.ContainerId => nameof(GeneralData);

        public void Register()
        {
        }

        public void Update()
        {
        }
    }
}
