using System.Globalization;
using Newtonsoft.Json;
using Entry = Engine.Resources.PlainJsonReader.Entry;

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
    public static Graph ReadGraph(Entry root, string source)
    {
        ArgumentNullException.ThrowIfNull(root);
        var reader = new GraphReader(source);
        string? graphType = reader.Text(root, "graph");
        if (graphType is null)
            throw reader.Fail($"the file names no graph type; add \"graph\": \"{GraphKinds.GraphTypes.FirstOrDefault()}\".");
        if (!GraphKinds.TryGetGraphType(graphType, out var read))
            throw reader.Fail($"unknown graph type '{graphType}'; known types: {string.Join(", ", GraphKinds.GraphTypes)}.");
        string name = reader.Text(root, "name") ?? Path.GetFileNameWithoutExtension(source);
        var graph = read(reader, root, name);
        graph.Source = source;
        if (BlackboardJson.ReadDeclarations(graph.Blackboard, root.Member("blackboard")) is { } error)
            throw reader.Fail(error);
        return graph;
    }

    /// <summary>
    /// The text of <paramref name="data"/>'s member <paramref name="key"/>, a number or a flag as its text; null when it
    /// has none or null.
    /// </summary>
    /// <exception cref="GraphLoadException">The member is an object or a list.</exception>
    public string? Text(Entry data, string key) => data.Member(key) is { } value ? TextOf(value, key) : null;

    /// <summary>The JSON type of <paramref name="value"/> as messages name it ("Object", "Array", "String", "Integer", …).</summary>
    public static string TypeOf(Entry value) => value.IsObject ? "Object" : value.List is not null ? "Array" : value.Kind.ToString();

    /// <summary>A value as messages show it: a text or number as it reads, an object or list as indented JSON.</summary>
    public static string Show(Entry value) =>
        value.IsObject || value.List is not null ? value.ToString(Formatting.Indented) : Convert.ToString(value.Value, CultureInfo.CurrentCulture) ?? "";

    internal static GraphTask ReadStandaloneTask(Entry data, string source) =>
        new GraphReader(source).ReadTask<GraphTask>(data, "task");

    // A short all-of list read as the condition list it stands for.
    internal static GraphTask ReadStandaloneConditions(Entry conditions, string source) =>
        ReadStandaloneTask(Entry.Object(conditions, ("kind", Entry.Of(conditions, GraphKinds.KindOf(typeof(ConditionList))!)), ("conditions", conditions)), source);

    private string? TextOf(Entry value, string key)
    {
        if (value.IsObject || value.List is not null)
            throw Fail($"\"{key}\" must be a text, not {(value.IsObject ? "an object" : "a list")}.");
        return value.IsNull ? null : Convert.ToString(value.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>An error naming the file, the current node and <paramref name="detail"/>.</summary>
    public GraphLoadException Fail(string detail) => new(Source, CurrentNode, detail);

    /// <summary>Fails on any key of <paramref name="root"/> that neither the caller nor the reader knows.</summary>
    public void CheckRootKeys(Entry root, params string[] graphKeys)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var (name, _) in root.Properties())
        {
            if (!rootKeys.Contains(name) && !graphKeys.Contains(name, StringComparer.Ordinal))
                throw Fail($"unknown key '{name}'; a graph file has {string.Join(", ", rootKeys.Concat(graphKeys))}.");
        }
    }

    /// <summary>
    /// Reads a node of <typeparamref name="T"/>: its "kind", "uid", "name" and "tag", then its settings;
    /// the keys in <paramref name="reserved"/> are left to the caller.
    /// </summary>
    public T ReadNode<T>(Entry data, params string[] reserved) where T : GraphNode
    {
        ArgumentNullException.ThrowIfNull(data);
        CurrentNode = null;
        string? uid = Text(data, "uid");
        CurrentNode = uid ?? $"(no uid, {Text(data, "kind")})";
        if (string.IsNullOrEmpty(uid))
            throw Fail("the node has no \"uid\"; every node needs a stable uid.");
        var node = Create<T>(data, "");
        node.Uid = uid;
        node.Name = Text(data, "name") ?? uid;
        node.Tag = Text(data, "tag");
        var skip = new HashSet<string>(reserved, StringComparer.Ordinal) { "kind", "uid", "name", "tag" };
        Populate(node, data, skip, "");
        return node;
    }

    /// <summary>Reads a task of <typeparamref name="T"/> from <paramref name="token"/>; <paramref name="where"/> names the setting in errors.</summary>
    public T ReadTask<T>(Entry token, string where) where T : GraphTask => (T)ReadTask(typeof(T), token, where);

    /// <summary>Reads a value of <paramref name="type"/>: parameters, tasks, lists and maps of them, or plain JSON values.</summary>
    public object? ReadValue(Type type, Entry token, string where)
    {
        ArgumentNullException.ThrowIfNull(token);
        if (token.IsNull)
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

    private GraphTask ReadTask(Type expected, Entry token, string where)
    {
        // A bare array is the short form of a sequential action list or an all-of condition list.
        if (token.List is { } items && expected.IsAssignableFrom(typeof(ActionList)))
            return new ActionList { Actions = items.Select((t, i) => ReadTask<ActionTask>(t, $"{where}[{i}]")).ToList() };
        if (token.List is { } conditions && expected.IsAssignableFrom(typeof(ConditionList)))
            return new ConditionList { Conditions = conditions.Select((t, i) => ReadTask<ConditionTask>(t, $"{where}[{i}]")).ToList() };
        if (!token.IsObject)
            throw Fail($"{where}: expected a task {{\"kind\": …}}, found {TypeOf(token)}.");
        var task = Create<GraphTask>(token, where, expected);
        Populate(task, token, kindKey, $"{where} ({task.Kind})");
        return task;
    }

    private T Create<T>(Entry data, string where, Type? expected = null) where T : class
    {
        expected ??= typeof(T);
        string? kind = Text(data, "kind");
        string category = Category(expected);
        if (kind is null)
            throw Fail(GraphPath.Format(where, $"the {category} names no \"kind\"."));
        if (!GraphKinds.TryGetType(kind, out var type))
            throw Fail(GraphPath.Format(where, $"unknown {category} kind '{kind}'; it is not registered."));
        if (!expected.IsAssignableFrom(type))
            throw Fail(GraphPath.Format(where, $"'{kind}' is {Article(Category(type))}, not {Article(category)}."));
        return (T)GraphKinds.Create(kind);
    }

    private void Populate(object target, Entry data, HashSet<string> skip, string where)
    {
        var members = GraphMember.Of(target.GetType());
        foreach (var (name, value) in data.Properties())
        {
            if (skip.Contains(name))
                continue;
            var member = Array.Find(members, m => string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase));
            if (member is null)
            {
                string known = members.Length == 0 ? "none" : string.Join(", ", members.Select(m => GraphPath.Camel(m.Name)));
                throw Fail(GraphPath.Format(where, $"unknown setting '{name}'; its settings: {known}."));
            }

            member.Set(target, ReadValue(member.Type, value, GraphPath.Join(where, member.Name)));
        }
    }

    private BBParameter ReadParameter(Type type, Entry token, string where)
    {
        if (type.IsAbstract)
            throw Fail($"{where}: a setting must be a BBParameter<T>, not the open {type.Name}.");
        var parameter = (BBParameter)Activator.CreateInstance(type)!; // BBParameter<T> has a public constructor
        if (token.Properties().Count() == 1 && token.Member("var") is { } name)
        {
            if (name.AsText is not { Length: > 0 } variable)
                throw Fail($"{where}: \"var\" must name a blackboard variable.");
            parameter.SetBinding(variable);
        }
        else
        {
            parameter.SetLiteral(ReadPlain(parameter.ValueType, token, where));
        }

        return parameter;
    }

    private System.Collections.IList ReadList(Type type, Entry token, string where)
    {
        if (token.List is not { } array)
            throw Fail($"{where}: expected an array, found {TypeOf(token)}.");
        var element = type.GetGenericArguments()[0];
        var list = (System.Collections.IList)Activator.CreateInstance(type)!; // List<T> has a public constructor
        for (int i = 0; i < array.Count; i++)
            list.Add(ReadValue(element, array[i], $"{where}[{i}]"));
        return list;
    }

    private System.Collections.IDictionary ReadMap(Type type, Entry token, string where)
    {
        if (!token.IsObject)
            throw Fail($"{where}: expected an object of named entries, found {TypeOf(token)}.");
        var value = type.GetGenericArguments()[1];
        var map = (System.Collections.IDictionary)Activator.CreateInstance(type)!; // Dictionary<string, T> has a public constructor
        foreach (var (name, entry) in token.Properties())
            map[name] = ReadValue(value, entry, $"{where}.{name}");
        return map;
    }

    private object? ReadPlain(Type type, Entry token, string where)
    {
        try
        {
            return BlackboardJson.ReadValue(token, type);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            throw Fail($"{where}: {token} is not a valid {type.Name} ({e.Message})");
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
