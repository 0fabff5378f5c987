using System.Globalization;

namespace Engine.Graphs;

/// <summary>A named value of a fixed type, kept by a <see cref="Blackboard"/>.</summary>
public sealed class Variable
{
    private object? value;

    /// <summary>Creates a variable holding <paramref name="value"/>, or the type's default when it is null.</summary>
    /// <exception cref="ArgumentException">The value cannot be held by <paramref name="type"/>.</exception>
    public Variable(string name, Type type, object? value = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(type);
        Name = name;
        Type = type;
        if (!TryCoerce(type, value, out this.value))
            throw new ArgumentException($"Variable '{name}' is a {type.Name} and cannot hold a {value?.GetType().Name}.", nameof(value));
    }

    /// <summary>The name, unique within its blackboard; compared exactly.</summary>
    public string Name { get; }

    /// <summary>The type every value must have.</summary>
    public Type Type { get; }

    /// <summary>The value; setting converts numbers between numeric types and enums from their names.</summary>
    /// <exception cref="ArgumentException">The value cannot be held by <see cref="Type"/>.</exception>
    public object? Value
    {
        get => value;
        set
        {
            if (!TrySet(value))
                throw new ArgumentException($"Variable '{Name}' is a {Type.Name} and cannot hold a {value?.GetType().Name}.", nameof(value));
        }
    }

    /// <summary>Sets the value when <see cref="Type"/> can hold it; false (and no change) otherwise.</summary>
    public bool TrySet(object? candidate)
    {
        if (!TryCoerce(Type, candidate, out var coerced))
            return false;
        value = coerced;
        return true;
    }

    /// <summary>A copy with the same name, type and value.</summary>
    public Variable Clone() => new(Name, Type, value);

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Type.Name}) = {value}";

    /// <summary>Whether values of <paramref name="from"/> can be stored in, or read as, <paramref name="to"/>.</summary>
    public static bool AreCompatible(Type from, Type to) =>
        to.IsAssignableFrom(from) || from.IsAssignableFrom(to) || (IsNumeric(from) && IsNumeric(to));

    /// <summary>
    /// <paramref name="candidate"/> as a value of <paramref name="type"/>: null gives the type's default, numbers
    /// convert between numeric types when they fit, enums come from their names or numbers.
    /// </summary>
    public static bool TryCoerce(Type type, object? candidate, out object? result)
    {
        if (candidate is null)
        {
            result = type.IsValueType ? Activator.CreateInstance(type) : null;
            return true;
        }

        if (type.IsInstanceOfType(candidate))
        {
            result = candidate;
            return true;
        }

        try
        {
            if (type.IsEnum && (candidate is string || IsNumeric(candidate.GetType())))
            {
                result = candidate is string text ? Enum.Parse(type, text) : Enum.ToObject(type, candidate);
                return true;
            }

            if (IsNumeric(type) && IsNumeric(candidate.GetType()))
            {
                result = Convert.ChangeType(candidate, type, CultureInfo.InvariantCulture);
                return true;
            }
        }
        catch (Exception e) when (e is OverflowException or ArgumentException or InvalidCastException)
        {
            // Falls through: the value does not fit the type.
        }

        result = null;
        return false;
    }

    private static bool IsNumeric(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
            or TypeCode.Int64 or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double or TypeCode.Decimal => !type.IsEnum,
        _ => false,
    };
}
