/*
 * Exercises Statement.BlackboardReplace, which fills bracketed names in a dialogue line with
 * values from a Blackboard. Each test takes a new board from Board(), so a value set in one cannot
 * reach another. The checks cover the resulting text, which string object comes back when nothing
 * needs building, and that values are read again on each call.
 */
using System.Globalization;
using Engine.Graphs;
using Engine.Graphs.Dialogue;

namespace Engine.Tests.Graphs.Dialogue;

public sealed class StatementTests
{
    /// <summary>
    /// Covers the value types whose text could go wrong: a float and a double with decimals, a
    /// negative int, a bool, a null and a name with a space in it.
    /// </summary>
    private static Blackboard Board()
    {
        var board = new Blackboard();
        board.AddVariable("Name", "Ada");
        board.AddVariable("Goals", 3);
        board.AddVariable("Minus", -3);
        board.AddVariable("Rate", 1.5f);
        board.AddVariable("Big", 1234.5);
        board.AddVariable("Sure", true);
        // The type is given explicitly because a null value has none to infer it from.
        board.AddVariable("Nothing", typeof(string), null);
        board.AddVariable("First Name", "Bo");
        return board;
    }

    [Theory]
    [InlineData("Hello.", "Hello.")] // none
    [InlineData("Hi [Name].", "Hi Ada.")] // one
    [InlineData("[Name]", "Ada")] // the whole line
    [InlineData("[Goals]", "3")]
    [InlineData("[Name] has [Goals] goals, [First Name] [Minus].", "Ada has 3 goals, Bo -3.")] // several
    [InlineData("[Name][Name][Goals]", "AdaAda3")] // adjacent
    [InlineData("[Unknown] and [ Name ] stay", "[Unknown] and [ Name ] stay")] // unknown names kept as written
    [InlineData("[Unknown][Name]", "[Unknown]Ada")]
    [InlineData("[] and [Name]", "[] and Ada")] // empty brackets
    [InlineData("[[Name]]", "[Ada]")] // nested: the inner one
    [InlineData("[[]Name]", "[[]Name]")]
    [InlineData("[Name", "[Name")] // unclosed
    [InlineData("[Name [Name]", "[Name Ada")]
    [InlineData("]Name[ ][", "]Name[ ][")]
    [InlineData("a[Nothing]b", "ab")] // a null value
    [InlineData("[Rate] [Big] [Sure]", "1.5 1234.5 True")] // invariant, whatever the culture
    [InlineData("[Na\nme]", "[Na\nme]")]
    [InlineData("", "")]
    public void PlaceholdersAreFilledFromTheBlackboard(string text, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so [Rate] would give "1,5" if the formatting followed the
        // current culture. The finally block puts the old culture back, since the thread may go on
        // to run other tests.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var board = Board();
            Assert.Equal(expected, new Statement(text).BlackboardReplace(board));
            Assert.Equal(expected, new Statement(text).BlackboardReplace(board)); // the same again
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("Hello.")]
    [InlineData("[Unknown] [] [Name")]
    public void ALineWithNothingToFillIsReturnedAsItIs(string text)
    {
        var statement = new Statement(text);
        // Assert.Same compares references, so equal text in a new string would fail here. A null
        // board is accepted too and leaves the line as it is.
        Assert.Same(statement.Resolve(), statement.BlackboardReplace(Board()));
        Assert.Same(statement.Resolve(), statement.BlackboardReplace(null));
    }

    [Fact]
    public void AValueChangedBetweenLinesIsReadAnew()
    {
        var board = Board();
        // One Statement serves both calls, so a filled line remembered from the first would fail
        // the second.
        var statement = new Statement("[Name] scores");
        Assert.Equal("Ada scores", statement.BlackboardReplace(board));
        board.SetValue("Name", "Cy");
        Assert.Equal("Cy scores", statement.BlackboardReplace(board));
    }

    [Fact]
    public void ALineThatIsOnePlaceholderIsItsValue()
    {
        var board = Board();
        // Board() does not declare "Line", so SetValue has to add the variable here.
        board.SetValue("Line", "A shot from far out!");
        // Compares references: the stored string itself comes back, not a copy built around it.
        Assert.Same(board.GetValue<string>("Line"), new Statement("[Line]").BlackboardReplace(board));
    }
}
