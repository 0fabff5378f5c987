using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Graphs;

/// <summary>A setting of a task or node: a public property with a public setter, or a public field.</summary>
internal sealed class GraphMember
{
    private static readonly ConcurrentDictionary<Type, GraphMember[]> cache = new();
    private readonly PropertyInfo? property;
    private readonly FieldInfo? field;

    private GraphMember(PropertyInfo property)
    {
        this.property = property;
        Name = property.Name;
        Type = property.PropertyType;
    }

    private GraphMember(FieldInfo field)
    {
        this.field = field;
        Name = field.Name;
        Type = field.FieldType;
    }

    public string Name { get; }

    public Type Type { get; }

    public object? Get(object target) => property != null ? property.GetValue(target) : field!.GetValue(target); // one of the two is set

    public void Set(object target, object? value)
    {
        if (property != null)
            property.SetValue(target, value);
        else
            field!.SetValue(target, value); // one of the two is set
    }

    /// <summary>The settings of <paramref name="type"/>, in declaration order, base type first.</summary>
    public static GraphMember[] Of(Type type) => cache.GetOrAdd(type, static t => Collect(t).ToArray());

    /// <summary>Calls back for every parameter and every task held by the settings of <paramref name="target"/>, in lists and maps too.</summary>
    public static void Walk(object target, Action<string, BBParameter> onParameter, Action<string, GraphTask> onTask)
    {
        foreach (var member in Of(target.GetType()))
            Visit(member.Name, member.Get(target), onParameter, onTask);
    }

    private static void Visit(string where, object? value, Action<string, BBParameter> onParameter, Action<string, GraphTask> onTask)
    {
        switch (value)
        {
            case BBParameter parameter:
                onParameter(where, parameter);
                break;
            case GraphTask task:
                onTask(where, task);
                break;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Visit($"{where}[{entry.Key}]", entry.Value, onParameter, onTask);
                break;
            case IList list:
                for (int i = 0; i < list.Count; i++)
                    Visit($"{where}[{i}]", list[i], onParameter, onTask);
                break;
        }
    }

    private static IEnumerable<GraphMember> Collect(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            chain.Push(t);
        const BindingFlags declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            // Uid, name and tag of a node are read by the graph reader itself.
            if (t == typeof(GraphNode))
                continue;
            foreach (var p in t.GetProperties(declared))
            {
                if (p.GetMethod?.IsPublic == true && p.SetMethod?.IsPublic == true && p.GetIndexParameters().Length == 0 && !Ignored(p))
                    yield return new GraphMember(p);
            }

            foreach (var f in t.GetFields(declared))
            {
                if (!f.IsInitOnly && !Ignored(f))
                    yield return new GraphMember(f);
            }
        }
    }

    private static bool Ignored(MemberInfo member) => member.IsDefined(typeof(GraphIgnoreAttribute), inherit: true);
}
