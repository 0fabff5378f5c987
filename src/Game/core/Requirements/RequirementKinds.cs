namespace util.RequirementSystem;

/// <summary>
/// The requirement kinds that stored data may name: the game's own concrete <see cref="Requirement"/> classes.
/// Stored data picks one of these by name; it can never make the reader create any other type.
/// </summary>
public static class RequirementKinds
{
    private static readonly Lazy<Dictionary<string, Type>> byName = new(FindKinds);

    /// <summary>Every kind, in no particular order.</summary>
    public static IReadOnlyCollection<Type> All => byName.Value.Values;

    /// <summary>The stored name of a kind: its full type name and its assembly, as type names are written elsewhere in saves.</summary>
    public static string NameOf(Type kind)
    {
        ArgumentNullException.ThrowIfNull(kind);
        return $"{kind.FullName}, {kind.Assembly.GetName().Name}";
    }

    /// <summary>The kind a stored name refers to; the assembly part and any version details after it are not compared.</summary>
    public static bool TryGet(string? storedName, [NotNullWhen(true)] out Type? kind)
    {
        kind = null;
        if (string.IsNullOrWhiteSpace(storedName))
            return false;
        int comma = storedName.IndexOf(',', StringComparison.Ordinal);
        string fullName = (comma < 0 ? storedName : storedName[..comma]).Trim();
        return byName.Value.TryGetValue(fullName, out kind);
    }

    private static Dictionary<string, Type> FindKinds() =>
        DerivedTypes.Of(typeof(Requirement))
            .Where(type => type.IsSubclassOf(typeof(Requirement)) && !type.IsAbstract && !type.ContainsGenericParameters
                && type.GetConstructor(Type.EmptyTypes) is not null)
            .ToDictionary(type => type.FullName!, StringComparer.Ordinal); // a non-generic class always has a full name
}
