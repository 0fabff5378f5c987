using Engine.Testing;
using Newtonsoft.Json;
using SaveLoadSystem;
using static Game.Tests.TimeSave.SaveFixtures;

namespace Game.Tests.TimeSave;

/// <summary>
/// The save serializer's own forms of ids and members beside the JSON library's object code, which wrote and read
/// every file before: the same text written, the same values read, the same files refused.
/// </summary>
public sealed class SaveReadPathTests
{
    // The library's object code for ids, with the same binder, contracts and format.
    private static readonly JsonSerializer objectWriter = JsonSerializer.Create(JsonSaveSerializer.CreateSettings(Binder));
    private static readonly JsonSerializer objectReader = JsonSerializer.Create(JsonSaveSerializer.CreateSettingsAuto(Binder));

    [Fact]
    public void IdsAreWrittenAsTheObjectCodeWroteThem()
    {
        var serializer = new JsonSaveSerializer(Binder);
        var full = new IdHolderRecord
        {
            Id = new SerializableGuid(5, 0, 0, 7),
            Maybe = new SerializableGuid(1, 2, 3, uint.MaxValue),
            Ids = [default, new SerializableGuid(0, 9, 0, 0)],
            ByName = new() { ["a"] = new SerializableGuid(8, 8, 8, 8), ["zero"] = default },
        };

        Assert.Equal(Write(full), serializer.Serialize<ISaveData>(full));
        full.Maybe = null; // a nullable one is named "Nullable[SerializableGuid]", which the binder does not read back
        foreach (var record in (IdHolderRecord[])[full, new IdHolderRecord(), new IdHolderRecord { Ids = [] }])
        {
            string written = serializer.Serialize<ISaveData>(record);
            Assert.Equal(Write(record), written);
            Assert.Equal(written, serializer.Serialize(serializer.Deserialize<ISaveData>(written)));
        }

        Assert.Contains("""{"$type":"SerializableGuid","Part1":5,"Part4":7}""", serializer.Serialize<ISaveData>(full), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{"$type":"SerializableGuid","Part1":5,"Part4":7}""")]
    [InlineData("""{"Part2":3}""")] // no type name
    [InlineData("""{"$type":"SerializableGuid"}""")] // every part 0
    [InlineData("""{"$type":"SerializableGuid, Game","part3":4,"PART4":1}""")] // a module name; names in another case
    [InlineData("""{"Part1":"12","Extra":{"a":[1,{"b":2}]},"Part3":1.0,"Part4":true}""")] // texts, numbers and members it does not know
    [InlineData("""{"Part1":4294967295,"Part1":6}""")] // the last of a repeated part
    public void IdsReadAsTheObjectCodeReadThem(string id)
    {
        string json = Holder(id);

        var read = (IdHolderRecord)new JsonSaveSerializer(Binder).Deserialize<ISaveData>(json)!;
        var before = (IdHolderRecord)Read(json)!;

        Assert.Equal((before.Id, before.Maybe, before.Ids!.Single(), before.ByName["k"]), (read.Id, read.Maybe, read.Ids!.Single(), read.ByName["k"]));
    }

    [Theory]
    [InlineData("""{"$type":"StampRecord","Part1":1}""")] // a record type, but not an id
    [InlineData("""{"$type":"SaveService","Part1":1}""")] // no record type at all
    [InlineData("""{"Part1":-1}""")]
    [InlineData("""{"Part1":null}""")]
    [InlineData("""{"Part1":"x"}""")]
    [InlineData("""{"Part1":[1]}""")]
    [InlineData("""5""")]
    [InlineData("""null""")] // an id that is no nullable one
    [InlineData("""{"Part1":1""")] // cut short
    public void IdsTheObjectCodeRefusedAreRefused(string id)
    {
        using var host = HeadlessHost.Create();
        string json = Holder(id);

        Assert.ThrowsAny<JsonException>(() => Read(json));
        Assert.ThrowsAny<JsonException>(() => new JsonSaveSerializer(Binder).Deserialize<ISaveData>(json));
    }

    [Fact]
    public void AFileNamingAForeignTypeForAnIdIsRefusedAndLogged()
    {
        using var host = HeadlessHost.Create();
        var store = NewStore();
        string path = Path.Combine(host.SaveRoot, "NotebookData.json");
        File.WriteAllText(path, """{"$type":"NotebookData","_datas":{"$type":"Dictionary[String,ISaveData]","StampRecord":{"$type":"StampRecord","Id":{"$type":"System.Diagnostics.Process, System","Part1":1}}}}""");

        var read = host.Finish(store.ReadWithStatusAsync<NotebookData>(path));

        Assert.Equal(SaveReadStatus.Unreadable, read.Status);
        Assert.True(host.LogLines.Contains("Refused the type \"System.Diagnostics.Process, System\" named in a save file"));
    }

    [Fact]
    public void MembersReachedThroughTheirFieldsKeepWhatTheirAccessorsDo()
    {
        var serializer = new JsonSaveSerializer(Binder);
        var record = new AccessorRecord { Plain = 3, Clamped = 250, Fixed = 4, Field = "f", Kept = { 1 } };
        record.SetHidden(6);
        AccessorRecord derived = new DerivedAccessorRecord { Plain = 1 }; // written as 2

        string written = serializer.Serialize<ISaveData>(record);
        var read = (AccessorRecord)serializer.Deserialize<ISaveData>(written)!;
        var readDerived = (DerivedAccessorRecord)serializer.Deserialize<ISaveData>(serializer.Serialize<ISaveData>(derived))!;
        var clampedOnRead = (AccessorRecord)serializer.Deserialize<ISaveData>("""{"$type":"AccessorRecord","Clamped":-5}""")!;

        Assert.Equal(Write(record), written);
        Assert.Equal((3, 100, 4, "f", 6), (read.Plain, read.Clamped, read.Fixed, read.Field, read.Hidden));
        Assert.Equal([1], read.Kept);
        Assert.Equal(0, clampedOnRead.Clamped); // the setter's rule runs on reading
        Assert.Equal((3, 1), (readDerived.Plain, readDerived.Writes)); // the override is read and written, not the base's field
    }

    private static string Holder(string id) =>
        $$$"""{"$type":"IdHolderRecord","Id":{{{id}}},"Maybe":{{{id}}},"Ids":{"$type":"List[SerializableGuid]","$values":[{{{id}}}]},"ByName":{"$type":"Dictionary[String,SerializableGuid]","k":{{{id}}}}}""";

    private static string Write(ISaveData record)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        objectWriter.Serialize(text, record, typeof(ISaveData));
        return text.ToString();
    }

    private static ISaveData? Read(string json)
    {
        using var text = new JsonTextReader(new StringReader(json));
        return objectReader.Deserialize<ISaveData>(text);
    }

    public sealed class IdHolderRecord : SaveTestRecord
    {
        public SerializableGuid Id { get; set; }

        public SerializableGuid? Maybe { get; set; }

        public List<SerializableGuid>? Ids { get; set; }

        public Dictionary<string, SerializableGuid> ByName { get; set; } = [];
    }

    public class AccessorRecord : SaveTestRecord
    {
        public virtual int Plain { get; set; }

        public int Clamped
        {
            get;
            set => field = Math.Clamp(value, 0, 100);
        }

        public int Fixed { get; init; }

        [JsonProperty]
        public int Hidden { get; private set; }

        public string? Field;

        public List<int> Kept { get; } = [];

        public void SetHidden(int value) => Hidden = value;
    }

    public sealed class DerivedAccessorRecord : AccessorRecord
    {
        [JsonIgnore]
        public int Writes { get; private set; }

        public override int Plain
        {
            get => base.Plain + 1;
            set
            {
                base.Plain = value;
                Writes++;
            }
        }
    }
}

/// <summary>A record of the tests' notebook with nothing of its own to check.</summary>
public abstract class SaveTestRecord : ISaveData
{
    string ISaveData.ContainerId => nameof(NotebookData);

    public void Check(SaveCheck check)
    {
    }

    public void Register()
    {
    }

    public void Update()
    {
    }
}
