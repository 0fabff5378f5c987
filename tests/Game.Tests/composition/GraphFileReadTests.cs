/*
 * Compares two ways of reading a graph file: GraphAsset.FromJson on the text, and the library's
 * tokens passed through PlainJsonReader.Parse and GraphReader.ReadGraph. Dump turns a graph into
 * text by reflection, so two graphs count as equal when their texts are equal. Two further tests
 * pin the exact messages of refused files and a few odd spellings that are still accepted. The
 * tests that read a graph first create a host and register the game's kinds, since a kind that is
 * not registered is refused.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Engine.Graphs;
using Engine.Resources;
using Engine.Testing;
using Managers;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Composition;

public sealed class GraphFileReadTests
{
    /// <summary>
    /// A complete node that cases splice in, so that an edge to "e" finds its target and the
    /// refusal comes from the part under test.
    /// </summary>
    private const string Finish = """{"uid": "e", "kind": "FinishNode"}""";

    public static TheoryData<string> GraphFiles()
    {
        // The host is needed only while the paths are listed: the spread copies them into the
        // theory data before the host is disposed.
        using var host = HeadlessHost.Create();
        return [.. GraphAssets.ContentPaths()];
    }

    // Each file's entries, read from its text, build the graph its library tokens build, field by field, run after run.
    [Theory]
    [MemberData(nameof(GraphFiles))]
    public void EachGraphFileReadsAsItsTokensRead(string path)
    {
        using var host = HeadlessHost.Create();
        GameGraphKinds.RegisterAll();
        string json = File.ReadAllText(Resources.FindFile(path)!);
        using var tokens = JToken.Parse(json).CreateReader();
        var fromTokens = GraphReader.ReadGraph(PlainJsonReader.Parse(tokens)!, path);
        // The expected graph is validated first, because two graphs that are wrong in the same way
        // would still give equal dumps.
        Assert.Empty(fromTokens.Validate());

        var asset = GraphAsset.FromJson(json, path);

        string expected = Dump(fromTokens);
        Assert.Equal(expected, Dump(asset.Instantiate()));
        // A second graph from the same asset shows that building and dumping the first one left
        // the asset's own data as it was.
        var again = asset.Instantiate();
        Assert.Empty(again.Validate());
        Assert.Equal(expected, Dump(again));
        Assert.Empty(host.LogLines.Lines);
    }

    /// <summary>
    /// Each row is a text and the reason expected for it, without the graph's name. Positions count
    /// characters: the unfinished states text is 37 characters long, so its error stands at
    /// position 37. The rows with three dollar signs keep single and double braces as JSON and
    /// splice only at triple ones.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles => new()
    {
        { "   ", "the file is not valid JSON: Error reading JToken from JsonReader. Path '', line 1, position 3." },
        { "[]", "the file is not valid JSON: A graph file holds one JSON object." },
        { """/* a note */ {"graph": "DialogueTree", "nodes": [{"uid": "e", "kind": "FinishNode"}]}""", "the file is not valid JSON: Unexpected content after the JSON value at line 1, position 14." },
        { """{"graph": "StateMachine", "states": [""", "the file is not valid JSON: Unexpected end of content while loading JObject. Path 'states', line 1, position 37." },
        { """{"graph": "DialogueTree", "nodes": [{"uid": "e", "kind": "FinishNode"}]} 5""", "the file is not valid JSON: Additional text encountered after finished reading JSON content: 5. Path '', line 1, position 73." },
        { """{"graph": "StateMachine" "states": []}""", "the file is not valid JSON: After parsing a value an unexpected character was encountered: \". Path 'graph', line 1, position 25." },
        // An object where a text belongs was an unhandled cast error.
        { """{"graph": {}, "states": []}""", "\"graph\" must be a text, not an object." },
        { """{"graph": "StateMachine", "states": [{"uid": {}, "kind": "Finish"}]}""", "\"uid\" must be a text, not an object." },
        { """{"graph": "StateMachine", "states": [5]}""", "every state is an object; found Integer." },
        { """{"graph": "StateMachine", "states": [{"uid": "a", "kind": "Action", "actions": [{"kind": "WaitSeconds", "seconds": {"a": [1, 2.5]}}]}]}""",
            "node 'a': actions[0] (WaitSeconds).seconds: {\"a\":[1,2.5]} is not a valid Single (Unexpected StartObject while reading a Single. Path 'states[0].actions[0].seconds', line 1, position 116.)" },
        { """{"graph": "StateMachine", "states": [{"uid": "a", "kind": "Action", "transitions": [{"to": true}]}, {"uid": "b", "kind": "Finish"}]}""",
            "node 'a': transitions[0]: \"to\" names the state 'True', which the file does not have." },
        { """{"graph": "StateMachine", "blackboard": [{"name": "N", "type": "int", "value": "x"}], "states": [{"uid": "b", "kind": "Finish"}]}""",
            "blackboard: variable 'N' cannot hold \"x\" as a int: Error converting value \"x\" to type 'System.Int32': The input string 'x' was not in a correct format. Path 'blackboard[0].value', line 1, position 82." },
        { $$$"""{"graph": "DialogueTree", "nodes": [{"uid": "s", "kind": "LocalizedStatementNode", "term": "T", "to": {"x": [1]}}, {{{Finish}}}]}""",
            "node 's': to: names the node '{\n  \"x\": [\n    1\n  ]\n}', which the file does not have." },
        { $$$"""{"graph": "DialogueTree", "nodes": [{"uid": "c", "kind": "LocalizedMultipleChoiceNode", "choices": [{"term": "A", "to": "e"}, {"term": "B", "to": 5}]}, {{{Finish}}}]}""",
            "node 'c': choices[1]: {\"term\":\"B\",\"to\":5} is not a valid LocalizedChoiceOption (\"to\" names a node by its uid.)" },
        { $$$"""{"graph": "DialogueTree", "nodes": [{"uid": "c", "kind": "LocalizedMultipleChoiceNode", "choices": [{"term": "A", "to": "e", "condition": {"kind": "Nope"}}]}, {{{Finish}}}]}""",
            "node 'c': choices[0]: {\"term\":\"A\",\"to\":\"e\",\"condition\":{\"kind\":\"Nope\"}} is not a valid LocalizedChoiceOption (condition: task: unknown task kind 'Nope'; it is not registered.)" },
        { $$$"""{"graph": "DialogueTree", "nodes": [{"uid": "c", "kind": "LocalizedMultipleChoiceNode", "choices": [{"term": "A", "goto": "e"}]}, {{{Finish}}}]}""",
            "node 'c': choices[0]: {\"term\":\"A\",\"goto\":\"e\"} is not a valid LocalizedChoiceOption (unknown key 'goto'; an option has term, condition, to.)" },
        { $$$"""{"graph": "DialogueTree", "nodes": [{"uid": "c", "kind": "MultipleChoice", "options": [{"text": "A", "to": "e", "x": 1}]}, {{{Finish}}}]}""",
            "node 'c': options[0]: unknown key 'x'; an option has term, text, condition, to." },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenFileIsRefusedWithItsReason(string json, string reason)
    {
        using var host = HeadlessHost.Create();
        GameGraphKinds.RegisterAll();

        // Throws accepts this exact exception type, so a cast or parser error that escapes
        // unwrapped fails the case. The refusal has to come from FromJson itself, before anything
        // is instantiated.
        var error = Assert.Throws<GraphLoadException>(() => GraphAsset.FromJson(json, "Graphs/Broken"));

        // A reason about a node follows the graph's name after a comma, any other after a colon:
        // "Graph 'Graphs/Broken', node 'c': ..." but "Graph 'Graphs/Broken': blackboard: ...".
        string expected = $"Graph 'Graphs/Broken'{(reason.StartsWith("node ", StringComparison.Ordinal) ? ", " : ": ")}{reason}";
        // The library breaks the lines of an indented object with the platform's line ending, so
        // the "\n" of the expected text is turned into that first.
        Assert.Equal(expected.Replace("\n", Environment.NewLine, StringComparison.Ordinal), error.Message);
    }

    // A comment after the object, a name written twice (the last one holds), a number where a text belongs and a short
    // all-of list in an option read as the tokens read them.
    [Fact]
    public void WhatTokensTakeReadsTheSame()
    {
        using var host = HeadlessHost.Create();
        GameGraphKinds.RegisterAll();
        string json = $$"""
            {"graph": "DialogueTree", "name": "A", "name": 7, "nodes": [{"uid": 5, "kind": "LocalizedMultipleChoiceNode", "choices":
              [{"term": "A", "to": "e", "condition": [{"kind": "CheckEvent", "event": "Go"}]}], "uid": "c"}, {{Finish}}], "start": "c"}
            /* kept */
            """;
        using var tokens = JToken.Parse(json).CreateReader();

        var fromTokens = GraphReader.ReadGraph(PlainJsonReader.Parse(tokens)!, "Graphs/Odd");
        Assert.Empty(fromTokens.Validate());

        var graph = GraphAsset.FromJson(json, "Graphs/Odd").Instantiate();

        Assert.Equal(Dump(fromTokens), Dump(graph));
        // The name is written as "A" and then as the number 7; the last one holds and is read as
        // the text "7".
        Assert.Equal("7", graph.Name);
        // Single does the checking here: it fails unless exactly one node has the uid "c", which
        // is written after the uid 5 in the same object.
        Assert.Equal("c", Assert.Single(graph.Nodes, n => n.Uid == "c").Uid);
    }

    // The graph field by field, "ref#n" for an object met before.
    private static string Dump(Graph graph)
    {
        var text = new StringBuilder();
        // Objects are told apart by identity, not by Equals, so two equal but separate objects are
        // both written out and a shared one shows as shared.
        Write(text, graph, new Dictionary<object, int>(ReferenceEqualityComparer.Instance));
        return text.ToString();
    }

    /// <summary>
    /// Writes one value and calls itself for what the value holds. The order of the cases matters:
    /// plain values and delegates leave before they can be numbered, and dictionaries before the
    /// general sequence case.
    /// </summary>
    private static void Write(StringBuilder text, object? value, Dictionary<object, int> met)
    {
        if (value is null)
        {
            text.Append("null");
            return;
        }

        if (value is string or Type or Enum or decimal || value.GetType().IsPrimitive)
        {
            // The invariant culture keeps the text the same on any machine, and "R" writes enough
            // digits that floats differing in their last bit differ in the dump.
            text.Append(value switch
            {
                float f => f.ToString("R", CultureInfo.InvariantCulture),
                double d => d.ToString("R", CultureInfo.InvariantCulture),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            });
            return;
        }

        if (value is Delegate handler)
        {
            // Only the method's name is compared; the object the delegate is bound to is not
            // followed.
            text.Append(handler.Method.Name);
            return;
        }

        var type = value.GetType();
        // Numbers follow the order of first meeting: the graph is 0, so a field pointing back to
        // it gives "ref#0" instead of recursing without end. Structs are left out because they are
        // boxed anew when read and have no lasting identity.
        if (!type.IsValueType && !met.TryAdd(value, met.Count))
        {
            text.Append("ref#").Append(met[value]);
            return;
        }

        bool framework = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        // Entries are written in the order the map yields them, so the same entries in another
        // order count as a difference.
        if (value is IDictionary map)
        {
            text.Append('{');
            foreach (DictionaryEntry entry in map)
            {
                Write(text, entry.Key, met);
                text.Append('=');
                Write(text, entry.Value, met);
                text.Append(", ");
            }

            text.Append('}');
            return;
        }

        // An enumerable type from outside the System namespaces goes on to the field walk, so that
        // its other fields are compared too.
        if (value is IEnumerable items && framework)
        {
            text.Append('[');
            foreach (object? item in items)
            {
                Write(text, item, met);
                text.Append(", ");
            }

            text.Append(']');
            return;
        }

        // Other System classes are written by name alone, which keeps the runtime's internals out
        // of the text. System structs go on and are compared by their fields.
        if (framework && !type.IsValueType)
        {
            text.Append(type.Name);
            return;
        }

        text.Append(type.Name).Append(" {");
        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection on a derived type does not return the private fields of its bases, so the
        // loop climbs the base types itself. DeclaredOnly then keeps inherited fields from being
        // written twice.
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            foreach (var field in t.GetFields(fields))
            {
                text.Append(' ').Append(field.Name).Append('=');
                Write(text, field.GetValue(value), met);
            }
        }

        text.Append(" }");
    }
}
