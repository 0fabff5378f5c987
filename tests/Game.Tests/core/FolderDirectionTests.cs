/*
 * Compares the references between the game's folders, as GameFolderMap finds them, with two texts
 * kept in the repository: FolderEdges.txt and the layer list of docs/MAP.md. Edges from the code
 * and from the file meet as text of one spelling: Strip drops the comment, Parse splits the rest
 * into a pair, and Line writes the pair back. With the rewrite variable set, the edge file is
 * written again before it is compared. Failures are gathered in one message, so a single run
 * reports them together.
 */
using System.Text;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Game.Tests.Core;

/// <summary>
/// Holds the direction between the subsystem folders of <c>src/Game</c>: a reference from one folder into another
/// is allowed only along an edge of <c>FolderEdges.txt</c>, and an edge no longer used must leave the list, so the
/// list only shrinks. A reference is a distinct pair of types (one names the other) declared in the two folders.
/// The layer order written in <c>docs/MAP.md</c> sets which edges point upward; each of those gives its reason on its
/// line (<c>a -&gt; b # count: reason</c>).
/// </summary>
public sealed class FolderDirectionTests(ITestOutputHelper output)
{
    /// <summary>
    /// Only the exact value "1" turns writing on; with any other value, or none, the edge file is
    /// just read.
    /// </summary>
    private const string RewriteVariable = "TOUCHLINE_WRITE_FOLDER_EDGES";
    private static readonly string edgesPath = Path.Combine(GameFolderMap.RepositoryRoot, "tests", "Game.Tests", "core", "FolderEdges.txt");
    private static readonly string mapPath = Path.Combine(GameFolderMap.RepositoryRoot, "docs", "MAP.md");
    private static readonly string rewriteCommand = $"{RewriteVariable}=1 dotnet test tests/Game.Tests --filter {nameof(FolderDirectionTests)}";

    [Fact]
    public void EveryTypeOfTheGameIsDeclaredInASubsystemFolder()
    {
        var map = GameFolderMap.Game;
        // A type outside the folders would drop out of the measure unseen.
        Assert.True(map.Unplaced.Count == 0,
            "These types are declared outside the subsystem folders of src/Game (in its root, or in no source file): " + string.Join(", ", map.Unplaced));
        // A partial type split over two folders would blur which folder uses which.
        Assert.True(map.Split.Count == 0, "These types are declared in more than one folder; keep each type's parts in one folder: " + string.Join(", ", map.Split));
        // Each subsystem folder is found from the PDB's documents (a PDB with mapped paths would place none).
        Assert.Equal(
            ["core", "time_save", "ui", "player", "world", "match", "training", "league", "npc", "dialogue", "quests", "phone", "inventory"],
            map.Folders.Take(13));
        // Types of every kind are placed: with method bodies, and without (an empty interface, an enum).
        Assert.Contains(map.Types, t => t is { Folder: "core", FullName: "Managers.ServiceLocator" });
        Assert.Contains(map.Types, t => t is { Folder: "core", FullName: "Managers.IService" });
        Assert.Contains(map.Types, t => t is { Folder: "core", Name: "CursorLockMode" });
    }

    [Fact]
    public void ReferencesBetweenFoldersFollowOnlyTheAllowedEdges()
    {
        // Keyed by the ordered pair (From, To), so core -> ui and ui -> core are separate entries
        // with their own counts.
        var counts = GameFolderMap.Game.EdgeCounts();
        // Printed for information only; no assertion depends on this sum.
        int fromCore = counts.Where(e => e.Key.From == "core").Sum(e => e.Value);
        output.WriteLine($"References from core/ into other folders: {fromCore}");
        foreach (var ((from, to), count) in counts.OrderBy(e => e.Key.From, StringComparer.Ordinal).ThenBy(e => e.Key.To, StringComparer.Ordinal))
            output.WriteLine($"  {from} -> {to}: {count}");

        var current = counts.Keys.Select(Line).ToHashSet();
        // ReadReasons runs as an argument, before WriteAllText replaces the file, so the reasons
        // written by hand survive. ReadAllowed comes after the write, so a rewriting run is
        // compared with the new list.
        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1")
            File.WriteAllText(edgesPath, Render(current, counts, ReadReasons()));

        var allowed = ReadAllowed();
        // The two differences run in opposite directions. If the code uses a -> b and b -> c while
        // the file lists a -> b and a -> c, then b -> c is added and a -> c is unused.
        var added = current.Except(allowed).Order(StringComparer.Ordinal).ToList();
        var unused = allowed.Except(current).Order(StringComparer.Ordinal).ToList();
        var message = new StringBuilder();
        if (added.Count > 0)
        {
            message.AppendLine("New references between subsystem folders, on no allowed edge of tests/Game.Tests/core/FolderEdges.txt.");
            message.AppendLine("Move the code so the reference is not needed, or (if the edge is meant) add the line:");
            foreach (var edge in added)
            {
                message.AppendLine($"  {edge}");
                // At most ten type pairs are shown for an edge, enough to find the use without
                // flooding the message.
                foreach (var (from, to) in Edge(edge).Take(10))
                    message.AppendLine($"      {from.FullName} uses {to.FullName}");
            }
        }
        if (unused.Count > 0)
        {
            message.AppendLine("These allowed edges are no longer used: remove the lines from tests/Game.Tests/core/FolderEdges.txt, so they cannot come back:");
            foreach (var edge in unused)
                message.AppendLine($"  {edge}");
        }
        if (message.Length > 0)
            message.AppendLine($"To write the list as the code is now: {rewriteCommand}");
        Assert.True(message.Length == 0, message.ToString());
    }

    // Lower these as upward edges and two-way pairs go, so they cannot come back; never raise them.
    private const int UpwardEdgesCeiling = 10;
    /// <summary>
    /// Counts unordered pairs: a -&gt; b together with b -&gt; a is one. The number has to match
    /// exactly, because Ceiling reports a count below it as well as one above it.
    /// </summary>
    private const int TwoWayPairsCeiling = 10;

    [Fact]
    public void EveryUpwardEdgeOfTheWrittenLayerOrderGivesItsReasonAndTheirNumbersOnlyShrink()
    {
        var order = ReadLayerOrder();
        // Sorting both sides ignores the order but still catches a folder that is missing, unknown
        // or listed twice. It has to come before Upward, which looks up both folders of every edge
        // in this order and would throw on a missing one.
        Assert.Equal(GameFolderMap.Game.Folders.Order(StringComparer.Ordinal), order.Order(StringComparer.Ordinal));
        var counts = GameFolderMap.Game.EdgeCounts();
        var upward = Upward(order, counts.Keys);
        // The ordinal comparison keeps one direction of each pair, so it is counted once: with
        // core -> ui and ui -> core both present, only core -> ui passes the first condition.
        int twoWay = counts.Keys.Count(e => string.CompareOrdinal(e.From, e.To) < 0 && counts.ContainsKey((e.To, e.From)));
        output.WriteLine($"Upward edges: {upward.Count} (ceiling {UpwardEdgesCeiling}); folder pairs used both ways: {twoWay} (ceiling {TwoWayPairsCeiling})");
        foreach (var edge in upward)
            output.WriteLine($"  {Line(edge)}: {counts[edge]}");

        var reasons = ReadReasons();
        var message = new StringBuilder();
        // Reasons are keyed by the text Line makes, so the lookup does not depend on how the edge
        // is spaced in the file.
        var unexplained = upward.Where(e => !reasons.ContainsKey(Line(e))).ToList();
        if (unexplained.Count > 0)
        {
            message.AppendLine("These edges point upward in the layer order of docs/MAP.md and give no reason on their line of FolderEdges.txt");
            message.AppendLine("('a -> b # count: reason'); remove the use at its cause, or write why it is needed:");
            foreach (var edge in unexplained)
            {
                message.AppendLine($"  {Line(edge)}");
                foreach (var (from, to) in Edge(Line(edge)).Take(10))
                    message.AppendLine($"      {from.FullName} uses {to.FullName}");
            }
        }
        Ceiling(message, "upward edges", upward.Count, UpwardEdgesCeiling, nameof(UpwardEdgesCeiling));
        Ceiling(message, "folder pairs used both ways", twoWay, TwoWayPairsCeiling, nameof(TwoWayPairsCeiling));
        Assert.True(message.Length == 0, message.ToString());
    }

    /// <summary>
    /// Each row gives a layer order, the edges, the explained edges and the upward edges left over.
    /// In "world ui core" the ranks are 0, 1 and 2, so ui -&gt; core climbs from 1 to 2 and is
    /// upward, while core -&gt; world falls from 2 to 0 and is not. In the third row core -&gt; ui
    /// is upward too, but its explanation takes it out.
    /// </summary>
    [Theory]
    [InlineData("core ui world", "ui -> core", "", "")]
    [InlineData("core ui world", "core -> world, ui -> core", "", "core -> world")]
    [InlineData("core ui world", "core -> world, core -> ui, world -> ui", "core -> ui", "core -> world")]
    [InlineData("world ui core", "core -> world, ui -> core", "", "ui -> core")]
    public void AnEdgeIsUpwardWhenItsTargetLiesFurtherDownTheOrder(string order, string edges, string explained, string upwardUnexplained)
    {
        // Removing empty entries turns "" into an empty list; otherwise it would hold one empty
        // string, which Parse answers with null.
        static List<string> Lines(string list) => list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();
        var upward = Upward(order.Split(' '), Lines(edges).Select(l => Parse(l)!.Value)).Select(Line);
        Assert.Equal(Lines(upwardUnexplained), upward.Except(Lines(explained)));
    }

    [Fact]
    public void TheAllowedEdgesNameOnlySubsystemFoldersOnceEach()
    {
        // Kept as a list because the set from ReadAllowed would merge a repeated line and hide it.
        var lines = File.ReadAllLines(edgesPath).Select(Strip).Where(l => l.Length > 0).ToList();
        var folders = GameFolderMap.Game.Folders;
        // A line is malformed when it does not parse, when either side is not a known folder, or
        // when a folder points to itself, as in core -> core. The pattern comes first so that edge
        // has a value in the later conditions.
        var malformed = lines.Where(l => Parse(l) is not { } edge
            || !folders.Contains(edge.From) || !folders.Contains(edge.To) || edge.From == edge.To).ToList();
        Assert.True(malformed.Count == 0, "Lines of FolderEdges.txt that are not 'folder -> other folder' of the subsystem folders: " + string.Join("; ", malformed));
        var repeated = lines.GroupBy(l => l).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(repeated.Count == 0, "Lines of FolderEdges.txt given twice: " + string.Join("; ", repeated));
    }

    /// <summary>
    /// Ranks each folder by its position and keeps the edges whose target has the higher rank,
    /// sorted by rank so the output is stable. Both folders of an edge must be in the order, and no
    /// folder may be in it twice, or the dictionary throws.
    /// </summary>
    private static List<(string From, string To)> Upward(IReadOnlyList<string> order, IEnumerable<(string From, string To)> edges)
    {
        var rank = order.Select((folder, at) => (folder, at)).ToDictionary(p => p.folder, p => p.at);
        return edges.Where(e => rank[e.To] > rank[e.From])
            .OrderBy(e => rank[e.From]).ThenBy(e => rank[e.To]).ToList();
    }

    /// <summary>
    /// Stays silent only when count equals ceiling. With a ceiling of 10, a count of 11 asks for
    /// the new uses to be removed, and a count of 9 asks for the constant to be lowered to 9.
    /// </summary>
    private static void Ceiling(StringBuilder message, string what, int count, int ceiling, string constant)
    {
        if (count > ceiling)
            message.AppendLine($"{count} {what}, above the ceiling of {ceiling}: remove the new ones at their cause.");
        else if (count < ceiling)
            message.AppendLine($"{count} {what}, under the ceiling of {ceiling}: lower {constant} to {count}, so they cannot come back.");
    }

    // The layer order: the folders named in the numbered list between the layers markers of docs/MAP.md, base first.
    private static List<string> ReadLayerOrder()
    {
        var lines = File.ReadAllLines(mapPath);
        // Each marker must be a whole line, with nothing before or after it. A missing one gives
        // -1, and the assertion below catches that for either marker.
        int begin = Array.IndexOf(lines, "<!-- layers:begin -->"), end = Array.IndexOf(lines, "<!-- layers:end -->");
        Assert.True(begin >= 0 && end > begin, "docs/MAP.md has no layer order between <!-- layers:begin --> and <!-- layers:end -->.");
        // The slice leaves out both marker lines. Every line within it must be a list item, so
        // even a blank line throws. The position in the list sets the rank; the written number is
        // not read.
        return lines[(begin + 1)..end]
            .Select(l => Regex.Match(l, @"^\d+\. `([a-z_]+)/`"))
            .Select(m => m.Success ? m.Groups[1].Value : throw new InvalidDataException("A line of the layer order in docs/MAP.md is not '1. `folder/`: ...'"))
            .ToList();
    }

    // The reasons of FolderEdges.txt: the text after the count and a colon on an edge's line.
    private static Dictionary<string, string> ReadReasons() =>
        File.ReadAllLines(edgesPath)
            .Select(l => (Edge: Parse(Strip(l)), Comment: l.IndexOf('#', StringComparison.Ordinal) is var at and >= 0 ? l[(at + 1)..] : ""))
            .Where(l => l.Edge is not null && l.Comment.IndexOf(':', StringComparison.Ordinal) >= 0)
            .Select(l => (Line: Line(l.Edge!.Value), Reason: l.Comment[(l.Comment.IndexOf(':', StringComparison.Ordinal) + 1)..].Trim()))
            .Where(l => l.Reason.Length > 0)
            .ToDictionary(l => l.Line, l => l.Reason);

    /// <summary>
    /// Finds the type pairs behind an edge given as text. The text must parse, or taking Value
    /// throws; both callers pass text made by Line.
    /// </summary>
    private static IEnumerable<(GameType From, GameType To)> Edge(string line)
    {
        var (from, to) = Parse(line)!.Value;
        return GameFolderMap.Game.References.Where(r => r.From.Folder == from && r.To.Folder == to);
    }

    /// <summary>
    /// Passing each line through Parse and Line makes "a-&gt;b" equal to "a -&gt; b". A line that
    /// does not parse is kept as it stands, so it matches no current edge and shows up as unused.
    /// </summary>
    private static HashSet<string> ReadAllowed() =>
        File.ReadAllLines(edgesPath).Select(Strip).Where(l => l.Length > 0).Select(l => Parse(l) is { } edge ? Line(edge) : l).ToHashSet();

    /// <summary>
    /// Cuts at the first '#': "core -&gt; ui # 3: why" becomes "core -&gt; ui", and a line that is
    /// only a comment becomes empty.
    /// </summary>
    private static string Strip(string line)
    {
        int comment = line.IndexOf('#', StringComparison.Ordinal);
        return (comment < 0 ? line : line[..comment]).Trim();
    }

    /// <summary>
    /// Returns null unless there are exactly two sides with text: "a -&gt; b -&gt; c" has three
    /// parts, and "-&gt; b" has an empty first one. Whether the names are real folders is left to
    /// the callers.
    /// </summary>
    private static (string From, string To)? Parse(string line)
    {
        var parts = line.Split("->", StringSplitOptions.TrimEntries);
        return parts.Length == 2 && parts[0].Length > 0 && parts[1].Length > 0 ? (parts[0], parts[1]) : null;
    }

    /// <summary>
    /// The one spelling of an edge, used in the file, in the sets compared and as the key of the
    /// reasons. Parse must be able to read back whatever this writes.
    /// </summary>
    private static string Line((string From, string To) edge) => $"{edge.From} -> {edge.To}";

    /// <summary>
    /// Writes a line such as "core -&gt; ui # 3: why", or "core -&gt; ui # 3" when the edge has no
    /// reason. Every edge must have an entry in counts. A reason whose edge is gone is dropped,
    /// because only the edges passed in are written.
    /// </summary>
    private static string Render(HashSet<string> edges, IReadOnlyDictionary<(string From, string To), int> counts, Dictionary<string, string> reasons)
    {
        var text = new StringBuilder();
        // Each heading line starts with '#', so Strip empties it and the readers skip it, even the
        // one that shows a sample edge.
        text.AppendLine("# The folders of src/Game one folder's code may use: 'from -> to', one edge a line.");
        text.AppendLine("# A reference along no line fails FolderDirectionTests; a line no longer used fails it too, and is removed.");
        text.AppendLine("# The number after each line counts its references (distinct pairs of types) when the list was written; only the");
        text.AppendLine("# edges are checked (a Debug build keeps a few more locals than a Release build, so its counts run a little higher).");
        text.AppendLine("# An edge that points upward in the layer order of docs/MAP.md gives its reason after the count: 'a -> b # 3: why';");
        text.AppendLine("# the reasons are kept when the list is written again.");
        text.AppendLine($"# Written by: {rewriteCommand}");
        // Sorts by the folders' own order, first of the source and then of the target; the text
        // settles what is still equal, so the same edges give the same file.
        foreach (var edge in edges.OrderBy(e => GameFolderMap.FolderOrder(Parse(e)!.Value.From)).ThenBy(e => GameFolderMap.FolderOrder(Parse(e)!.Value.To)).ThenBy(e => e, StringComparer.Ordinal))
            text.AppendLine($"{edge} # {counts[Parse(edge)!.Value]}" + (reasons.TryGetValue(edge, out var reason) ? $": {reason}" : ""));
        return text.ToString();
    }
}
