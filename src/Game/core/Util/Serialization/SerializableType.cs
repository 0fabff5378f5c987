using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace Quarn.Utilities;

/// <summary>
/// A reference to one of the game's types, stored as its qualified name ("Namespace.Type, Module") and rebuilt
/// after loading. Only types of the game and the engine resolve: a stored name cannot reach any other type, and a
/// name that no longer resolves reads back as an empty <see cref="Type"/> (logged).
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableType : ISaveChecked
{
    // Looked up by name as they are met, not by a scan that would load every type of the game.
    private static readonly Assembly[] programAssemblies = [typeof(SerializableType).Assembly, typeof(Engine.Scenes.Component).Assembly];
    private static readonly ConcurrentDictionary<string, Type?> programTypes = new(StringComparer.Ordinal);

    [JsonProperty("assemblyQualifiedName")]
    private string assemblyQualifiedName = "";

    /// <summary>The referenced type; not stored itself.</summary>
    public Type? Type { get; private set; }

    /// <summary>The stored name: empty until a type is set and the reference is serialized.</summary>
    public string AssemblyQualifiedName => assemblyQualifiedName;

    public void SetType(Type? type) => Type = type;

    /// <summary>
    /// Looks <paramref name="typeString"/> up among the game's types. True when a type was found or the text is not
    /// empty, so a name that no longer resolves still counts as an answer (no type).
    /// </summary>
    public static bool TryGetType(string? typeString, out Type? type)
    {
        type = null;
        if (string.IsNullOrWhiteSpace(typeString))
            return false;
        if ((type = programTypes.GetOrAdd(Normalise(typeString), ProgramType)) is null)
            Log.Warning($"SerializableType: no type \"{typeString}\" in the game; the reference is left empty.");
        return true;
    }

    /// <summary>The stored form of <paramref name="type"/>'s name.</summary>
    public static string QualifiedName(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return $"{type.FullName}, {type.Assembly.GetName().Name}";
    }

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: a name that no longer resolves reads back as no type, by design.
    }

    public static implicit operator Type?(SerializableType? reference) => reference?.Type;

    public static implicit operator SerializableType(Type? type) => new() { Type = type };

    [OnSerializing]
    private void OnSerializing(StreamingContext context)
    {
        if (Type?.FullName != null)
            assemblyQualifiedName = QualifiedName(Type);
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        if (TryGetType(assemblyQualifiedName, out var type))
            Type = type;
    }

    // "Namespace.Type, Module, Version=…, Culture=…" keeps its first two parts.
    private static string Normalise(string name)
    {
        var parts = name.Split(',', 3, StringSplitOptions.TrimEntries);
        return parts.Length >= 2 ? $"{parts[0]}, {parts[1]}" : parts[0];
    }

    // "Namespace.Type, Module" to a type of the game or the engine: a named, non-generic-definition type of that
    // module whose full name is exactly the one stored; null for anything else.
    private static Type? ProgramType(string name)
    {
        int comma = name.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0)
            return null;
        string fullName = name[..comma], module = name[(comma + 1)..].Trim();
        if (fullName.IndexOfAny(['[', ']', '*', '&']) >= 0)
            return null; // constructed, pointer and by-reference names are no type of the game's
        var assembly = Array.Find(programAssemblies, a => a.GetName().Name == module);
        var type = assembly?.GetType(fullName, throwOnError: false);
        return type is { ContainsGenericParameters: false } && type.FullName == fullName ? type : null;
    }
}
