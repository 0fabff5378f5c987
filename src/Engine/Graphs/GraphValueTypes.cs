using System.Diagnostics.CodeAnalysis;

namespace Engine.Graphs;

/// <summary>
/// The variable types that graph files and saved blackboards may name: an allow-list from names to types.
/// Serializable types are written into saved blackboards; reference types (scene objects, components, services) are not.
/// </summary>
public static class GraphValueTypes
{
    private static readonly Dictionary<string, (Type Type, bool Serializable)> byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, string> names = [];

    static GraphValueTypes()
    {
        RegisterBuiltIns();
        ProcessStatics.OnReset(() =>
        {
            byName.Clear();
            names.Clear();
            RegisterBuiltIns();
        });
    }

    /// <summary>Allows <typeparamref name="T"/> under <paramref name="name"/>; <paramref name="serializable"/> false for references that are not saved.</summary>
    /// <exception cref="ArgumentException">The name already stands for another type.</exception>
    public static void Register<T>(string name, bool serializable = true) => Register(name, typeof(T), serializable);

    /// <summary>Allows <paramref name="type"/> under <paramref name="name"/>.</summary>
    /// <exception cref="ArgumentException">The name already stands for another type.</exception>
    public static void Register(string name, Type type, bool serializable = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(type);
        if (byName.TryGetValue(name, out var existing) && existing.Type != type)
            throw new ArgumentException($"The variable type name '{name}' already stands for {existing.Type.FullName}.", nameof(name));
        byName[name] = (type, serializable);
        names.TryAdd(type, name);
    }

    /// <summary>The type registered under <paramref name="name"/>.</summary>
    public static bool TryGetType(string name, [NotNullWhen(true)] out Type? type)
    {
        bool found = byName.TryGetValue(name, out var entry);
        type = found ? entry.Type : null;
        return found;
    }

    /// <summary>The name <paramref name="type"/> is registered under, or null.</summary>
    public static string? NameOf(Type type) => names.GetValueOrDefault(type);

    /// <summary>Whether values of <paramref name="type"/> are written into saved blackboards.</summary>
    public static bool IsSerializable(Type type) => names.TryGetValue(type, out var name) && byName[name].Serializable;

    /// <summary>Every registered name, for messages.</summary>
    public static IEnumerable<string> Names => byName.Keys;

    private static void RegisterBuiltIns()
    {
        Register<bool>("bool");
        Register<int>("int");
        Register<long>("long");
        Register<ulong>("ulong");
        Register<float>("float");
        Register<double>("double");
        Register<string>("string");
        Register<DateTime>("DateTime");
        Register<TimeSpan>("TimeSpan");
        Register<DayOfWeek>("DayOfWeek");
        Register<Vector2>("Vector2");
        Register<Vector3>("Vector3");
        Register<Quaternion>("Quaternion");
        Register<List<string>>("List<string>");
        Register<object>("object", serializable: false);
        Register<SceneObject>("SceneObject", serializable: false);
        Register<Transform>("Transform", serializable: false);
    }
}
