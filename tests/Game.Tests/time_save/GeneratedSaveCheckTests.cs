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
                if (Damage(field.FieldType, field.GetValue(record), nested) is { } damage)
                    field.SetValue(record, damage.Value);
            }
        }

        return record;
    }

    private static (object? Value, bool)? Damage(Type type, object? held, bool nested)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain == typeof(float))
            return (float.NaN, true);
        if (plain == typeof(double))
            return (double.NegativeInfinity, true);
        if (plain.IsEnum)
            return (Enum.ToObject(plain, 12345), true);
        if (type == typeof(string))
            return (null, true);
        if (type.IsArray && !type.GetElementType()!.IsValueType)
            return (Array.CreateInstance(type.GetElementType()!, 2), true);
        if (held is IList list && !list.IsFixedSize && type.IsGenericType && !type.GetGenericArguments()[0].IsValueType)
        {
            list.Add(null);
            return null;
        }

        if (held is IDictionary map && type.IsGenericType && type.GetGenericArguments() is [var key, var value] && !value.IsValueType)
        {
            if (key.IsEnum)
                map[Enum.ToObject(key, 12345)] = null;
            else if (key == typeof(string))
                map["damaged"] = null;
            return null;
        }

        if (nested && SaveFormIO.Forms.ContainsKey(type))
            return (Damaged(type, nested: false), true);
        return null;
    }
}
