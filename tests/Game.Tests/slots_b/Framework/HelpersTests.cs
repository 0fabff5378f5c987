/*
 * Pins down the small static helpers for lists, text, debug printing and object trees. Most cases
 * are plain calls with known answers; those that log or need scene objects create a HeadlessHost
 * first. The countdown test takes string.Format as its reference and holds both the string and the
 * character-span versions to it.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class HelpersTests
{
    /// <summary>
    /// The interface and class pair lets the search be tried with a type it accepts and one it
    /// refuses.
    /// </summary>
    private interface IMarked;

    private sealed class Marked : Component, IMarked;

    [Fact]
    public void ListGettersClampLoopAndPingPong()
    {
        string[] three = ["a", "b", "c"];
        int[] four = [0, 1, 2, 3];

        Assert.Equal("1, 2, 3", ListHelper.Join([1, 2, 3], ", "));
        Assert.Equal("", ListHelper.Join(Array.Empty<int>(), ", "));
        // Indexes wrap in both directions: 4 in a list of three becomes 1, and -1 becomes 2.
        Assert.Equal("b", ListHelper.GetLooped(three, 4));
        Assert.Equal("c", ListHelper.GetLooped(three, -1));
        Assert.Equal("c", ListHelper.GetClamped(three, 9));
        // The ends are not repeated, so four items have a period of six: index 4 gives item 2, 5
        // gives 1 and 6 is back at 0.
        Assert.Equal([0, 1, 2, 3, 2, 1, 0], Enumerable.Range(0, 7).Select(i => ListHelper.GetPingPong(four, i)));
        // The item at the given index stays in the first half, so 1 puts two items there. An index
        // below the list leaves the first half empty, one past it the second.
        Assert.Equal([["a", "b"], ["c", "d"]], ListHelper.SplitAt(["a", "b", "c", "d"], 1));
        Assert.Equal([[], ["a"]], ListHelper.SplitAt(["a"], -3));
        Assert.Equal([["a"], []], ListHelper.SplitAt(["a"], 5));
        var shuffled = Enumerable.Range(0, 20).ToList();
        ListHelper.Shuffle(shuffled);
        // Sorting first makes the check independent of chance: it proves that no item was lost or
        // doubled, not that the order changed.
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
    }

    /// <summary>
    /// Center and Left fill with asterisks, Right with spaces. "ab" in a field of 6 leaves four
    /// places, two on each side.
    /// </summary>
    [Theory]
    [InlineData("ab", 6, FieldAlign.Center, "**ab**")]
    [InlineData("abc", 6, FieldAlign.Left, "abc***")]
    [InlineData("abc", 6, FieldAlign.Right, "   abc")]
    [InlineData("abcdefg", 3, FieldAlign.Left, "abcdefg")] // too long: left as it is
    public void FieldsArePaddedToTheirWidth(string s, int field, FieldAlign align, string expected) =>
        Assert.Equal(expected, TextFormat.FormatField(s, field, align));

    [Fact]
    public void TextsAreJoinedSplitAndCapitalised()
    {
        Assert.Equal("a, b, c;;", DebugPrint.CharsToString(['a', 'b', 'c'], ", ", ';'));
        Assert.Equal("abc;", DebugPrint.CharsToString(['a', 'b', 'c'], "", ';'));
        Assert.Equal("", DebugPrint.CharsToString(null, ", ", ';'));
        Assert.Equal("X", TextLines.CapitalizeFirst("x"));
        // Both "\r\n" and "\n\r" count as one break here, so no empty entries appear between the
        // letters.
        Assert.Equal(["a", "b", "c"], TextLines.SplitLines("a\r\nb\n\rc", true));
        // The closing line break ends the empty second line and does not begin a third.
        Assert.Equal(["a", ""], TextLines.ReadLines("a\r\n\n"));
        var provider = new DateFormatProvider(CultureInfo.InvariantCulture);
        Assert.Null(provider.GetFormat(typeof(NumberFormatInfo)));
        Assert.Equal(CultureInfo.InvariantCulture.DateTimeFormat.ShortDatePattern, ((DateTimeFormatInfo)provider.GetFormat(typeof(DateTimeFormatInfo))!).ShortDatePattern);
    }

    [Fact]
    public void AGridIsLoggedRowByRowOrAsOneRowAndColumn()
    {
        using var host = HeadlessHost.Create();
        float[] grid = [1f, 2f, 3f, 4f, 5f, 6f]; // 3 wide, 2 high

        DebugPrint.Log(grid, 3, 2);
        // Row 1 of a grid three wide is items 3 to 5 of the flat array, and column 2 is items 2
        // and 5.
        DebugPrint.Log(grid, 3, 2, 1, 2, true);
        DebugPrint.Log(grid, 3, 2, 7, -1); // both out of range: only the header

        // Uses the current culture because the expected lines must carry the same decimal sign as
        // the logged ones on any machine.
        string F(float v) => v.ToString("0.000", CultureInfo.CurrentCulture) + " ";
        Assert.Equal(
            ["float [] buffer", F(1) + F(2) + F(3), F(4) + F(5) + F(6),
             "float [] buffer", "buffer row: 1", "0)" + F(4) + "1)" + F(5) + "2)" + F(6), "buffer column: 2", "0)" + F(3) + "1)" + F(6),
             "float [] buffer"],
            host.LogLines.Lines.Select(l => l.Message).SkipWhile(m => m != "float [] buffer"));
    }

    [Fact]
    public void ChildrenAreFoundDepthFirstAndByInterfaceOnly()
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("root", host.Scene);
        var a = new SceneObject("a", root);
        new SceneObject("a1", a).AddComponent(new Marked());
        new SceneObject("b", root).AddComponent(new Marked());

        var found = new List<SceneObject>();
        ObjectHelper.CollectChildren(root, found);

        // A child's own children come before its next sibling, and the root itself is not listed.
        Assert.Equal(["a", "a1", "b"], found.Select(g => g.Name));
        Assert.Equal(2, ObjectHelper.FindInterfacesInChildren<IMarked>(root).Length);
        // Asking for a class throws, even though objects of that class are present.
        var wrong = Assert.Throws<InvalidOperationException>(() => ObjectHelper.FindInterfacesInChildren<Marked>(root));
        Assert.Equal("Specified type is not an interface!", wrong.Message);
    }

    /// <summary>
    /// The cases cover the format's edges: 8.6 seconds rounds to "09", 120 hours keeps three
    /// digits, and -1 minutes reads "-01".
    /// </summary>
    [Theory]
    [InlineData(23, 59, 54f)]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 2, 9f)]
    [InlineData(0, 5, 8.6f)]
    [InlineData(120, 7, 130f)]
    [InlineData(0, -1, 3f)]
    public void ACountdownReadsAsTheFormatWroteItSecondAfterSecond(int hours, int minutes, float seconds)
    {
        string written = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, seconds);
        Assert.Equal(written, TextFormat.Countdown(hours, minutes, seconds));
        Assert.Equal(written, TextFormat.Countdown(hours, minutes, seconds)); // the kept digits are not another value's
        Assert.Equal(minutes.ToString("00", CultureInfo.InvariantCulture), TextFormat.TwoDigits(minutes));

        // Written into characters, as the timers' labels are, and nothing when they do not fit.
        Span<char> into = stackalloc char[32];
        Assert.Equal(written, into[..TextFormat.WriteCountdown(into, hours, minutes, seconds)].ToString());
        // One character too few must give 0, not a shortened text.
        Assert.Equal(0, TextFormat.WriteCountdown(into[..(written.Length - 1)], hours, minutes, seconds));
        // The cast cuts the fraction off, so 8.6 seconds reads "08" here but "09" in the countdown
        // above.
        string minutesSeconds = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, (int)seconds);
        Assert.Equal(minutesSeconds, into[..TextFormat.WriteMinutesSeconds(into, minutes, (int)seconds)].ToString());
        Assert.Equal(0, TextFormat.WriteMinutesSeconds(into[..(minutesSeconds.Length - 1)], minutes, (int)seconds));
    }
}
