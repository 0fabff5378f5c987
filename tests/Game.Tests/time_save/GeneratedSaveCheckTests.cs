using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>
/// The rules applied through each generated form against the serializer's contracts: a record of every formed type,
/// damaged in every member a rule judges (numbers not finite, enum values unnamed, texts and records missing, null
/// items, and the same inside a record it holds), reports the same problems at the same paths either way.
/// </summary>
public sealed class GeneratedSaveCheckTests
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> FormedTypes() => [.. SaveFormIO.Forms.Keys.Select(t => t.FullName!).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(FormedTypes))]
    public void ADamagedRecordShowsTheSameProblemsThroughItsFormAsThroughItsContract(string typeName)
    {
        var record = Damaged(SaveFormIO.Forms.Keys.Single(t => t.FullName == typeName), nested: true);

        Assert.Equal(Problems(record, new SaveContractResolver(writtenOut: false)), Problems(record, JsonSaveSerializer.Contracts));
    }

    [Fact]
    public void MostFormedRecordsHaveDamageTheRulesFind()
    {
        int found = SaveFormIO.Forms.Keys.Count(t => Problems(Damaged(t, nested: true), JsonSaveSerializer.Contracts).Count > 0);

        Assert.True(found >= 40, $"only {found} damaged formed records showed a problem");
    }

    private static List<string> Problems(object record, Newtonsoft.Json.Serialization.IContractResolver contracts)
    {
        try
        {
            return [.. SaveRecordCheck.Find(record, contracts)];
        }
        catch (Exception e) when (e is not Xunit.Sdk.XunitException)
        {
            return [e.GetBaseException().GetType().Name]; // a getter that throws: the contract's value provider wraps what it threw
        }
    }

    // A new record of the type with every number, enum, text, list and held record of its own damaged.
    private static object Damaged(Type type, bool nested)
    {
        object record = type.GetConstructor(Fields | BindingFlags.Public, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(Fields))
            {
                if (Damage(field.FieldType, field.GetValue(record), nested, out object? damaged))
                    field.SetValue(record, damaged);
            }
        }

        return record;
    }

    private static bool Damage(Type type, object? held, bool nested, out object? damaged)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain == typeof(float))
            return Set(float.NaN, out damaged);
        if (plain == typeof(double))
            return Set(double.NegativeInfinity, out damaged);
        if (plain.IsEnum)
            return Set(Enum.ToObject(plain, 12345), out damaged);
        if (type == typeof(string))
            return Set(null, out damaged);
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 2);
            array.SetValue(Item(type.GetElementType()!), 0);
            return Set(array, out damaged);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)(held ?? Activator.CreateInstance(type)!);
            list.Add(Item(type.GetGenericArguments()[0]));
            if (nested && SaveFormIO.Forms.ContainsKey(type.GetGenericArguments()[0]))
                list.Add(Damaged(type.GetGenericArguments()[0], nested: false));
            return Set(list, out damaged);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments() is [var key, var value])
        {
            var map = (IDictionary)(held ?? Activator.CreateInstance(type)!);
            object? damagedKey = key.IsEnum ? Enum.ToObject(key, 12345) : key == typeof(string) ? "damaged" : key == typeof(int) ? 12345 : null;
            if (damagedKey is not null)
                map[damagedKey] = Item(value);
            return Set(map, out damaged);
        }

        if (nested && SaveFormIO.Forms.ContainsKey(type))
            return Set(Damaged(type, nested: false), out damaged);
        damaged = null;
        return false;
    }

    private static bool Set(object? value, out object? damaged)
    {
        damaged = value;
        return true;
    }

    // An item breaking the rules of its type where it has any: a number not finite, an enum value unnamed, a null.
    private static object? Item(Type type) =>
        type == typeof(float) ? float.NaN
        : type == typeof(double) ? double.PositiveInfinity
        : type.IsEnum ? Enum.ToObject(type, 12345)
        : type.IsValueType && Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type)
        : null;
}
