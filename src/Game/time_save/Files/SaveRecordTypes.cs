using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// Finds the types a save file may name: every concrete save record and container of the given assemblies,
/// then every type of those assemblies that their serialized members can hold, including the concrete
/// implementations behind interface and base-class members. Naming an interface or abstract type as an object's
/// type fails the read, since it cannot be created.
/// </summary>
/// <remarks>
/// The game's own list is <see cref="Game"/>, written out so that start-up does not walk the assembly; a test
/// checks it against <see cref="Collect"/> and prints the list to write when a record type is added or removed.
/// </remarks>
internal static partial class SaveRecordTypes
{
    public static List<Type> Collect(IReadOnlyCollection<Assembly> assemblies)
    {
        var own = assemblies.SelectMany(TypesOf).Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute), false)).ToList();
        var ownSet = own.ToHashSet();
        var known = new HashSet<Type>();
        var walked = new HashSet<Type>();
        var queue = new Queue<Type>(own.Where(t => IsConcrete(t) && IsRoot(t)));
        while (queue.TryDequeue(out var type))
        {
            if (!walked.Add(type))
                continue;
            known.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
            foreach (var memberType in MemberTypes(type))
            {
                foreach (var reached in Reach(memberType, own, ownSet))
                    queue.Enqueue(reached);
            }
        }

        return [.. known];
    }

    private static bool IsRoot(Type type) =>
        typeof(ISaveData).IsAssignableFrom(type) || typeof(SaveContainer).IsAssignableFrom(type);

    private static bool IsConcrete(Type type) =>
        !type.IsInterface && !type.IsAbstract && !type.ContainsGenericParameters && !typeof(Delegate).IsAssignableFrom(type);

    private static IEnumerable<Type> Reach(Type type, List<Type> own, HashSet<Type> ownSet)
    {
        if (type.IsArray)
        {
            foreach (var t in Reach(type.GetElementType()!, own, ownSet))
                yield return t;
            yield break;
        }

        if (type.IsGenericType)
        {
            foreach (var argument in type.GetGenericArguments())
            {
                foreach (var t in Reach(argument, own, ownSet))
                    yield return t;
            }

            if (!ownSet.Contains(type.GetGenericTypeDefinition()))
                yield break;
        }
        else if (!ownSet.Contains(type))
        {
            yield break;
        }

        // Interfaces and abstract types are named as type arguments of collections ("Dictionary[String,ISaveData]").
        if (!typeof(Delegate).IsAssignableFrom(type))
            yield return type;
        if (type.IsSealed || type.IsValueType || type.IsGenericType)
            yield break;
        foreach (var derived in own)
        {
            if (derived != type && IsConcrete(derived) && type.IsAssignableFrom(derived))
                yield return derived;
        }
    }

    private static IEnumerable<Type> MemberTypes(Type type)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var current = type; current != null && current != typeof(object); current = current.BaseType)
        {
            bool optIn = current.GetCustomAttribute<JsonObjectAttribute>(true)?.MemberSerialization == MemberSerialization.OptIn;
            foreach (var field in current.GetFields(Flags))
            {
                // Backing fields are covered by their properties, which carry the attributes.
                if (Serialized(field, optIn) && !field.IsDefined(typeof(CompilerGeneratedAttribute), false))
                    yield return field.FieldType;
            }

            foreach (var property in current.GetProperties(Flags))
            {
                if (property.GetIndexParameters().Length == 0 && Serialized(property, optIn))
                    yield return property.PropertyType;
            }
        }
    }

    private static bool Serialized(MemberInfo member, bool optIn) =>
        !member.IsDefined(typeof(JsonIgnoreAttribute), true)
        && (!optIn || member.IsDefined(typeof(JsonPropertyAttribute), true));

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
