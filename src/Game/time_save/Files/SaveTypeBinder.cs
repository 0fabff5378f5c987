using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SaveLoadSystem;

/// <summary>
/// Names types in save files by their short name and resolves only the game's own record types (and the
/// standard collections of them: "List[NoteRecord]", "Dictionary[String,ISaveData]", "Int32[]"). Brackets, not
/// angle brackets, because the serializer splits a type name from its module at the first comma outside brackets. A file that names any other type is refused, so an edited or downloaded save
/// cannot make the reader instantiate an arbitrary type.
/// </summary>
public sealed class SaveTypeBinder : ISerializationBinder
{
    private static readonly Dictionary<string, Type> genericCollections = new()
    {
        ["List"] = typeof(List<>),
        ["Dictionary"] = typeof(Dictionary<,>),
        ["HashSet"] = typeof(HashSet<>),
    };

    private static readonly Type[] primitives =
    [
        typeof(string), typeof(bool), typeof(byte), typeof(short), typeof(int), typeof(long), typeof(uint),
        typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(DateTime), typeof(TimeSpan), typeof(Guid),
    ];

    private readonly Dictionary<string, List<Type>> byName = [];
    private readonly HashSet<Type> known = [];

    // Written from the threads that serialize saves.
    private readonly ConcurrentDictionary<Type, string> names = new();
    private readonly ConcurrentDictionary<string, Type> resolved = new();

    /// <summary>A binder that resolves exactly <paramref name="knownTypes"/> (plus primitives and standard collections of them).</summary>
    public SaveTypeBinder(IEnumerable<Type> knownTypes)
    {
        ArgumentNullException.ThrowIfNull(knownTypes);
        var all = new List<Type>();
        foreach (var type in knownTypes)
        {
            if (!known.Add(type))
                continue;
            all.Add(type);
            if (!byName.TryGetValue(type.Name, out var list))
                byName[type.Name] = list = [];
            list.Add(type);
        }

        KnownTypes = all;
    }

    public IReadOnlyList<Type> KnownTypes { get; }

    /// <summary>
    /// The record types of <paramref name="assemblies"/>: every save record, container and data container,
    /// and every type of those assemblies that their members can hold.
    /// </summary>
    public static SaveTypeBinder ForAssemblies(params Assembly[] assemblies) =>
        new(SaveRecordTypes.Collect(assemblies));

    /// <summary>Whether <paramref name="type"/> is one of the known record types (or built from a known generic definition).</summary>
    public bool IsRecordType(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return known.Contains(type) || (type.IsConstructedGenericType && known.Contains(type.GetGenericTypeDefinition()));
    }

    public Type BindToType(string? assemblyName, string typeName)
    {
        // A module name never selects a type: only the short name is looked up, among the known types.
        if (assemblyName is null && resolved.TryGetValue(typeName, out var cached))
            return cached;
        var type = Resolve(typeName.Trim());
        if (type != null)
        {
            if (assemblyName is null)
                resolved[typeName] = type;
            return type;
        }

        string named = assemblyName is null ? typeName : $"{typeName}, {assemblyName}";
        LogChannel.Error("SaveSystem", $"Refused the type \"{named}\" named in a save file: it is not one of the game's save record types.");
        throw new JsonSerializationException($"The type \"{named}\" is not a save record type.");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        typeName = names.GetOrAdd(serializedType, NameOf);
    }

    private static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.Name;
        string name = type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)];
        return $"{name}[{string.Join(",", type.GetGenericArguments().Select(NameOf))}]";
    }

    private Type? Resolve(string name)
    {
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return Resolve(name[..^2])?.MakeArrayType();
        int open = name.IndexOf('[', StringComparison.Ordinal);
        if (open >= 0)
            return ResolveGeneric(name[..open], name[(open + 1)..]);
        var primitive = Array.Find(primitives, p => p.Name == name);
        if (primitive != null)
            return primitive;
        if (!byName.TryGetValue(name, out var matches))
            return null;
        if (matches.Count > 1)
            throw new JsonSerializationException($"The type name \"{name}\" in a save file is ambiguous: {string.Join(", ", matches.Select(t => t.FullName))}.");
        return matches[0];
    }

    private Type? ResolveGeneric(string definitionName, string rest)
    {
        if (!rest.EndsWith(']'))
            return null;
        var arguments = SplitArguments(rest[..^1]).Select(Resolve).ToArray();
        if (arguments.Any(a => a is null))
            return null;
        var definition = genericCollections.GetValueOrDefault(definitionName)
            ?? KnownTypes.FirstOrDefault(t => t.IsGenericTypeDefinition && t.Name == $"{definitionName}`{arguments.Length}");
        if (definition is null || definition.GetGenericArguments().Length != arguments.Length)
            return null;
        try
        {
            return definition.MakeGenericType(arguments!);
        }
        catch (ArgumentException)
        {
            return null; // the arguments break the definition's constraints
        }
    }

    private static List<string> SplitArguments(string list)
    {
        var parts = new List<string>();
        int depth = 0;
        int start = 0;
        for (int i = 0; i < list.Length; i++)
        {
            if (list[i] == '[')
                depth++;
            else if (list[i] == ']')
                depth--;
            else if (list[i] == ',' && depth == 0)
            {
                parts.Add(list[start..i].Trim());
                start = i + 1;
            }
        }

        parts.Add(list[start..].Trim());
        return parts;
    }
}
