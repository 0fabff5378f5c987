namespace Quarn.Utilities;

/// <summary>Marks a <see cref="SerializableType"/> member with the base type whose concrete subtypes an editor may offer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TypeFilterAttribute : Attribute
{
    public TypeFilterAttribute(Type filterType)
    {
        ArgumentNullException.ThrowIfNull(filterType);
        FilterType = filterType;
        Filter = t => t is { IsAbstract: false, IsInterface: false, IsGenericType: false } && DerivesFrom(t, filterType);
    }

    public Type FilterType { get; }

    /// <summary>Whether a type is concrete, not generic, and derives from or implements the filter type.</summary>
    public Func<Type, bool> Filter { get; }

    // Compared as generic definitions: the type and each base class up to (not including) object, and their interfaces.
    private static bool DerivesFrom(Type type, Type baseType)
    {
        var target = Definition(baseType);
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var current = Definition(t);
            if (current == target || Array.Exists(current.GetInterfaces(), i => Definition(i) == target))
                return true;
        }

        return false;
    }

    private static Type Definition(Type t) => t.IsGenericType ? t.GetGenericTypeDefinition() : t;
}
