/*
 * Works on the raw JSON tokens of the content and reports each finding through ContentCheck, going
 * on to the next entry instead of stopping. The tree library is checked first because it yields
 * the pool ids that the branch library's pool branches are compared with. The check of the lines
 * stands apart: it goes through the graph files of the folder itself, whether or not a library
 * names them. A library that does not read as a JSON object is passed over here without a report.
 */
using Newtonsoft.Json.Linq;
using util.DialogLibrarySystem;
using util.DialogSystem;
using util.DialogSystem.DialogModifiers;
using util.DialogSystem.UI;

namespace GameContent;

/// <summary>
/// The dialogue-tree library and the dialog library hold: ids and pool ids are unique, every tree named is a dialogue
/// tree file of the content, branches and modifiers are of kinds the game knows, pool branches name pools that exist;
/// and every line of every dialogue tree (each of a line's terms) has its text in every language table.
/// </summary>
internal sealed class DialogueRule : IContentRule
{
    private const string TreeLibrary = DialogueTreeLibrary.ResourceName + ".json";
    private const string BranchLibrary = DialogLibrary.ResourceName + ".json";

    public string Name => "dialogue libraries and trees";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        var poolIds = CheckTreeLibrary(check);
        CheckBranchLibrary(check, poolIds);
        CheckLines(check);
    }

    private static HashSet<string> CheckTreeLibrary(ContentCheck check)
    {
        var poolIds = new HashSet<string>(StringComparer.Ordinal);
        // The empty set returned here makes every pool branch of the branch library count as
        // naming an unknown pool.
        if (check.Json(TreeLibrary) is not JObject library)
            return poolIds;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in Entries(library, "trees"))
        {
            // An entry with a duplicate id still has its tree checked; only one without an id is
            // skipped.
            if (Id(check, TreeLibrary, entry, "id", ids))
                CheckTree(check, TreeLibrary, entry["tree"], entry);
        }

        foreach (var pool in Entries(library, "pools"))
        {
            // The result is ignored, so a pool without an id still has its trees checked; the call
            // also fills poolIds for the branch check.
            Id(check, TreeLibrary, pool, "poolId", poolIds);
            if (pool["trees"] is not JArray { Count: > 0 } trees)
            {
                check.Report(TreeLibrary, pool, "The pool has no trees; it would never say anything.");
                continue;
            }

            // A pool lists bare paths, so the token is both the value to check and the place to
            // report.
            foreach (var tree in trees)
                CheckTree(check, TreeLibrary, tree, tree);
        }

        return poolIds;
    }

    private static void CheckBranchLibrary(ContentCheck check, HashSet<string> poolIds)
    {
        if (check.Json(BranchLibrary) is not JObject library)
            return;
        CheckBranches(check, library["branches"], poolIds);
        var questIds = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in Entries(library, "questEntries"))
        {
            // A second entry of a quest is never searched.
            Id(check, BranchLibrary, entry, "questId", questIds);
            CheckBranches(check, entry["branches"], poolIds);
        }
    }

    private static void CheckBranches(ContentCheck check, JToken? branches, HashSet<string> poolIds)
    {
        // Made anew for each list: the same branch id may stand in the general branches and in a
        // quest entry, but not twice in one list.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var branch in (branches as JArray)?.OfType<JObject>() ?? [])
        {
            string? kind = ContentCheck.Text(branch, KindJsonConverter<DialogBranch>.KindProperty);
            if (!KindJsonConverter<DialogBranch>.TryGetKind(kind, out var type))
            {
                check.Report(BranchLibrary, branch, $"The branch kind '{kind}' does not exist; kinds: {string.Join(", ", KindJsonConverter<DialogBranch>.Kinds)}.");
                // Without a known kind the rest of the branch, its requests included, is not
                // checked.
                continue;
            }

            // Look-ups take the first branch of an id; a second one would never be found.
            if (ContentCheck.Text(branch, "id") is { Length: > 0 } id && !ids.Add(id))
                check.Report(BranchLibrary, branch, $"The branch id '{id}' is taken already.");
            // A pool branch that has no poolId is reported like one that names an unknown pool.
            if (type == typeof(PoolDialogBranch) && ContentCheck.Text(branch, "poolId") is var pool && (pool is null || !poolIds.Contains(pool)))
                check.Report(BranchLibrary, branch, $"The pool '{pool}' is not in {TreeLibrary}.");
            // A "request" object wins; the "requests" array is read only when there is none, and a
            // branch with neither has no requests to check.
            var requests = branch["request"] is JObject single ? [single] : (branch["requests"] as JArray)?.OfType<JObject>() ?? [];
            foreach (var request in requests)
                CheckRequest(check, request);
        }
    }

    private static void CheckRequest(ContentCheck check, JObject request)
    {
        // Reported at the request, since the tree token itself may be missing.
        CheckTree(check, BranchLibrary, request["tree"], request);
        foreach (string list in new[] { "startModifiers", "endModifiers" })
        {
            foreach (var modifier in (request[list] as JArray)?.OfType<JObject>() ?? [])
            {
                string? kind = ContentCheck.Text(modifier, KindJsonConverter<DialogModifier>.KindProperty);
                if (!KindJsonConverter<DialogModifier>.TryGetKind(kind, out _))
                    check.Report(BranchLibrary, modifier, $"The modifier kind '{kind}' does not exist; kinds: {string.Join(", ", KindJsonConverter<DialogModifier>.Kinds)}.");
            }
        }
    }

    /// <summary>
    /// Reports at most one problem per reference, at the token given as the place: no path, then a
    /// wrong folder or missing file, then a graph of another type.
    /// </summary>
    private static void CheckTree(ContentCheck check, string file, JToken? tree, JToken at)
    {
        // Anything but a JSON string, such as a number or null, counts as no path.
        string? path = tree?.Type == JTokenType.String ? (string?)tree : null;
        if (string.IsNullOrEmpty(path))
        {
            check.Report(file, at, "The entry names no dialogue tree (the path of its graph file).");
            return;
        }

        // References leave out the extension: a path ending in "/greet" stands for the file ending
        // in "/greet.json".
        string graphFile = path + ".json";
        if (!path.StartsWith(GraphAssets.Folder + "/", StringComparison.Ordinal) || !check.Exists(graphFile))
            check.Report(file, at, $"The dialogue tree '{path}' is not a graph file under {GraphAssets.Folder}/.");
        else if (ContentCheck.Text(check.Json(graphFile), "graph") != DialogueTreeReader.GraphType)
            check.Report(file, at, $"'{path}' is not a {DialogueTreeReader.GraphType}.");
    }

    private static void CheckLines(ContentCheck check)
    {
        // Read once for all graphs; a table that is not a JSON object stays in the list as null
        // and is skipped below.
        var tables = check.JsonFiles(Localization.TablesFolder).Select(f => (File: f, Table: check.Json(f) as JObject)).ToList();
        foreach (string file in check.JsonFiles(GraphAssets.Folder))
        {
            if (check.Json(file) is not JObject graph || ContentCheck.Text(graph, "graph") != DialogueTreeReader.GraphType)
                continue;
            // A line's "term", or the "terms" of which one is said.
            var terms = graph.Descendants().OfType<JProperty>()
                .SelectMany(p => p.Name == "term" ? [p.Value] : p.Name == "terms" && p.Value is JArray some ? some.Children() : Enumerable.Empty<JToken>())
                .Where(t => t.Type == JTokenType.String);
            // Terms are found at any depth of the graph: "term": "a" gives one, "terms": ["a",
            // "b"] gives two.
            foreach (var term in terms)
            {
                // Each term is looked up in each table, so two terms missing from three tables
                // make six reports.
                foreach (var (table, texts) in tables)
                {
                    // The term is looked up as a top-level key of the table, and only a missing
                    // key is reported.
                    if (texts is not null && texts[(string)term!] is null) // a string value, tested above
                        check.Report(file, term, $"There is no text for '{term}' in {table}.");
                }
            }
        }
    }

    /// <summary>
    /// A missing list gives no entries, and elements that are not objects are passed over.
    /// </summary>
    private static IEnumerable<JObject> Entries(JObject library, string list) => (library[list] as JArray)?.OfType<JObject>() ?? [];

    /// <summary>
    /// Tells whether the entry has an id, not whether the id is unique: for "a", "a" and "" it
    /// returns true, true and false, and reports the second and the third. New ids are added to the
    /// caller's set.
    /// </summary>
    private static bool Id(ContentCheck check, string file, JObject entry, string property, HashSet<string> taken)
    {
        string? id = ContentCheck.Text(entry, property);
        if (string.IsNullOrEmpty(id))
        {
            check.Report(file, entry, $"The entry has no \"{property}\".");
            return false;
        }

        if (!taken.Add(id))
            check.Report(file, entry, $"The {property} '{id}' is taken already; look-ups find only the first.");
        return true;
    }
}
