using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Graphs;

/// <summary>
/// Reads graph files into graphs: nodes, tasks and their settings by the kinds of <see cref="GraphKinds"/>. Every
/// problem is a <see cref="GraphLoadException"/> naming the file, the node being read and the setting.
/// </summary>
public sealed class GraphReader
{
    private static readonly HashSet<string> rootKeys = new(StringComparer.Ordinal) { "graph", "name", "blackboard", "description" };
    private static readonly HashSet<string> kindKey = new(StringComparer.Ordinal) { "kind" };

    private GraphReader(string source) => Source = source;

    /// <summary>The resource path of the file being read.</summary>
    public string Source { get; }

    /// <summary>The uid of the node being read, named in errors; the graph-kind reader sets it.</summary>
    public string? CurrentNode { get; set; }

    /// <summary>Reads the graph in <paramref name="root"/>; <paramref name="source"/> names the file in errors.</summary>
    /// <exception cref="GraphLoadException">The file is not a valid graph.</exception>
    public static Graph ReadGraph(JObject root, string source)
    {
        ArgumentNullException.ThrowIfNull(root);
        var reader = new GraphReader(source);
        string? graphType = root.Value<string>("graph");
        if (graphType is null)
            throw reader.Fail($"the file names no graph type; add \"graph\": \"{GraphKinds.GraphTypes.FirstOrDefault()}\".");
        if (!GraphKinds.TryGetGraphType(graphType, out var read))
            throw reader.Fail($"unknown graph type '{graphType}'; known types: {string.Join(", ", GraphKinds.GraphTypes)}.");
        string name = root.Value<string>("name") ?? Path.GetFileNameWithoutExtension(source);
        var graph = read(reader, root, name);
        graph.Source = source;
        if (BlackboardJson.ReadDeclarations(graph.Blackboard, root["blackboard"]) is { } error)
            throw reader.Fail(error);
        return graph;
    }

    internal static GraphTask ReadStandaloneTask(JToken data, string source) =>
        new GraphReader(source).ReadTask<GraphTask>(data, "task");

    /// <summary>An error naming the file, the current node and <paramref name="detail"/>.</summary>
    public GraphLoadException Fail(string detail) => new(Source, CurrentNode, detail);

    /// <summary>Fails on any key of <paramref name="root"/> that neither the caller nor the reader knows.</summary>
    public void CheckRootKeys(JObject root, params string[] graphKeys)
    {
        foreach (var property in root.Properties())
        {
            if (!rootKeys.Contains(property.Name) && !graphKeys.Contains(property.Name, StringComparer.Ordinal))
                throw Fail($"unknown key '{property.Name}'; a graph file has {string.Join(", ", rootKeys.Concat(graphKeys))}.");
        }
    }

    /// <summary>
    /// Reads a node of <typeparamref name="T"/>: its "kind", "uid", "name" and "tag", then its settings;
    /// the keys in <paramref name="reserved"/> are left to the caller.
    /// </summary>
    public T ReadNode<T>(JObject data, params string[] reserved) where T : GraphNode
    {
        string? uid = data.Value<string>("uid");
        CurrentNode = uid ?? $"(no uid, {data.Value<string>("kind")})";
        if (string.IsNullOrEmpty(uid))
            throw Fail("the node has no \"uid\"; every node needs a stable uid.");
        var node = Create<T>(data, "");
        node.Uid = uid;
        node.Name = data.Value<string>("name") ?? uid;
        node.Tag = data.Value<string>("tag");
        var skip = new HashSet<string>(reserved, StringComparer.Ordinal) { "kind", "uid", "name", "tag" };
        Populate(node, data, skip, "");
        return node;
    }

    /// <summary>Reads a task of <typeparamref name="T"/> from <paramref name="token"/>; <paramref name="where"/> names the setting in errors.</summary>
    public T ReadTask<T>(JToken token, string where) where T : GraphTask => (T)ReadTask(typeof(T), token, where);

    /// <summary>Reads a value of <paramref name="type"/>: parameters, tasks, lists and maps of them, or plain JSON values.</summary>
    public object? ReadValue(Type type, JToken token, string where)
    {
        if (token.Type == JTokenType.Null)
            return null;
        if (typeof(BBParameter).IsAssignableFrom(type))
            return ReadParameter(type, token, where);
        if (typeof(GraphTask).IsAssignableFrom(type))
            return ReadTask(type, token, where);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ReadList(type, token, where);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
            return ReadMap(type, token, where);
        return ReadPlain(type, token, where);
    }

    private GraphTask ReadTask(Type expected, JToken token, string where)
    {
        // A bare array is the short form of a sequential action list or an all-of condition list.
        if (token is JArray items && expected.IsAssignableFrom(typeof(ActionList)))
            return new ActionList { Actions = items.Select((t, i) => ReadTask<ActionTask>(t, $"{where}[{i}]")).ToList() };
        if (token is JArray conditions && expected.IsAssignableFrom(typeof(ConditionList)))
            return new ConditionList { Conditions = conditions.Select((t, i) => ReadTask<ConditionTask>(t, $"{where}[{i}]")).ToList() };
        if (token is not JObject data)
            throw Fail($"{where}: expected a task {{\"kind\": …}}, found {token.Type}.");
        var task = Create<GraphTask>(data, where, expected);
        Populate(task, data, kindKey, $"{where} ({task.Kind})");
        return task;
    }

    private T Create<T>(JObject data, string where, Type? expected = null) where T : class
    {
        expected ??= typeof(T);
        string? kind = data.Value<string>("kind");
        string category = Category(expected);
        if (kind is null)
            throw Fail(GraphPath.Format(where, $"the {category} names no \"kind\"."));
        if (!GraphKinds.TryGetType(kind, out var type))
            throw Fail(GraphPath.Format(where, $"unknown {category} kind '{kind}'; it is not registered."));
        if (!expected.IsAssignableFrom(type))
            throw Fail(GraphPath.Format(where, $"'{kind}' is {Article(Category(type))}, not {Article(category)}."));
        return (T)GraphKinds.Create(kind);
    }

    private void Populate(object target, JObject data, HashSet<string> skip, string where)
    {
        var members = GraphMember.Of(target.GetType());
        foreach (var property in data.Properties())
        {
            if (skip.Contains(property.Name))
                continue;
            var member = Array.Find(members, m => string.Equals(m.Name, property.Name, StringComparison.OrdinalIgnoreCase));
            if (member is null)
            {
                string known = members.Length == 0 ? "none" : string.Join(", ", members.Select(m => GraphPath.Camel(m.Name)));
                throw Fail(GraphPath.Format(where, $"unknown setting '{property.Name}'; its settings: {known}."));
            }

            member.Set(target, ReadValue(member.Type, property.Value, GraphPath.Join(where, member.Name)));
        }
    }

    private BBParameter ReadParameter(Type type, JToken token, string where)
    {
        if (type.IsAbstract)
            throw Fail($"{where}: a setting must be a BBParameter<T>, not the open {type.Name}.");
        var parameter = (BBParameter)Activator.CreateInstance(type)!; // BBParameter<T> has a public constructor
        if (token is JObject { Count: 1 } binding && binding["var"] is { } name)
        {
            if (name.Type != JTokenType.String || string.IsNullOrEmpty(name.Value<string>()))
                throw Fail($"{where}: \"var\" must name a blackboard variable.");
            parameter.SetBinding(name.Value<string>()!); // checked just above
        }
        else
        {
            parameter.SetLiteral(ReadPlain(parameter.ValueType, token, where));
        }

        return parameter;
    }

    private System.Collections.IList ReadList(Type type, JToken token, string where)
    {
        if (token is not JArray array)
            throw Fail($"{where}: expected an array, found {token.Type}.");
        var element = type.GetGenericArguments()[0];
        var list = (System.Collections.IList)Activator.CreateInstance(type)!; // List<T> has a public constructor
        for (int i = 0; i < array.Count; i++)
            list.Add(ReadValue(element, array[i], $"{where}[{i}]"));
        return list;
    }

    private System.Collections.IDictionary ReadMap(Type type, JToken token, string where)
    {
        if (token is not JObject data)
            throw Fail($"{where}: expected an object of named entries, found {token.Type}.");
        var value = type.GetGenericArguments()[1];
        var map = (System.Collections.IDictionary)Activator.CreateInstance(type)!; // Dictionary<string, T> has a public constructor
        foreach (var property in data.Properties())
            map[property.Name] = ReadValue(value, property.Value, $"{where}.{property.Name}");
        return map;
    }

    private object? ReadPlain(Type type, JToken token, string where)
    {
        try
        {
            return BlackboardJson.ReadValue(token, type);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            throw Fail($"{where}: {token.ToString(Formatting.None)} is not a valid {type.Name} ({e.Message})");
        }
    }

    private static string Category(Type type) =>
        typeof(ActionTask).IsAssignableFrom(type) ? "action"
        : typeof(ConditionTask).IsAssignableFrom(type) ? "condition"
        : typeof(Dialogue.DialogueNode).IsAssignableFrom(type) ? "dialogue node"
        : typeof(GraphNode).IsAssignableFrom(type) ? "node"
        : "task";

    private static string Article(string category) => category[0] is 'a' or 'e' or 'i' or 'o' or 'u' ? $"an {category}" : $"a {category}";

}
