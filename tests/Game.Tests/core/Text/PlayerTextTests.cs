/*
 * Checks how PlayerText.Clean turns raw player input into text a field can show. The shared cases
 * from PlayerTextCases go through the rule sets for names, chat lines, replies and searches, and
 * the results are compared either exactly or against each rule set's own limits. The last test
 * covers line breaks, invisible characters, broken surrogate pairs and null.
 */
using Quarn.Utilities;

namespace Game.Tests.Core.Text;

public sealed class PlayerTextTests
{
    /// <summary>
    /// The columns show where the rules part: a name loses the emoji and the space left before it,
    /// and only a reply keeps a line break. The run of 30 breaks shrinks to one break there and to
    /// one space elsewhere.
    /// </summary>
    [Theory]
    [InlineData(PlayerTextCases.Spaces, "", "", "")]
    [InlineData(PlayerTextCases.Padded, "Sam Carter", "Sam Carter", "Sam Carter")]
    [InlineData(PlayerTextCases.Bidi, "evil name", "evil name", "evil name")]
    [InlineData(PlayerTextCases.Emoji, "Sam", "Sam \U0001F600", "Sam \U0001F600")]
    [InlineData(PlayerTextCases.Newlines, "one two", "one two", "one\ntwo")]
    public void EachKindOfTextIsCleanedByItsRules(string name, string asName, string asChatLine, string asReply)
    {
        string text = PlayerTextCases.Text(name);

        Assert.Equal(asName, PlayerText.Clean(text, PlayerText.Name));
        Assert.Equal(asChatLine, PlayerText.Clean(text, PlayerText.ChatLine));
        Assert.Equal(asReply, PlayerText.Clean(text, PlayerText.Reply));
    }

    [Theory]
    [InlineData(PlayerTextCases.TenMegabytes)]
    [InlineData(PlayerTextCases.LongWord)]
    public void LongTextIsBoundedAndItsWordsBrokenToWrap(string name)
    {
        string text = PlayerTextCases.Text(name);
        foreach (var rules in new[] { PlayerText.Name, PlayerText.Search, PlayerText.ChatLine, PlayerText.Reply })
        {
            string clean = PlayerText.Clean(text, rules);
            // The lower bound of 1 matters too: long text has to be cut, not thrown away.
            Assert.InRange(clean.Length, 1, rules.MaxLength);
            // Splitting on spaces also catches leading, trailing or doubled ones, since each would
            // give an empty word of length 0.
            Assert.All(clean.Split(' '), word => Assert.InRange(word.Length, 1, rules.LongestWord));
        }
    }

    [Fact]
    public void ReplyLineBreaksAreBoundedAndInvisibleCharactersNeverCount()
    {
        // Thirty lines hold 29 breaks, more than a reply may keep, so some of them have to be
        // joined.
        string manyLines = string.Join("\n", Enumerable.Range(1, 30).Select(i => "line" + i));

        string reply = PlayerText.Clean(manyLines, PlayerText.Reply);

        Assert.Equal(PlayerText.Reply.MaxLineBreaks, reply.Count(c => c == '\n'));
        Assert.EndsWith("line30", reply, StringComparison.Ordinal); // the rest joined, not lost
        // A zero-width space, a direction override, a plain space and a no-break space together
        // still count as nothing to see.
        Assert.False(PlayerText.HasVisible("\u200B\u202E \u00A0"));
        Assert.Equal("ab", PlayerText.Clean("a\uD800b\uDC00", PlayerText.ChatLine)); // halves of a pair are dropped
        // Null is taken as empty text and does not throw.
        Assert.Equal("", PlayerText.Clean(null, PlayerText.Name));
    }
}
