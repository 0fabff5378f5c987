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
}
