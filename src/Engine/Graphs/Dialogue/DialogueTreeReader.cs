/*
 * Builds a dialogue tree from a parsed graph file in two passes over "nodes". The first creates
 * each node, registers it by uid and adds it to the tree; the second turns the uids under the
 * connection keys into child links. Multiple-choice options are split the same way: wording and
 * conditions first, their "to" later. A mistake found in the file is thrown through the reader's
 * Fail, so a caller gets a whole tree or an exception.
 */
using Entry = Engine.Resources.PlainJsonReader.Entry;

namespace Engine.Graphs.Dialogue;

/// <summary>
/// Reads "DialogueTree" graph files: "nodes", an array of dialogue nodes each with "uid", "kind", settings and its
/// ways on ("to"; "onTrue" and "onFalse" of a condition; "options" with their "to", and "timeout", of a multiple
/// choice), optionally "start" (the first node's uid) and "actors" (the actor names besides the instigator).
/// </summary>
public static class DialogueTreeReader
{
    /// <summary>The graph type named in the files.</summary>
    public const string GraphType = "DialogueTree";

    private const string OptionsKey = "options";
    /// <summary>
    /// ReadConnections rejects a misplaced way on only if its key is listed here, so a node kind
    /// with a new connection key needs it added.
    /// </summary>
    private static readonly string[] connectionKeys = ["to", "onTrue", "onFalse", "timeout", OptionsKey];
    /// <summary>
    /// An option with a key outside this list is refused, so a new option setting must be added
    /// here as well as in ReadOptions.
    /// </summary>
    private static readonly string[] optionKeys = ["term", "text", "condition", "to"];

    /// <summary>Builds the dialogue tree of <paramref name="root"/>.</summary>
    /// <exception cref="GraphLoadException">The file is not a valid dialogue tree.</exception>
    public static Graph Read(GraphReader reader, Entry root, string name)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(root);
        reader.CheckRootKeys(root, "nodes", "start", "actors");
        if (root.Member("nodes")?.List is not { Count: > 0 } entries)
            throw reader.Fail("a dialogue tree needs \"nodes\", a non-empty array of nodes.");

        var tree = new DialogueTree(name);
        ReadActors(reader, tree, root.Member("actors"));
        // Ordinal comparison makes uids case-sensitive: "a1" and "A1" are two nodes.
        var byUid = new Dictionary<string, DialogueNode>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (!entry.IsObject)
                throw reader.Fail($"every node is an object; found {GraphReader.TypeOf(entry)}.");
            var node = reader.ReadNode<DialogueNode>(entry, connectionKeys);
            if (!byUid.TryAdd(node.Uid, node))
                throw reader.Fail("the uid is used by another node.");
            if (node is MultipleChoiceNode choice)
                ReadOptions(reader, choice, entry);
            tree.Add(node);
        }

        // Linking waits until byUid is complete, so a node may lead to one written later in the
        // file, or back to itself.
        foreach (var entry in entries)
            ReadConnections(reader, entry, byUid);

        // A bad "start" concerns the file as a whole, not the node linked last.
        reader.CurrentNode = null;
        if (reader.Text(root, "start") is { } start)
        {
            tree.StartNode = byUid.GetValueOrDefault(start)
                ?? throw reader.Fail($"\"start\" names the node '{start}', which the file does not have.");
        }

        return tree;
    }

    private static void ReadActors(GraphReader reader, DialogueTree tree, Entry? actors)
    {
        if (actors is null)
            return;
        // All names are checked before the first is set; an empty array passes and adds no actor.
        if (actors.List is not { } names || names.Any(n => string.IsNullOrEmpty(n.AsText)))
            throw reader.Fail("\"actors\" must be an array of actor names.");
        foreach (var actorName in names)
            tree.SetActor(actorName.AsText!, null); // checked above: a non-empty string
    }

    private static void ReadOptions(GraphReader reader, MultipleChoiceNode choice, Entry data)
    {
        if (data.Member(OptionsKey)?.List is not { Count: > 0 } options)
            throw reader.Fail("a multiple choice needs \"options\", a non-empty array of {\"term\" or \"text\", \"condition\", \"to\"}.");
        for (int i = 0; i < options.Count; i++)
        {
            string where = $"options[{i}]";
            var option = options[i];
            if (!option.IsObject)
                throw reader.Fail($"{where}: expected {{\"term\" or \"text\", \"condition\", \"to\"}}.");
            // When all keys are known, FirstOrDefault gives a default element whose Name is null,
            // and the pattern does not match.
            if (option.Properties().FirstOrDefault(p => !optionKeys.Contains(p.Name)).Name is { } unknown)
                throw reader.Fail($"{where}: unknown key '{unknown}'; an option has {string.Join(", ", optionKeys)}.");
            var read = new DialogueChoice
            {
                Term = reader.Text(option, "term"),
                Text = reader.Text(option, "text") ?? "",
                Condition = option.Member("condition") is { } c ? reader.ReadValue(typeof(ConditionTask), c, $"{where}.condition") as ConditionTask : null,
            };
            // An empty "term" counts as none: {"term": "", "text": "Yes"} passes, while an option
            // with only a "to" fails.
            if (string.IsNullOrEmpty(read.Term) && read.Text.Length == 0)
                throw reader.Fail($"{where}: an option needs a \"term\" or a \"text\".");
            choice.Options.Add(read);
        }
    }

    private static void ReadConnections(GraphReader reader, Entry data, Dictionary<string, DialogueNode> byUid)
    {
        var node = byUid[reader.Text(data, "uid")!]; // every entry was read with its uid above
        reader.CurrentNode = node.Uid;
        foreach (string key in connectionKeys)
        {
            // "options" is not among a multiple choice's ConnectionKeys, so without this skip the
            // check below would refuse each such node.
            if (data.Member(key) is null || key == OptionsKey)
                continue;
            // For example, a "to" on a FinishNode fails here with "none", as its ConnectionKeys is
            // empty.
            if (!node.ConnectionKeys.Contains(key))
            {
                string keys = node.ConnectionKeys.Count == 0 ? "none" : string.Join(", ", node.ConnectionKeys.Select(k => $"\"{k}\""));
                throw reader.Fail($"a {node.Kind} node has no way on called \"{key}\"; its ways on: {keys}.");
            }
        }

        // Handled apart because children are numbered by option and the timeout has its own
        // property; the general loop below would put the timeout into child 0, over the first
        // option's target.
        if (node is MultipleChoiceNode choice)
        {
            var options = data.Member(OptionsKey)!.List!; // read by ReadOptions
            // ReadOptions added one choice per entry in file order, so index i means the same
            // option in both lists.
            for (int i = 0; i < options.Count; i++)
                choice.SetChild(i, Target(reader, options[i].Member("to"), byUid, $"options[{i}].to"));
            choice.TimeoutNode = Target(reader, data.Member("timeout"), byUid, "timeout");
            return;
        }

        // A key's position in ConnectionKeys is its child index; a key the file leaves out sets
        // that child to null.
        for (int i = 0; i < node.ConnectionKeys.Count; i++)
        {
            string key = node.ConnectionKeys[i];
            node.SetChild(i, Target(reader, data.Member(key), byUid, key));
        }
    }

    private static DialogueNode? Target(GraphReader reader, Entry? token, Dictionary<string, DialogueNode> byUid, string where)
    {
        // A missing or null target is allowed and means no next node; for "timeout", the choice
        // then ends the tree with failure.
        if (token is null || token.IsNull)
            return null;
        string? uid = token.AsText;
        if (uid is null || !byUid.TryGetValue(uid, out var target))
            throw reader.Fail($"{where}: names the node '{uid ?? GraphReader.Show(token)}', which the file does not have.");
        return target;
    }
}
