namespace UI.Widgets;

/// <summary>Questions about types with their generic arguments set aside.</summary>
public static class TypeHierarchyUtil
{
    /// <summary>A generic type's definition; anything else (and null) as it is.</summary>
    public static Type? GetGenericDefinition(Type? type) => type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type;

    public static bool ImplementsInterface(Type type, Type intefaceType)
    {
        ArgumentNullException.ThrowIfNull(type);
        var target = GetGenericDefinition(intefaceType);
        return type.GetInterfaces().Any(i => GetGenericDefinition(i) == target);
    }

    /// <summary>Whether <paramref name="type"/> is <paramref name="baseType"/>, derives from it or implements it, generic arguments aside.</summary>
    public static bool IsSubclassOfGeneric(Type? type, Type? baseType)
    {
        var target = GetGenericDefinition(baseType);
        if (target is null)
            return false;
        for (var current = type; current != null && current != typeof(object); current = current.BaseType)
        {
            var reduced = GetGenericDefinition(current);
            if (reduced == target || ImplementsInterface(current, target))
                return true;
        }

        return false;
    }
}
