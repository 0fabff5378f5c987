using System.Text;
using Xunit.Abstractions;

namespace Game.Tests.Core;

/// <summary>
/// Holds the direction between the subsystem folders of <c>src/Game</c>: a reference from one folder into another
/// is allowed only along an edge of <c>FolderEdges.txt</c>, and an edge no longer used must leave the list, so the
/// list only shrinks. A reference is a distinct pair of types (one names the other) declared in the two folders.
/// </summary>
public sealed class FolderDirectionTests(ITestOutputHelper output)
{
    private const string RewriteVariable = "TOUCHLINE_WRITE_FOLDER_EDGES";
    private static readonly string edgesPath = Path.Combine(GameFolderMap.RepositoryRoot, "tests", "Game.Tests", "core", "FolderEdges.txt");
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
        var counts = GameFolderMap.Game.EdgeCounts();
        int fromCore = counts.Where(e => e.Key.From == "core").Sum(e => e.Value);
        output.WriteLine($"References from core/ into other folders: {fromCore}");
        foreach (var ((from, to), count) in counts.OrderBy(e => e.Key.From, StringComparer.Ordinal).ThenBy(e => e.Key.To, StringComparer.Ordinal))
            output.WriteLine($"  {from} -> {to}: {count}");

        var current = counts.Keys.Select(Line).ToHashSet();
        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1")
            File.WriteAllText(edgesPath, Render(current, counts));

        var allowed = ReadAllowed();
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

    [Fact]
    public void TheAllowedEdgesNameOnlySubsystemFoldersOnceEach()
    {
        var lines = File.ReadAllLines(edgesPath).Select(Strip).Where(l => l.Length > 0).ToList();
        var folders = GameFolderMap.Game.Folders;
        var malformed = lines.Where(l => Parse(l) is not { } edge
            || !folders.Contains(edge.From) || !folders.Contains(edge.To) || edge.From == edge.To).ToList();
        Assert.True(malformed.Count == 0, "Lines of FolderEdges.txt that are not 'folder -> other folder' of the subsystem folders: " + string.Join("; ", malformed));
        var repeated = lines.GroupBy(l => l).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(repeated.Count == 0, "Lines of FolderEdges.txt given twice: " + string.Join("; ", repeated));
    }

    private static IEnumerable<(GameType From, GameType To)> Edge(string line)
    {
        var (from, to) = Parse(line)!.Value;
        return GameFolderMap.Game.References.Where(r => r.From.Folder == from && r.To.Folder == to);
    }

    private static HashSet<string> ReadAllowed() =>
        File.ReadAllLines(edgesPath).Select(Strip).Where(l => l.Length > 0).Select(l => Parse(l) is { } edge ? Line(edge) : l).ToHashSet();

    private static string Strip(string line)
    {
        int comment = line.IndexOf('#', StringComparison.Ordinal);
        return (comment < 0 ? line : line[..comment]).Trim();
    }

    private static (string From, string To)? Parse(string line)
    {
        var parts = line.Split("->", StringSplitOptions.TrimEntries);
        return parts.Length == 2 && parts[0].Length > 0 && parts[1].Length > 0 ? (parts[0], parts[1]) : null;
    }

    private static string Line((string From, string To) edge) => $"{edge.From} -> {edge.To}";

    private static string Render(HashSet<string> edges, IReadOnlyDictionary<(string From, string To), int> counts)
    {
        var text = new StringBuilder();
        text.AppendLine("# The folders of src/Game one folder's code may use: 'from -> to', one edge a line.");
        text.AppendLine("# A reference along no line fails FolderDirectionTests; a line no longer used fails it too, and is removed.");
        text.AppendLine("# The number after each line counts its references (distinct pairs of types) when the list was written; only the");
        text.AppendLine("# edges are checked (a Debug build keeps a few more locals than a Release build, so its counts run a little higher).");
        text.AppendLine($"# Written by: {rewriteCommand}");
        foreach (var edge in edges.OrderBy(e => GameFolderMap.FolderOrder(Parse(e)!.Value.From)).ThenBy(e => GameFolderMap.FolderOrder(Parse(e)!.Value.To)).ThenBy(e => e, StringComparer.Ordinal))
            text.AppendLine($"{edge} # {counts[Parse(edge)!.Value]}");
        return text.ToString();
    }
}
