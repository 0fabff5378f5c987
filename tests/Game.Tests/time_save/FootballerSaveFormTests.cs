using System.Globalization;
using Engine.Rendering;
using FootballSystem;
using FootballSystem.Database;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>
/// The footballers' save form beside the JSON library's object code over the same binder and format, which wrote and
/// read every career before: the same text written, the same values read, the same files refused.
/// </summary>
public sealed class FootballerSaveFormTests
{
    private static readonly JsonSaveSerializer serializer = new();
    private static readonly JsonSerializer objectWriter = ObjectCode(JsonSaveSerializer.CreateSettings(JsonSaveSerializer.GameBinder));
    private static readonly JsonSerializer objectReader = ObjectCode(JsonSaveSerializer.CreateSettingsAuto(JsonSaveSerializer.GameBinder));

    [Fact]
    public void FootballersAreWrittenAsTheObjectCodeWroteThem()
    {
        var database = new FootballerDatabase
        {
            Footballers =
            [
                new Footballer(), // an empty id, name and appearance are still written; zeros are not
                new Footballer { Id = "p1", Name = "Ann \"Ace\" Ö", PortraitFile = "", Position = FootballerPosition.Goalkeeper, Rating = -3, Appearance = null! },
                new Footballer
                {
                    Id = "p2", Name = "Bo", PortraitFile = "faces/bo", Position = (FootballerPosition)9, Rating = 100,
                    Appearance = new FootballerAppearance { SkinColor = new Colour(1, 2, 3), HairColor = new Colour(0, 0, 0, 1), HairStyle = 4, BlendShapes = new() { ["a\"b"] = 0.1f, ["Zero"] = 0, ["Big"] = 3e9f } },
                },
                new Footballer { Id = "p3", Appearance = new FootballerAppearance { BeardStyle = 2, BlendShapes = [] } },
            ],
        };

        string written = serializer.Serialize<ISaveData>(database);

        Assert.Equal(Write(database), written);
        // Read back, a footballer written without an appearance has a new one, as the object code read it.
        Assert.Equal(Write(Read(written)), serializer.Serialize(serializer.Deserialize<ISaveData>(written)));
    }

    [Theory]
    [InlineData("""{"$type":"Footballer","Id":"p1","Name":"A","Position":2,"Rating":75,"Appearance":{"$type":"FootballerAppearance","SkinColor":"#C68E68FF","HairStyle":5,"BlendShapes":{"$type":"Dictionary[String,Single]","EyesNarrow":30.0,"NoseWide":5}}}""")]
    [InlineData("""{"id":"p1","NAME":"A","position":"defender","Rating":"75","Extra":{"a":[1,{"b":2}]},"Appearance":{"hairColor":"#fff","BeardStyle":"1"}}""")] // no type names, names in another case, texts, members it does not know
    [InlineData("""{"$type":"Footballer, Game","Id":"p1","Id":"p2","Position":7,"Appearance":{"BlendShapes":{"k":1,"k":2}}}""")] // a module name, repeats, a position the rules refuse
    [InlineData("""{"Id":null,"Name":12,"PortraitFile":null,"Position":null,"Appearance":null}""")] // null members keep a new footballer's values; a number as a name
    [InlineData("""{"Appearance":{"BlendShapes":null,"SkinColor":"#00000000"}}""")]
    public void FootballersReadAsTheObjectCodeReadThem(string footballer)
    {
        string json = Database(footballer);

        var read = (FootballerDatabase)serializer.Deserialize<ISaveData>(json)!;
        var before = Read(json);

        Assert.Equal(Write(before), Write(read));
    }

    [Theory]
    [InlineData("""{"$type":"Team","Id":"p1"}""")] // a record type, but not a footballer
    [InlineData("""{"$type":"System.IO.FileInfo, System.IO.FileSystem","Id":"p1"}""")] // not a save record type
    [InlineData("""{"Appearance":{"BlendShapes":{"$type":"Dictionary[String,Double]","a":1}}}""")] // a collection of another kind
    [InlineData("""{"Rating":"high"}""")]
    [InlineData("""{"Rating":{"a":1}}""")]
    [InlineData("""{"Rating":75.0}""")]
    [InlineData("""{"Rating":true}""")]
    [InlineData("""{"Position":1.5}""")]
    [InlineData("""{"Appearance":{"BlendShapes":{"a":null}}}""")]
    [InlineData("""{"Appearance":{"HairColor":"red"}}""")]
    [InlineData("""{"Appearance":[1]}""")]
    [InlineData("""{"Id":"p1","Name":""")] // the file ends inside
    public void DamagedFootballersAreRefusedAsTheObjectCodeRefusedThem(string footballer)
    {
        string json = Database(footballer);

        Assert.ThrowsAny<JsonException>(() => Read(json));
        Assert.ThrowsAny<JsonException>(() => serializer.Deserialize<ISaveData>(json));
    }

    private static string Database(string footballer) =>
        $$$"""{"$type":"FootballerDatabase","Footballers":{"$type":"List[Footballer]","$values":[{{{footballer}}}]}}""";

    private static ISaveData Read(string json) => objectReader.Deserialize<ISaveData>(new JsonTextReader(new StringReader(json)))!;

    private static string Write(ISaveData record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        objectWriter.Serialize(text, record, typeof(ISaveData));
        return text.ToString();
    }

    // The library's own object code: the save format's settings over contracts that know no save form.
    private static JsonSerializer ObjectCode(JsonSerializerSettings settings)
    {
        settings.ContractResolver = new DefaultContractResolver();
        return JsonSerializer.Create(settings);
    }
}
