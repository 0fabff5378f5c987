using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SaveLoadSystem;

/// <summary>
/// Leaves default values out as the format asks, except for members whose initial value is not their type's
/// default: left out, such a member would read back as its initialiser, so a saved 0 or false would turn into 1 or true.
/// A member missing from a file therefore reads either as the default the writer leaves out or, for a file written
/// before the member existed, as a new record's value. A member marked required is written even at its type's
/// default, so that its record's rules, not its absence, judge that value.
/// Members are reached through their fields where that is all their accessors do, and records and collections are
/// built by the runtime's activator: the serializer would emit and compile code for each of them on first use.
/// Which members of the game's own records start away from their default is written out rather than found by
/// building each record bare on its first use.
/// </summary>
internal sealed partial class SaveContractResolver : DefaultContractResolver
{
    private readonly bool writtenOut;

    public SaveContractResolver()
        : this(writtenOut: true)
    {
    }

    /// <summary>A resolver that finds, or (<paramref name="writtenOut"/> false) builds every record bare to find, the members kept at their default.</summary>
    internal SaveContractResolver(bool writtenOut) => this.writtenOut = writtenOut;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, JsonConverter> forms = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<Type, JsonContract> formed = new();

    /// <summary>Whether records with a generated form are read and written through it (the game's own resolver).</summary>
    internal bool UsesForms => writtenOut;

    // A record with a generated form gets a contract that only carries it: the serializer reflects over nothing of
    // it, and loads none of the assemblies its first contract of its own would. A record the serializer's own code
    // may read through a member of a base type (where a file's type name picks the contract, not its converter)
    // keeps the serializer's contract, with the form as its converter.
    public override JsonContract ResolveContract(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!writtenOut)
            return base.ResolveContract(type);
        return formed.TryGetValue(type, out var known) ? known : formed.GetOrAdd(type, static (t, resolver) => resolver.Contract(t), this);
    }

    private JsonContract Contract(Type type)
    {
        if (SaveFormIO.FormOf(type) is { } form)
            return Formed(type, form);
        // A member or file read as a base of formed records goes to the forms before the serializer reads the type it names.
        if ((type.IsAbstract || type.IsInterface) && SaveFormIO.HoldsFormed(type))
            return new JsonObjectContract(type) { Converter = SaveFormIO.Dispatch };
        return base.ResolveContract(type);
    }

    private JsonContract Formed(Type type, GeneratedSaveForm form)
    {
        if (form.ReachedByObjectCode)
        {
            var contract = base.ResolveContract(type);
            contract.Converter = form;
            return contract;
        }

        return new JsonObjectContract(type) { Converter = form };
    }

    // A record with a hand-kept form is read and written through it wherever these contracts are used; data read with
    // the resources' own settings keeps the serializer's rules.
    protected override JsonConverter? ResolveContractConverter(Type objectType) =>
        objectType.GetCustomAttribute<SaveFormAttribute>(inherit: false) is { } form
            ? forms.GetOrAdd(form.Form, static type => (JsonConverter)Activator.CreateInstance(type)!)
            : base.ResolveContractConverter(objectType);

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        FieldValueProvider.For(member) ?? base.CreateMemberValueProvider(member);

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType) => Activated(base.CreateDictionaryContract(objectType));

    protected override JsonArrayContract CreateArrayContract(Type objectType) => Activated(base.CreateArrayContract(objectType));

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = Activated(base.CreateObjectContract(objectType));
        if (writtenOut && KeptAtDefault(objectType) is { } kept)
        {
            foreach (var property in contract.Properties)
            {
                if (Array.IndexOf(kept, property.PropertyName) >= 0)
                    property.DefaultValueHandling = DefaultValueHandling.Include;
            }
        }
        else if (CreatePrototype(objectType, contract) is { } prototype)
        {
            KeepMembersNotStartingAtDefault(contract, prototype);
        }

        foreach (var property in contract.Properties.Where(p => p.Required == Required.Always))
            property.DefaultValueHandling = DefaultValueHandling.Include;
        return contract;
    }

    // The game's own records take the members their written-out list names; any other type is built bare to find them.
    internal static string[]? KeptAtDefault(Type type) =>
        type.Assembly == typeof(SaveContractResolver).Assembly && !type.IsGenericType && type.FullName is { } name
            ? keptAtDefault.GetValueOrDefault(name)
            : null;

    private static void KeepMembersNotStartingAtDefault(JsonObjectContract contract, object prototype)
    {
        foreach (var property in contract.Properties)
        {
            // Ignored members are never written, and their getters may compute things (a modifier's description).
            if (property.Ignored || !property.Readable || property.ValueProvider is null || property.PropertyType is null)
                continue;
            object? initial;
            try
            {
                initial = InitialValue(property, prototype);
            }
            catch (Exception e) when (e is TargetInvocationException or JsonSerializationException)
            {
                continue; // a getter that fails on a bare record keeps the plain rule
            }

            object? typeDefault = property.PropertyType.IsValueType ? Activator.CreateInstance(property.PropertyType) : null;
            if (!Equals(initial, typeDefault))
                property.DefaultValueHandling = DefaultValueHandling.Include;
        }
    }

    // Read through reflection: the value provider would compile its getter here, on the loop, where a record's
    // contract is built, rather than on the thread that first writes the record.
    private static object? InitialValue(JsonProperty property, object prototype)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var members = property.DeclaringType?.GetMember(property.UnderlyingName ?? "", Flags) ?? [];
        return members.FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(prototype),
            PropertyInfo member when member.GetIndexParameters().Length == 0 => member.GetValue(prototype),
            _ => property.ValueProvider!.GetValue(prototype), // checked by the caller
        };
    }

    // A record as a file without any member reads: built bare, or through the constructor a read uses, with every
    // argument left out (its type's default).
    internal static object? CreatePrototype(Type type, JsonObjectContract contract)
    {
        if (type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
            return null;
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        try
        {
            if (type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } bare)
                return bare.Invoke(null);
            if (contract.OverrideCreator is { } creator)
                return creator([.. contract.CreatorParameters.Select(p => Blank(p.PropertyType))]);
            return type.GetConstructors() is [{ } only] ? only.Invoke([.. only.GetParameters().Select(p => Blank(p.ParameterType))]) : null;
        }
        catch (Exception e) when (e is TargetInvocationException or ArgumentException or NullReferenceException)
        {
            return null; // a type that cannot be built bare keeps the plain rule
        }
    }

    // The same constructor the serializer's emitted creator calls: the parameterless one; a value type is zeroed, as
    // that creator does, without running a parameterless constructor of its own.
    private static T Activated<T>(T contract) where T : JsonContract
    {
        if (contract.DefaultCreator is null || contract.CreatedType is not { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false } type)
            return contract;
        contract.DefaultCreator = type.IsValueType
            ? () => RuntimeHelpers.GetUninitializedObject(type)
            : () => Activator.CreateInstance(type, nonPublic: true)!;
        return contract;
    }

    private static object? Blank(Type? type) => type is { IsValueType: true } ? Activator.CreateInstance(type) : null;
}
