/*
 * Holds a plain JSON reader to the behaviour of Newtonsoft.Json under the engine's data-asset
 * settings. One text that touches many kinds of member is read by both, and the library serializes
 * both results so that a single string comparison covers their written members. Bad texts must
 * fail in both with the library's exception type, and a type that names a converter without a
 * plain reader must be refused. The nested types supply the cases, so a member added to Sample
 * needs an entry in the text to be read at all.
 */
using System.Collections.ObjectModel;
using System.Runtime.Serialization;
using Engine.Resources;
using Newtonsoft.Json;

namespace Engine.Tests.Content;

public sealed class PlainJsonReaderTests
{
    // One record with each thing the reader must do as the library does, written back by the library to compare.
    private const string Written = """
        // comments are skipped
        {
          "NAME": "in another case",
          "hidden": "the private field named for the file",
          "ignored": "never read",
          "shade": "dark", "other": 2,
          "kept": [3, 4],
          "replaced": [5],
          "fixedSize": [6, 7],
          "readOnly": [8],
          "byShade": { "light": 1, "DARK": 2 },
          "inside": { "count": 9 },
          "pair": { "left": "l" },
          "maybe": null,
          "date": "2025-07-28T15:00:00",
          "fromDate": "2025-07-28T15:00:00",
          "unknown": { "deep": [1] }
        }
        """;

    [Fact]
    public void ARecordReadsAsTheLibraryReadsIt()
    {
        var plain = PlainJsonReader.Read<Sample>(Written)!;
        var library = JsonConvert.DeserializeObject<Sample>(Written, Resources.Resources.DataAssetSettings)!;

        // AfterRead carries JsonIgnore and is missing from both strings, which is why it has an
        // assertion of its own below.
        Assert.Equal(JsonConvert.SerializeObject(library), JsonConvert.SerializeObject(plain));
        Assert.Equal([1, 2, 3, 4], plain.Kept);           // a list a member holds is filled, not replaced
        Assert.Equal([5], plain.Replaced);                // unless the member asks to be replaced
        Assert.IsType<ReadOnlyCollection<int>>(plain.ReadOnly);
        Assert.Equal(0, plain.Pair!.Right);               // a constructor's missing parameter is its type's default
        // The callback stores ByShade.Count and the text gives byShade two entries; run before the
        // members were filled, it would have stored 0.
        Assert.Equal(2, plain.AfterRead);                 // the callback ran after the members were read
        Assert.Equal(new DateTime(2025, 7, 28, 15, 0, 0), plain.FromDate?.When);
    }

    // Bad data gives the library's exception type, with the place in the file.
    [Theory]
    [InlineData("""{ "inside": { "count": "many" } }""", "inside.count")]
    [InlineData("""{ "inside": { "count": 1.5 } }""", "inside.count")]
    [InlineData("""{ "kept": 5 }""", "kept")]
    [InlineData("""{ "shade": "purple" }""", "shade")]
    [InlineData("""{ "inside": { "count": null } }""", "inside.count")]
    [InlineData("""{ "kept": [1, 2""", "kept[1]")]
    [InlineData("""{ "NAME": "a" } { }""", "")]
    public void BadDataIsReportedWithItsPlace(string json, string path)
    {
        // The library has to reject the same text first, so a case stays in this list only while
        // both readers agree that it is bad.
        Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject<Sample>(json, Resources.Resources.DataAssetSettings));
        var error = Assert.ThrowsAny<JsonException>(() => PlainJsonReader.Read<Sample>(json));

        // The path is the place reached in the text. An array cut short after [1, 2 gives kept[1],
        // the index of the last element read, and a second object after the first gives an empty
        // path.
        Assert.Contains($"Path '{path}'", error.Message, StringComparison.Ordinal);
        Assert.Contains("line 1", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ARecordNamingAConverterWithNoReaderIsRefused()
    {
        // The text would fit Converted as a plain object, so without the refusal the reader could
        // fill Value and silently pass over the converter.
        var error = Assert.Throws<NotSupportedException>(() => PlainJsonReader.Read<Converted>("""{ "value": 1 }"""));

        Assert.Contains(nameof(Converted), error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The text uses names in other cases as well as numbers: "dark" and 2 both give Dark, and
    /// "DARK" has to work as a dictionary key.
    /// </summary>
    public enum Shade { Light = 1, Dark = 2 }

    public sealed class Sample
    {
        public string? Name;
        [JsonProperty("hidden")]
        private readonly string? hidden = null;
        [JsonIgnore]
        public string? Ignored = "as made";
        public Shade Shade;
        public Shade Other;
        public List<int> Kept = [1, 2];
        [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
        public List<int> Replaced = [1];
        /// <summary>
        /// An array cannot grow, so the [6, 7] of the text needs a new array in place of this one.
        /// </summary>
        public int[] FixedSize = [1];
        /// <summary>
        /// Starts as an empty list that cannot be added to, so reading [8] has to build a new
        /// read-only collection.
        /// </summary>
        public IReadOnlyList<int> ReadOnly = [];
        public Dictionary<Shade, int> ByShade = [];
        /// <summary>
        /// The text sets only count. Filling this object gives Count 9 and keeps Extra at 7, while
        /// a new Inner would have Extra 0 and show up in the comparison.
        /// </summary>
        public Inner Inside = new() { Count = 1, Extra = 7 };
        public Pair? Pair;
        /// <summary>
        /// Starts at 1, so a null that is stored and a null that is skipped give different results.
        /// </summary>
        public int? Maybe = 1;
        public DateTime Date;
        public Dated? FromDate;
        [JsonIgnore]
        public int AfterRead;

        public string? Hidden => hidden;

        [OnDeserialized]
        private void Counted(StreamingContext context) => AfterRead = ByShade.Count;
    }

    public sealed class Inner
    {
        public int Count;
        public int Extra;
    }

    /// <summary>
    /// Without a parameterless constructor, the values must be gathered first and passed in by
    /// parameter name. The text gives only left, so right arrives as 0.
    /// </summary>
    public sealed class Pair(string left, int right)
    {
        public string Left { get; } = left;
        public int Right = right;
    }

    public sealed class Dated
    {
        public DateTime When { get; set; }

        /// <summary>
        /// The text holds a date where this type is wanted, not an object, so the reader needs this
        /// conversion to get from the DateTime to a Dated.
        /// </summary>
        public static implicit operator Dated(DateTime when) => new() { When = when };
    }

    [JsonConverter(typeof(NoConverter))]
    public sealed class Converted
    {
        public int Value;
    }

    private sealed class NoConverter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => true;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) => null;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteNull();
    }
}
