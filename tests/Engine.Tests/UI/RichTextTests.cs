using System.Globalization;
using Engine.Backend;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("<color=#ff0000>red</color> and <b>bold</b>", "red and bold")]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("<size=80%>small</size> <i>it</i>", "small it")]
    [InlineData("1 < 2 and <u>kept</u>", "1 < 2 and <u>kept</u>")]          // not markup: drawn as written
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x")]            // a colour it cannot read stays as text
    [InlineData("Press <sprite=\"Keys\" name=\"E\"> now", "Press \uFFFC now")] // a sprite is one character
    [InlineData("Press <sprite=\"Keys\" name=\"Q\"> now", "Press  now")]       // a missing sprite is left out
    public void MarkupIsReadAndLeftOutOfThePlainText(string text, string plain)
    {
        var sprites = new UISprites();
        sprites.Register(new UISpriteAtlas("Keys", [new UISprite("E") { Label = "E" }]));

        var parsed = RichText.Parse(text, sprites);

        Assert.Equal(plain, parsed.PlainText);
        Assert.Equal(plain.Length, parsed.CharacterCount);
    }

    // Each run as text@x,y:size:colour:style[:sprite], at 20 pixels in a column 150 wide; parsed anew and in place over
    // another text's buffers.
    [Theory]
    [InlineData("plain words", "plain words@0,0:20:-:Regular")] // plain text is one run
    [InlineData("<color=#ff0000>red</color> and <b>bold</b>", "red@0,0:20:FF0000FF:Regular |  and @33,0:20:-:Regular | bold@88,0:20:-:Bold")] // hex colour and bold
    [InlineData("<COLOR=#F00>short</COLOR> <Color=#f008>alpha</color> <color=#11223344>long</color>", "short@0,0:20:FF0000FF:Regular |  @55,0:20:-:Regular | alpha@66,0:20:FF000088:Regular | long@0,25:20:11223344:Regular")] // tag names in any case; short, alpha and long hex
    [InlineData("<color=\"#00ff00\">quoted</color> <color=Red>named</color> <color=\"yellow\">q</color>", "quoted@0,0:20:00FF00FF:Regular |  @66,0:20:-:Regular | named@77,0:20:FF0000FF:Regular | q@0,25:20:FFEB04FF:Regular")] // quoted and named colours
    [InlineData("<color=#ggg>bad hex</color> <color=>empty</color> <color = red>spaced</color>", "<color=#ggg>bad@0,0:20:-:Regular | hex@0,25:20:-:Regular | <color=>empty@0,50:20:-:Regular | <color = red>spaced@0,75:20:-:Regular")] // colours it cannot read stay as written
    [InlineData("<color=#12345>five</color> <color=#ff0000>outer <color=blue>inner</color> back</color> after", "<color=#12345>five@0,0:20:-:Regular | outer @0,25:20:FF0000FF:Regular | inner@66,25:20:0000FFFF:Regular | back@0,50:20:FF0000FF:Regular |  after@44,50:20:-:Regular")] // a five-digit hex stays; nested colours come back
    [InlineData("</color>stray</b></i></size> <b><b>two</b> one</b> none", "stray @0,0:20:-:Regular | two one@66,0:20:-:Bold | none@0,25:20:-:Regular")] // closing tags with none open; nested bold
    [InlineData("<i>it <b>both</b></i> <B>up</B> <I>UP</I>", "it @0,0:20:-:Italic | both@33,0:20:-:BoldItalic |  @77,0:20:-:Regular | up@88,0:20:-:Bold |  @110,0:20:-:Regular | UP@121,0:20:-:Italic")] // italic with bold inside
    [InlineData("<size=80%>small</size> <size=40>px</size> <size=\"50%\">q</size> <size=0>zero</size> <size=-2>neg</size> <size=abc>bad</size>", "small@0,7.2:16:-:Regular |  @44,4:20:-:Regular | px@55,0:25:-:Regular |  @82.5,4:20:-:Regular | q@93.5,12:10:-:Regular | <size=0>zero@0,31.3:20:-:Regular | <size=-2>neg@0,56.3:20:-:Regular | <size=abc>bad@0,81.3:20:-:Regular")] // percent, pixel and quoted sizes; sizes it cannot use stay as written
    [InlineData("<size=150%>big <size=50%>small</size> big</size> after", "big @0,0:30:-:Regular | small@66,16:10:-:Regular | big@0,37.5:30:-:Regular |  after@49.5,45.5:20:-:Regular")] // nested sizes sit on the baseline
    [InlineData("a<br>b<BR>c<br/>d <br /> e", "a@0,0:20:-:Regular | b@0,25:20:-:Regular | c@0,50:20:-:Regular | d@0,75:20:-:Regular |  e@0,100:20:-:Regular")] // every spelling of a break
    [InlineData("<u>underline</u> <link=\"x\">link</link> <unknown> 1 < 2 > 0", "<u>underline</u>@0,0:20:-:Regular | <link=\"x\">link</link>@0,25:20:-:Regular | <unknown> 1 <@0,50:20:-:Regular | 2 > 0@0,75:20:-:Regular")] // tags it does not know, and lone angle brackets
    [InlineData("Press <sprite=\"Keys\" name=\"E\"> now <sprite=\"Keys\" name=\"Q\"> <sprite=0> <sprite name=\"coin\"> <sprite=\"Keys\" index=1> <SPRITE=\"Keys\" NAME=\"F\">", "Press @0,0:20:-:Regular | \uFFFC@66,0:20:-:Regular:E |  now@86,0:20:-:Regular | \uFFFC@0,25:20:-:Regular:coin |  @36,25:20:-:Regular | \uFFFC@47,25:20:-:Regular:coin |  @83,25:20:-:Regular | \uFFFC@94,25:20:-:Regular:F |  @114,25:20:-:Regular | \uFFFC@125,25:20:-:Regular:F")] // sprites by atlas, name and index; a missing one is left out
    [InlineData("<color=#5a7cff><b>Team Name</b></color> beat <color=#ffffff><b>Other Side</b></color> 2-1 in the 89'' minute, and the crowd roars on and on", "Team Name@0,0:20:5A7CFFFF:Bold | beat @0,25:20:-:Regular | Other@55,25:20:FFFFFFFF:Bold | Side@0,50:20:FFFFFFFF:Bold |  2-1 in@44,50:20:-:Regular | the 89''@0,75:20:-:Regular | minute, and@0,100:20:-:Regular | the crowd@0,125:20:-:Regular | roars on and@0,150:20:-:Regular | on@0,175:20:-:Regular")] // a commentary line: bold kit colours, wrapped
    [InlineData("<b>unclosed <color=red>still red", "unclosed@0,0:20:-:Bold | still red@0,25:20:FF0000FF:Bold")] // tags left open run to the end
    [InlineData("< b>spaced open</b> <b >spaced close</b > <color=red >sp</color>", "< b>spaced@0,0:20:-:Regular | open @0,25:20:-:Regular | spaced@55,25:20:-:Bold | close@0,50:20:-:Bold |  @55,50:20:-:Regular | sp@66,50:20:FF0000FF:Regular")] // spaces inside a tag's brackets
    [InlineData("tabs\tand  two  spaces   three", "tabs\tand  two@0,0:20:-:Regular | spaces@0,25:20:-:Regular | three@0,50:20:-:Regular")] // tabs are characters, spaces are breaks
    [InlineData("line one\nline two\r\nline three", "line one@0,0:20:-:Regular | line two@0,25:20:-:Regular | line three@0,50:20:-:Regular")] // a carriage return is dropped
    public void MarkupLaysOutIntoTheseRuns(string text, string runs)
    {
        var sprites = new UISprites();
        sprites.Register(new UISpriteAtlas("Keys", [new UISprite("E") { Label = "E" }, new UISprite("F") { Label = "F" }]));
        sprites.Register(new UISpriteAtlas("", [new UISprite("coin") { Label = "coin" }]));
        var reused = RichText.Parse("<b>an earlier text</b> <color=red>laid out</color> in these buffers", sprites);

        var parsed = RichText.Parse(text, sprites);
        var inPlace = RichText.Parse(text.AsSpan(), null, sprites, true, FontStyle.Regular, reused);

        Assert.Equal(runs, Described(parsed));
        Assert.Equal(runs, Described(inPlace));
    }

    [Fact]
    public void StylesReachTheirRunsAndWrappingBreaksBetweenWords()
    {
        var parsed = RichText.Parse("<color=red>one two</color> <b>three</b> four", null);
        var measurer = new HeadlessTextMeasurer(); // 0.55 × size a character

        var runs = RichTextLayout.Lay(parsed, 20f, TextAlign.Left, TextVerticalAlign.Top, wrap: true, new ScreenRect(default, new(100, 200)), measurer, out var block);

        Assert.Equal(["one two", "three", "four"], runs.Select(r => r.Text.Trim()).Where(t => t.Length > 0));
        Assert.Equal(new Colour(255, 0, 0), runs[0].Style.Colour);
        Assert.Equal(FontStyle.Bold, runs.Single(r => r.Text == "three").Style.Style);
        Assert.Equal(0f, runs.Single(r => r.Text == "four").Position.X);     // wrapped onto its own line
        Assert.Equal([0, 8, 14], runs.Where(r => r.Text.Trim().Length > 0).Select(r => r.FirstCharacter)); // a typewriter's count
        Assert.Equal(20f + (2 * 20f * TextLayout.LineHeight), block.Y, 0.01f);
    }

    [Fact]
    public void ABaseStyleHoldsOutsideTagsAndAClosingTagKeepsIt()
    {
        var parsed = RichText.Parse("one <i>two</i> <b>three</b> four", null, baseStyle: FontStyle.Bold);

        var styles = parsed.Tokens.Where(t => !t.IsSpace).Select(t => (t.Text, t.Style.Style));

        Assert.Equal([("one", FontStyle.Bold), ("two", FontStyle.BoldItalic), ("three", FontStyle.Bold), ("four", FontStyle.Bold)], styles);
    }

    private static string Described(RichText parsed)
    {
        var runs = RichTextLayout.Lay(parsed, 20f, TextAlign.Left, TextVerticalAlign.Top, wrap: true, new ScreenRect(default, new(150, 400)), new HeadlessTextMeasurer(), out _);
        return string.Join(" | ", runs.Select(r => string.Create(CultureInfo.InvariantCulture,
            $"{r.Text}@{r.Position.X:0.#},{r.Position.Y:0.#}:{r.Size:0.#}:{(r.Style.Colour is { } c ? $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}" : "-")}:{r.Style.Style}{(r.Sprite is { } s ? ":" + s.Label : "")}")));
    }
}
