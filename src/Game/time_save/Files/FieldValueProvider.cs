using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SaveLoadSystem;

/// <summary>
/// Reads and writes a record's member through its field: a field itself, or the backing field of an auto-property
/// whose accessors the compiler wrote (so reading or writing the field is all they do). The serializer's own
/// provider emits and compiles a getter and a setter for every member of every contract on first use, about a
/// hundred small methods on a career's first load; the runtime accesses a field without compiling anything.
/// </summary>
internal sealed class FieldValueProvider : IValueProvider
{
    private readonly FieldInfo field;
    private readonly string memberName;
    private readonly bool refusesNull;

    private FieldValueProvider(FieldInfo field, string memberName)
    {
        this.field = field;
        this.memberName = memberName;
        refusesNull = field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) is null;
    }

    /// <summary>A provider for <paramref name="member"/>, or null when its accessors may do more than reach a field.</summary>
    public static FieldValueProvider? For(MemberInfo member) => member switch
    {
        FieldInfo field => new FieldValueProvider(field, field.Name),
        PropertyInfo property when BackingField(property) is { } backing => new FieldValueProvider(backing, property.Name),
        _ => null,
    };

    public void SetValue(object target, object? value)
    {
        try
        {
            // A value type never holds null: the emitted setter fails on it rather than writing a default.
            if (value is null && refusesNull)
                throw new InvalidCastException($"null is not a {field.FieldType.Name}.");
            field.SetValue(target, value);
        }
        catch (Exception e) when (e is not JsonSerializationException)
        {
            throw new JsonSerializationException($"Error setting value to '{memberName}' on '{target.GetType()}'.", e);
        }
    }

    public object? GetValue(object target)
    {
        try
        {
            return field.GetValue(target);
        }
        catch (Exception e)
        {
            throw new JsonSerializationException($"Error getting value from '{memberName}' on '{target.GetType()}'.", e);
        }
    }

    // The field behind an auto-property: its accessors are the compiler's (one with a body of its own, as with the
    // "field" keyword, is not), and none can be overridden to read something else.
    private static FieldInfo? BackingField(PropertyInfo property)
    {
        if (property.GetIndexParameters().Length > 0 || property.DeclaringType is not { } owner)
            return null;
        foreach (var accessor in (MethodInfo?[])[property.GetMethod, property.SetMethod])
        {
            if (accessor is null)
                continue;
            if (!accessor.IsDefined(typeof(CompilerGeneratedAttribute), false) || (accessor.IsVirtual && !accessor.IsFinal))
                return null;
        }

        var backing = owner.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return backing is not null && backing.FieldType == property.PropertyType && backing.IsDefined(typeof(CompilerGeneratedAttribute), false)
            ? backing
            : null;
    }
}
