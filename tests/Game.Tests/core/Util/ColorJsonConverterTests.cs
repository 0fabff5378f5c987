/*
 * Pins how colours are written to JSON as six hex digits, read back singly or in lists, and parsed
 * from HTML texts. The round trips go through a small palette class whose properties carry the
 * converter, while the failure cases call the converter directly. Writing an unsupported value
 * throws, whereas unreadable input gives a fallback colour, a shorter list or null.
 */
using Engine.Rendering;
using Engine.Testing;
using Newtonsoft.Json;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class ColorJsonConverterTests
{
    private sealed class Palette
    {
        /// <summary>
        /// The same converter sits on a single colour and on a list, so it has to tell the two
        /// shapes apart when reading and writing.
        /// </summary>
        [JsonConverter(typeof(ColorJsonConverter))]
        public ColourF Main { get; set; }

        [JsonConverter(typeof(ColorJsonConverter))]
        public List<ColourF> Kit { get; set; } = [];
    }

    [Fact]
    public void ColoursRoundTripAsHexText()
    {
        // Channels are scaled by 255 and rounded: 0.5 gives 127.5 and so 80 in hex (128), and 0.2
        // gives 51, which is 33. The 2 and -1 become FF and 00.
        var palette = new Palette { Main = new ColourF(1f, 0.5f, 0f, 0.2f), Kit = [new ColourF(0f, 0f, 1f), new ColourF(2f, -1f, 0.2f)] };

        string json = JsonConvert.SerializeObject(palette);
        var back = JsonConvert.DeserializeObject<Palette>(json)!;

        Assert.Equal("""{"Main":"FF8000","Kit":["0000FF","FF0033"]}""", json); // alpha left out, channels clamped
        Assert.Equal(new ColourF(1f, 128 / 255f, 0f), back.Main);         // read back opaque
        Assert.Equal([new ColourF(0f, 0f, 1f), new ColourF(1f, 0f, 51 / 255f)], back.Kit);
    }

    [Fact]
    public void AListSkipsWhatIsNotAColourAndABadSingleTextIsTransparentBlack()
    {
        var back = JsonConvert.DeserializeObject<Palette>("""{"Main":"zz","Kit":["FF0000",5,"zz","00FF00"]}""")!;

        // The number 5 and the text "zz" are dropped without ending the read, so the two valid
        // colours stay in their order.
        Assert.Equal([new ColourF(1f, 0f, 0f), new ColourF(0f, 1f, 0f)], back.Kit);
        Assert.Equal(ColorJsonConverter.FailureColour, back.Main);
    }

    /// <summary>
    /// In the short forms each digit is doubled, so 8 becomes 0x88 (136), not 0x80. Without alpha
    /// digits the colour comes out opaque.
    /// </summary>
    [Theory]
    [InlineData("#F80", 1f, 0x88 / 255f, 0f, 1f)]        // one digit a channel
    [InlineData("#F808", 1f, 0x88 / 255f, 0f, 0x88 / 255f)] // with alpha
    [InlineData("#FF800033", 1f, 0x80 / 255f, 0f, 0x33 / 255f)]
    public void HtmlTextsOfEveryLengthParse(string text, float r, float g, float b, float a)
    {
        Assert.True(ColorJsonConverter.TryParseHtml(text, out var colour));
        Assert.Equal(new ColourF(r, g, b, a), colour);
    }

    [Theory]
    [InlineData("#")]
    [InlineData("#12345")] // five digits
    [InlineData("FF0000")] // no hash
    [InlineData("#-12")]   // a sign is not a digit
    public void OtherTextsDoNotParse(string text) => Assert.False(ColorJsonConverter.TryParseHtml(text, out _));

    [Fact]
    public void WritingANumberFails()
    {
        var settings = new JsonSerializerSettings { Converters = [new ColorJsonConverter()] };
        var writer = new StringWriter();
        var e = Assert.Throws<JsonSerializationException>(() => new ColorJsonConverter().WriteJson(new JsonTextWriter(writer), 5, JsonSerializer.Create(settings)));
        Assert.Equal("Unexpected value type when writing JSON", e.Message);
    }

    [Fact]
    public void AnUnreadableListIsLoggedAndReadsAsNothing()
    {
        using var host = HeadlessHost.Create();
        // The array is never closed, so the text ends in the middle of the list. The valid first
        // entry is not returned on its own: the whole result is null.
        var reader = new JsonTextReader(new StringReader("""["FF0000" """));
        reader.Read(); // on the start of the array, as the serializer hands it over

        Assert.Null(new ColorJsonConverter().ReadJson(reader, typeof(List<ColourF>), null, JsonSerializer.CreateDefault()));
        Assert.True(host.LogLines.Contains("Failed to parse color"));
    }
}
