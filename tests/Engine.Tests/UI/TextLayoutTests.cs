using System.Numerics;
using Engine.Backend;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextLayoutTests
{
    private const float Size = 20f; // ten pixels a character with the measurer below

    [Theory]
    [InlineData("the quick brown fox", 90f, new[] { "the quick", "brown fox" })]         // breaks between words
    [InlineData("the quick brown fox", 190f, new[] { "the quick brown fox" })]          // a line exactly as wide as the width fits
    [InlineData("the quick brown fox", 189f, new[] { "the quick brown", "fox" })]       // one pixel short does not
    [InlineData("a unbreakable b", 50f, new[] { "a", "unbreakable", "b" })]             // a word wider than the width stands alone
    [InlineData("one two\nthree four five", 100f, new[] { "one two", "three four", "five" })] // each paragraph breaks on its own
    [InlineData("a\n\nb", 100f, new[] { "a", "", "b" })]                                 // an empty paragraph keeps its line
    [InlineData("a    lot   of space", 60f, new[] { "a lot", "of", "space" })]          // a broken paragraph's runs of spaces become one
    [InlineData("windows\r\nlines", 100f, new[] { "windows", "lines" })]               // a carriage return is no character to draw
    [InlineData("", 10f, new[] { "" })]                                                  // nothing is one empty line
    public void WrapsBetweenWordsToTheWidth(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextWrap.Lines(text, width, Size, new FixedWidth()));
    }

    [Fact]
    public void WithoutWrappingOnlyNewlinesBreak()
    {
        var lines = TextLayout.Lay("a long line that does not fit\nsecond", Size, TextAlign.Left, wrap: false, new ScreenRect(Vector2.Zero, new Vector2(50, 100)), new FixedWidth());

        Assert.Equal(["a long line that does not fit", "second"], lines.Select(l => l.Text));
    }

    [Theory]
    [InlineData(TextAlign.Left, 100f, 100f)]  // both lines start at the left edge
    [InlineData(TextAlign.Right, 300f, 310f)] // both end at the right edge, 400 px (lines of 100 and 90 px)
    [InlineData(TextAlign.Centre, 200f, 205f)] // both centred on 250 px
    public void AlignsEachLineAndCentresTheBlock(TextAlign align, float firstX, float secondX)
    {
        var area = new ScreenRect(new Vector2(100, 50), new Vector2(300, 200));

        var lines = TextLayout.Lay("first line\nlast line", Size, align, wrap: true, area, new FixedWidth());

        // Two lines: 20 px of the first, 25 px of line spacing to the second's top, so the block is 45 px high.
        Assert.Equal([new Vector2(firstX, 127.5f), new Vector2(secondX, 152.5f)], lines.Select(l => l.Position));
    }

    [Theory]
    [InlineData(200f, 40f, true, 20f)]    // ten letters of 10 px fit: the size stays
    [InlineData(80f, 40f, true, 16.09f)]  // too wide: 7 % smaller a step until the line fits
    [InlineData(10f, 40f, true, 12f)]     // never below three fifths of the size
    [InlineData(200f, 10f, true, 12.03f)] // too low shrinks it as well, letters reaching a fifth of a line past the box
    [InlineData(0f, 0f, true, 20f)]       // a rectangle with no size is a point to centre on, not a box
    [InlineData(80f, 40f, false, 20f)]    // switched off, the text runs past its box
    public void ATextTooBigForItsBoxIsDrawnSmaller(float width, float height, bool shrink, float drawnSize)
    {
        var text = new UIText { Text = "abcdefghij", FontSize = 20f, ShrinkToFit = shrink };

        var runs = text.Runs(new ScreenRect(Vector2.Zero, new Vector2(width, height)), 1f, new FixedWidth());

        Assert.Equal(drawnSize, runs.Single().Size, 0.01f);
    }

    [Fact]
    public void AWrappedTextShrinksUntilItsLinesFitTheHeight()
    {
        var text = new UIText { Text = "one two three four", FontSize = 20f, Wrap = true };

        var runs = text.Runs(new ScreenRect(Vector2.Zero, new Vector2(100, 40)), 1f, new FixedWidth());

        // At 20 px its two lines need 45 px, more than the box and its fifth of a line; a step smaller they fit.
        Assert.Equal(2, runs.Select(r => r.Position.Y).Distinct().Count());
        Assert.True(text.RenderedSize.Y <= 40f + (0.2f * runs[0].Size), $"{text.RenderedSize}");
    }

    [Fact]
    public void ATextLaysOutAgainOnlyWhenItOrItsPlaceChanges()
    {
        var text = new UIText { Text = "one two three", FontSize = 10f, Wrap = true };
        var measurer = new FixedWidth();
        var area = new ScreenRect(Vector2.Zero, new Vector2(70, 40));

        var first = text.Layout(area, 2f, measurer);
        int measured = measurer.Calls;
        Assert.Same(first, text.Layout(area, 2f, measurer));
        Assert.Equal(measured, measurer.Calls); // an unchanged text is not measured every frame
        Assert.Equal(["one two", "three"], first.Select(l => l.Text));

        Assert.Equal(["one", "two", "three"], text.Layout(area, 3f, measurer).Select(l => l.Text)); // the canvas scaled up
        text.Text = "one";
        Assert.Equal(["one"], text.Layout(area, 3f, measurer).Select(l => l.Text));
        text.Wrap = false;
        Assert.Equal(["one two"], Relaid(text, "one two", area, measurer)); // wider than the area, but wrapping is off
    }

    [Fact]
    public void ATextChangedInPlaceLaysOutAsANewOneWould()
    {
        // The text reuses its parse, its runs and the words it made before: each change must still read as a new text.
        string[] contents = ["12 km/h", "7 km/h", "<b>7</b> km/h  ", "one two three four", "a<br>b <color=red>c</color>", "7 km/h", ""];
        var area = new ScreenRect(new Vector2(5, 5), new Vector2(60, 80));
        var changed = new UIText { FontSize = 10f, Wrap = true, RichText = true };
        foreach (string content in contents)
        {
            changed.Text = content;
            var fresh = new UIText { Text = content, FontSize = 10f, Wrap = true, RichText = true };

            Assert.Equal(fresh.Runs(area, 1f, new FixedWidth()), changed.Runs(area, 1f, new FixedWidth()));
            Assert.Equal(fresh.PlainText, changed.PlainText);
            Assert.Equal(fresh.PreferredSize(60f, new FixedWidth()), changed.PreferredSize(60f, new FixedWidth()));
        }
    }

    [Fact]
    public void ATextSetFromAReusedBufferShowsEachValueAsAStringOfItWould()
    {
        // A countdown or counter writes each value over the last one in one buffer: the text keeps no character, run
        // or size of an earlier value, and a value set twice (or as a string after characters) reads as set.
        string[] values =
        [
            "12:05", // the first
            "9", // shorter
            "123:45:06", // longer
            "123:45:07", // as long, another digit
            "", // empty
            "7 km/h  <b>3</b>", // words, a run of spaces and markup
            "7 km/h  <b>3</b>", // the same again
            "one two three four five six", // wrapped over lines
            "1 2", // shorter than every line before
        ];
        var area = new ScreenRect(new Vector2(5, 5), new Vector2(60, 80));
        var buffer = new char[64];
        var reused = new UIText { FontSize = 10f, Wrap = true, RichText = true };
        foreach (string value in values)
        {
            buffer.AsSpan().Fill('#');
            value.CopyTo(buffer);
            reused.SetText(buffer.AsSpan(0, value.Length));
            buffer.AsSpan().Fill('?'); // the caller's buffer is its own again at once
            var fresh = new UIText { Text = value, FontSize = 10f, Wrap = true, RichText = true };

            Assert.Equal(fresh.Runs(area, 1f, new FixedWidth()).Select(r => (r.Text, r.Position, r.Width)), reused.Runs(area, 1f, new FixedWidth()).Select(r => (r.Text, r.Position, r.Width)));
            Assert.Equal(fresh.PreferredSize(60f, new FixedWidth()), reused.PreferredSize(60f, new FixedWidth()));
            Assert.Equal(fresh.RenderedSize, reused.RenderedSize);
            Assert.Equal(value, reused.Text);
            Assert.Equal(fresh.PlainText, reused.PlainText);
            Assert.Equal(value.Length > 0, reused.HasText);
        }

        reused.Text = "1 2";
        Assert.Equal("1 2", reused.PlainText);
        reused.Text = "typed";
        reused.SetText("typed");
        Assert.Equal(["typed"], reused.Runs(area, 1f, new FixedWidth()).Select(r => r.Text));
    }

    [Fact]
    public void RoomMadeForALongerTextLeavesTheTextAndItsLayoutAsTheyWere()
    {
        // A feed's row makes room for its longest line as it is set up, holding a text set as characters or a string.
        var area = new ScreenRect(new Vector2(5, 5), new Vector2(60, 80));
        foreach (bool asCharacters in new[] { true, false })
        {
            var row = new UIText { FontSize = 10f, Wrap = true, RichText = true };
            if (asCharacters)
                row.SetText("7 <b>km/h</b>");
            else
                row.Text = "7 <b>km/h</b>";
            var before = row.Runs(area, 1f, new FixedWidth()).Select(r => (r.Text, r.Position, r.Width)).ToList();

            row.MakeRoom(string.Join(" ", Enumerable.Repeat("<color=#FFFFFF><b>Name</b></color> word", 12)), 16);

            Assert.Equal("7 <b>km/h</b>", row.Text);
            Assert.Equal("7 km/h", row.PlainText);
            Assert.Equal(before, row.Runs(area, 1f, new FixedWidth()).Select(r => (r.Text, r.Position, r.Width)));
            row.SetText("<color=red>one</color> two three");
            var fresh = new UIText { Text = "<color=red>one</color> two three", FontSize = 10f, Wrap = true, RichText = true };
            Assert.Equal(fresh.Runs(area, 1f, new FixedWidth()), row.Runs(area, 1f, new FixedWidth()));
        }
    }

    private static IEnumerable<string> Relaid(UIText text, string content, ScreenRect area, ITextMeasurer measurer)
    {
        text.Text = content;
        return text.Layout(area, 3f, measurer).Select(l => l.Text);
    }

    // Every character is half the font size wide, whatever it is.
    private sealed class FixedWidth : ITextMeasurer
    {
        public int Calls { get; private set; }

        public Vector2 Measure(string text, float size)
        {
            Calls++;
            return new Vector2(text.Length * size / 2, size);
        }
    }
}
