/*
 * Builds docs/MAP.md again in memory and compares it with the file. ReadRows takes the folder
 * table apart, and Render puts the text together from those rows and from what GameFolderMap finds
 * in the built game, replacing only the two marked regions. One test compares the result with the
 * file, and writes it first when the rewrite variable is "1"; another checks the cells written by
 * hand, and the last runs the same reading and rendering on a small text in memory.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tests.Core;

/// <summary>
/// Keeps <c>docs/MAP.md</c> current: its namespaces columns and its index of namespaces are what the built game
/// declares in each folder, and the types its rows name are declared in that row's folder. The subsystem, main types
/// and entry columns are written by hand and kept when the generated parts are written again.
/// </summary>
public sealed partial class FolderMapTests
{
    private const string RewriteVariable = "TOUCHLINE_WRITE_FOLDER_MAP";
    /// <summary>
    /// Stands for the empty namespace, which could not be read back from a cell: Backticked needs
    /// at least one character between the backticks.
    /// </summary>
    private const string GlobalNamespace = "(global)";
    private const string FoldersBegin = "<!-- folders:begin -->";
    private const string FoldersEnd = "<!-- folders:end -->";
    private const string IndexBegin = "<!-- namespaces:begin -->";
    private const string IndexEnd = "<!-- namespaces:end -->";
    private static readonly string mapPath = Path.Combine(GameFolderMap.RepositoryRoot, "docs", "MAP.md");
    private static readonly string rewriteCommand = $"{RewriteVariable}=1 dotnet test tests/Game.Tests --filter {nameof(FolderMapTests)}";

    [Fact]
    public void TheMapListsTheNamespacesEachFolderDeclares()
    {
        var map = GameFolderMap.Game;
        string text = File.ReadAllText(mapPath);
        var rows = ReadRows(text);
        // Rendered from the rows just read, so the written cells are the same on both sides and
        // only generated text can differ.
        string expected = Render(text, rows, map);
        if (Environment.GetEnvironmentVariable(RewriteVariable) == "1" && expected != text)
        {
            File.WriteAllText(mapPath, expected);
            text = expected;
            // Text and rows are both taken again after the write, so the checks below judge the
            // file as it now stands.
            rows = ReadRows(text);
        }

        var message = new StringBuilder();
        var declared = NamespacesByFolder(map);
        foreach (var folder in map.Folders)
        {
            // Without a row there is nothing to compare, so the missing row is reported once
            // rather than once for each namespace.
            if (!rows.TryGetValue(folder, out var row))
            {
                message.AppendLine($"The folder {folder}/ has no row: write its row, with its subsystem, main types and entry.");
                continue;
            }
            // Only names in backticks count as listed; other words in the cell are ignored.
            var listed = Backticked(row.Namespaces).ToHashSet();
            foreach (var ns in declared[folder].Except(listed).Order(StringComparer.Ordinal))
                message.AppendLine($"The namespace `{ns}` is declared in {folder}/ but its row does not list it.");
            foreach (var ns in listed.Except(declared[folder]).Order(StringComparer.Ordinal))
                message.AppendLine($"The row of {folder}/ lists `{ns}`, which no type of that folder is declared in: remove it.");
        }
        foreach (var folder in rows.Keys.Except(map.Folders).Order(StringComparer.Ordinal))
            message.AppendLine($"The map has a row for {folder}/, which declares no type: remove the row.");
        // A fallback for when the rows are right but the text still differs, for example in the
        // index, the order of the rows or the spacing. It is left out when a more exact message
        // already explains the difference.
        if (message.Length == 0 && expected != text)
            message.AppendLine("The index of namespaces or the table's layout is not as generated.");
        if (message.Length > 0)
            message.AppendLine($"To write the generated parts of docs/MAP.md again (the written columns are kept): {rewriteCommand}");
        Assert.True(message.Length == 0, message.ToString());
    }

    [Fact]
    public void EveryRowDescribesItsFolderAndNamesTypesDeclaredThere()
    {
        var map = GameFolderMap.Game;
        var rows = ReadRows(File.ReadAllText(mapPath));
        var problems = new List<string>();
        // Goes through the rows that exist; a folder with no row is reported by the test of the
        // namespaces.
        foreach (var (folder, row) in rows)
        {
            if (row.Subsystem.Length == 0)
                problems.Add($"The row of {folder}/ says nothing of its subsystem.");
            // An entry cell passes with a name in backticks or with text starting with "none", so
            // "none yet" is accepted.
            if (!Backticked(row.Entry).Any() && !row.Entry.StartsWith("none", StringComparison.Ordinal))
                problems.Add($"The row of {folder}/ names no entry type (what start-up takes from it); write \"none yet\" if there is none.");
            if (!Backticked(row.MainTypes).Any())
                problems.Add($"The row of {folder}/ names no main type.");
            // A row may name a type by its simple name or its full name, such as `ServiceLocator`
            // or `Managers.ServiceLocator`.
            var names = map.Types.Where(t => t.Folder == folder).SelectMany(t => new[] { SimpleName(t.Name), t.FullName }).ToHashSet();
            foreach (var type in Backticked(row.MainTypes).Concat(Backticked(row.Entry)))
            {
                if (names.Contains(type))
                    continue;
                // Looks through all folders, so the message can tell a type listed in the wrong
                // row from one the game does not have. Types in several folders can share a simple
                // name, hence the list.
                var elsewhere = map.Types.Where(t => SimpleName(t.Name) == type || t.FullName == type).Select(t => t.Folder + "/").Distinct().ToList();
                problems.Add(elsewhere.Count > 0
                    ? $"The row of {folder}/ names `{type}`, which is declared in {string.Join(", ", elsewhere)}: move it to that row or name another."
                    : $"The row of {folder}/ names `{type}`, which the game does not declare.");
            }
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void WritingTheMapAgainFillsTheGeneratedPartsAndKeepsTheWrittenCells()
    {
        // A fixture with a row whose generated cell is stale and whose index is missing: rendering fills both and
        // keeps the written cells word for word.
        const string fixture = """
            Intro kept.

            <!-- folders:begin -->
            | folder | subsystem | namespaces | main types | entry |
            |---|---|---|---|---|
            | `core/` | The base, with its words. | `Old` | `ServiceLocator` | `Bootstrapper` |
            <!-- folders:end -->

            Between, kept.

            <!-- namespaces:begin -->
            <!-- namespaces:end -->
            """;
        // The text is made up but the map is that of the built game, so the checks below rely on
        // core/ declaring the namespace Managers.
        var map = GameFolderMap.Game;
        var rows = ReadRows(fixture);
        string rendered = Render(fixture, rows, map);

        Assert.StartsWith("Intro kept.", rendered, StringComparison.Ordinal);
        Assert.Contains("Between, kept.", rendered, StringComparison.Ordinal);
        var core = ReadRows(rendered)["core"];
        Assert.Equal("The base, with its words.", core.Subsystem);
        Assert.Equal("`ServiceLocator`", core.MainTypes);
        Assert.Contains("Managers", Backticked(core.Namespaces));
        Assert.DoesNotContain("Old", Backticked(core.Namespaces));
        // Every other folder gets a row to fill in, and the index names each namespace once.
        Assert.All(map.Folders, folder => Assert.Contains(folder, ReadRows(rendered).Keys));
        Assert.Contains("| `Managers` | `core/`", rendered, StringComparison.Ordinal); // the first folder it is declared in
        // Rendering its own output must change nothing. The test of the namespaces depends on
        // this: otherwise a file just written would differ again on the next run.
        Assert.Equal(rendered, Render(rendered, ReadRows(rendered), map));
    }

    /// <summary>
    /// The cells of one table row in column order, trimmed but with their backticks. The folder is
    /// not held here, since it is the key under which ReadRows stores the row.
    /// </summary>
    private sealed record Row(string Subsystem, string Namespaces, string MainTypes, string Entry);

    /// <summary>
    /// Every folder of the map gets an entry, so looking up declared[folder] for one of them does
    /// not fail.
    /// </summary>
    private static Dictionary<string, HashSet<string>> NamespacesByFolder(GameFolderMap map) =>
        map.Folders.ToDictionary(
            folder => folder,
            folder => map.Types.Where(t => t.Folder == folder).Select(t => t.Namespace.Length == 0 ? GlobalNamespace : t.Namespace).ToHashSet());

    // The rows between the folder markers, by folder; a row is "| `folder/` | subsystem | namespaces | main types | entry |".
    private static Dictionary<string, Row> ReadRows(string text)
    {
        var rows = new Dictionary<string, Row>();
        foreach (var line in Region(text, FoldersBegin, FoldersEnd).Split('\n'))
        {
            // The outer bars are trimmed before splitting, which leaves five cells. An empty last
            // cell survives because Render puts spaces between its bars.
            var cells = line.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            // The heading and the dashed line also have five cells, but their first is not a
            // folder in backticks. A written cell cannot hold a bar of its own, since that would
            // make a sixth cell and the row would be skipped.
            if (cells.Length != 5 || FolderCell().Match(cells[0]) is not { Success: true } folder)
                continue;
            rows[folder.Groups[1].Value] = new Row(cells[1], cells[2], cells[3], cells[4]);
        }
        return rows;
    }

    /// <summary>
    /// Returns what lies between the markers, without them. A missing end marker gives -1, which
    /// fails the comparison with from.
    /// </summary>
    private static string Region(string text, string begin, string end)
    {
        int from = text.IndexOf(begin, StringComparison.Ordinal);
        int to = text.IndexOf(end, StringComparison.Ordinal);
        Assert.True(from >= 0 && to > from, $"docs/MAP.md must hold the markers {begin} and {end}, in that order.");
        return text[(from + begin.Length)..to];
    }

    /// <summary>
    /// Keeps both markers, so the result can be read and rendered again. Both must be in the text,
    /// and body should end with a line break so that the end marker starts its own line.
    /// </summary>
    private static string Replace(string text, string begin, string end, string body)
    {
        int from = text.IndexOf(begin, StringComparison.Ordinal) + begin.Length;
        int to = text.IndexOf(end, StringComparison.Ordinal);
        return text[..from] + "\n" + body + text[to..];
    }

    // The text with both generated regions written from the built game; the written cells of known rows are kept.
    private static string Render(string text, IReadOnlyDictionary<string, Row> rows, GameFolderMap map)
    {
        var declared = NamespacesByFolder(map);
        var table = new StringBuilder();
        table.Append("| folder | subsystem | namespaces | main types | entry |\n");
        table.Append("|---|---|---|---|---|\n");
        foreach (var folder in map.Folders)
        {
            // A folder new to the map gets empty cells to fill in by hand. Rows of folders the map
            // no longer has are dropped, because the loop follows the map and not the rows.
            var row = rows.GetValueOrDefault(folder) ?? new Row("", "", "", "");
            string namespaces = string.Join(", ", declared[folder].Order(StringComparer.Ordinal).Select(ns => $"`{ns}`"));
            // The breaks are written as "\n" rather than with AppendLine, so the rendered table
            // does not vary with the platform.
            table.Append($"| `{folder}/` | {row.Subsystem} | {namespaces} | {row.MainTypes} | {row.Entry} |\n");
        }

        var index = new StringBuilder();
        index.Append("| namespace | folder |\n");
        index.Append("|---|---|\n");
        // Turns folder-to-namespaces around into namespace-to-folders: if core and ui both declare
        // Managers, the two pairs form one group and one line, "| `Managers` | `core/`, `ui/` |".
        var folderOfNamespace = declared.SelectMany(d => d.Value.Select(ns => (Namespace: ns, Folder: d.Key)))
            .GroupBy(p => p.Namespace)
            .OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var group in folderOfNamespace)
        {
            var folders = group.Select(p => p.Folder).OrderBy(GameFolderMap.FolderOrder).ThenBy(f => f, StringComparer.Ordinal);
            index.Append($"| `{group.Key}` | {string.Join(", ", folders.Select(f => $"`{f}/`"))} |\n");
        }

        // Each Replace searches for its markers afresh, so the index still lands in its place
        // after the table has changed length.
        return Replace(Replace(text, FoldersBegin, FoldersEnd, table.ToString()), IndexBegin, IndexEnd, index.ToString());
    }

    /// <summary>
    /// "`A`, `B`" gives A and B; a cell without backticks gives nothing.
    /// </summary>
    private static IEnumerable<string> Backticked(string cell) => BacktickedName().Matches(cell).Select(m => m.Groups[1].Value);

    // "Stat`2" → "Stat": the map names a generic type without its arity.
    private static string SimpleName(string metadataName) => metadataName.Split('`')[0];

    /// <summary>
    /// Matches the whole cell, so "`time_save/`" gives time_save, while a cell with any other text
    /// beside the folder does not match.
    /// </summary>
    [GeneratedRegex(@"^`([a-z_]+)/`$")]
    private static partial Regex FolderCell();

    [GeneratedRegex(@"`([^`]+)`")]
    private static partial Regex BacktickedName();
}
