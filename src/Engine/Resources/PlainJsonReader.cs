using System.Collections;
using System.Collections.Concurrent;
using System.Collections.ObjectModel;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Engine.Resources;

/// <summary>
/// Reads plain data records from JSON through the library's text reader, member by member, without the serializer's
/// contracts or its token objects (whose first use loads assemblies the game has no other use for). Reads what the
/// serializer reads for the records it supports: public fields and properties and those marked
/// <see cref="JsonPropertyAttribute"/>, names matched exactly and then in any case, enums by name or number, lists,
/// arrays and dictionaries, members that already hold a list, dictionary or record filled in place (unless marked to
/// be replaced), required members, the constructor a record is made through, and the deserialisation callbacks.
/// </summary>
/// <remarks>
/// A record that needs more (a converter with no <see cref="PlainReadMethod"/>, extension data) is not supported and
/// throws <see cref="NotSupportedException"/> naming the type: such records go through the serializer. Bad data throws
/// a <see cref="JsonException"/> with its path and line. Safe to use from any thread.
/// </remarks>
public static class PlainJsonReader
{
    /// <summary>Reads an entry as a converter of the library reads it (the records of a kind that names its type, say).</summary>
    /// <param name="entry">The entry as written.</param>
    /// <param name="declared">The type the entry stands for: its kind must be one.</param>
    /// <param name="converter">The converter the record names (a generic converter's own closed type).</param>
    /// <param name="readAs">Reads the entry's members into a new record of a type.</param>
    /// <returns>The record, or null to skip the entry (having said why).</returns>
    public delegate object? KindReader(Entry entry, Type declared, Type converter, KindRead readAs);

    /// <summary>Reads an entry's members into a new record of <paramref name="kind"/>.</summary>
    /// <param name="kind">The record's type.</param>
    /// <param name="fill">
    /// Whether a list or record a member holds as made is filled, as the library's populating does; otherwise each
    /// member present is set to what is read.
    /// </param>
    /// <param name="skip">A member of the entry that names the kind and is no member of the record.</param>
    public delegate object KindRead(Type kind, bool fill = false, string? skip = null);

    /// <summary>What one read does otherwise, as the library's settings for it would.</summary>
    /// <param name="Converters">Readers for converters, in place of the converters' own.</param>
    /// <param name="Assigned">
    /// Called with each record, a setter of the member and its value, after a member read through a converter (or
    /// whose items are) was set or filled.
    /// </param>
    /// <param name="TypeNames">
    /// The type an object names as its first member "$type" (as the library reads type names), or null when type
    /// names are not read; it throws a <see cref="JsonException"/> for a name it refuses.
    /// </param>
    /// <param name="SkipNulls">Whether a member written as null keeps the value it has.</param>
    /// <param name="Values">Readers of the values of some types wherever they stand (the settings' converters).</param>
    public sealed record Overrides(
        IReadOnlyDictionary<Type, KindReader> Converters,
        Action<object, Action<object?>, object?>? Assigned = null,
        Func<string, Type>? TypeNames = null,
        bool SkipNulls = false,
        IReadOnlyDictionary<Type, Func<Entry, object>>? Values = null);

    /// <summary>The member an object names its type in, when type names are read.</summary>
    public const string TypeProperty = "$type";

    /// <summary>
    /// The name of the static method through which a converter of the library reads entries for this reader, of the
    /// signature of <see cref="KindReader"/>: <c>public static object? ReadPlain(Entry, Type, Type, KindRead)</c>.
    /// </summary>
    public const string PlainReadMethod = "ReadPlain";

    private static readonly ConcurrentDictionary<Type, byte> plainTypes = new();
    private static readonly ConcurrentDictionary<Type, KindReader?> converterReaders = new();
    private static readonly ConcurrentDictionary<Type, RecordPlan> plans = new();
    [ThreadStatic]
    private static Overrides? overrides;

    /// <summary>Has content files of type <paramref name="type"/> read by this reader from now on (see <see cref="Reads"/>).</summary>
    public static void Register(Type type) => plainTypes[type] = 0;

    /// <summary>Whether content files of type <paramref name="type"/> are read by this reader.</summary>
    public static bool Reads(Type type) => plainTypes.ContainsKey(type);

    /// <summary>The <typeparamref name="T"/> written in <paramref name="json"/>; null when it holds null.</summary>
    /// <exception cref="JsonException">When the text is no JSON, or does not fit <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => (T?)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static object? Read(string json, Type type) => Read(json, type, null);

    /// <summary>The <paramref name="type"/> written in <paramref name="json"/>, read with <paramref name="changes"/>.</summary>
    /// <exception cref="JsonException">When the text is no JSON, or does not fit <paramref name="type"/>.</exception>
    public static object? Read(string json, Type type, Overrides? changes)
    {
        ArgumentNullException.ThrowIfNull(json);
        var outer = overrides;
        overrides = changes;
        try
        {
            return ReadText(json, type);
        }
        finally
        {
            overrides = outer;
        }
    }

    // A text of nothing (or comments) reads as null, as with the serializer.
    private static object? ReadText(string json, Type type) => Parse(json) is { } token ? ReadValue(token, type, null) : null;

    /// <summary>The value written in <paramref name="json"/> as entries; null when it holds none.</summary>
    /// <exception cref="JsonException">When the text is no JSON.</exception>
    public static Entry? Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
        if (!NextValue(reader))
            return null;
        var entry = Entry.Parse(reader);
        if (NextValue(reader))
            throw new JsonReaderException($"Additional text found in JSON string after finishing deserializing object. Path '{reader.Path}', line {reader.LineNumber}, position {reader.LinePosition}.");
        return entry;
    }

    /// <summary>The value <paramref name="reader"/> stands on (or the next one) as entries; the reader is left on its last token.</summary>
    public static Entry? Parse(JsonReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return reader.TokenType is JsonToken.None or JsonToken.Comment && !NextValue(reader) ? null : Entry.Parse(reader);
    }

    /// <summary>The <paramref name="type"/> of <paramref name="entry"/>, as the library converts a value (enums by name too).</summary>
    /// <exception cref="JsonException">When the value does not fit <paramref name="type"/>.</exception>
    public static object? ReadValue(Entry entry, Type type)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var outer = overrides;
        overrides = null;
        try
        {
            return ReadValue(entry, type, null);
        }
        finally
        {
            overrides = outer;
        }
    }

    /// <summary>
    /// The <paramref name="type"/> of the value <paramref name="reader"/> stands on (or of the next one), as the library
    /// converts a value (enums by name too); the reader is left on the value's last token.
    /// </summary>
    /// <exception cref="JsonException">When the value does not fit <paramref name="type"/>.</exception>
    public static object? ReadValue(JsonReader reader, Type type)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return Parse(reader) is { } entry ? ReadValue(entry, type) : null;
    }

    private static bool NextValue(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return true;
        }

        return false;
    }

    private static object? ReadValue(Entry token, Type type, object? existing)
    {
        if (token.IsNull)
        {
            if (type.IsValueType && Nullable.GetUnderlyingType(type) is null)
                throw Error(token, $"Error converting value {{null}} to type '{type}'.");
            return null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (overrides?.Values?.TryGetValue(type, out var valueReader) == true)
            return valueReader(token);
        if (overrides?.TypeNames is { } typeNames && token.Members is [(TypeProperty, { AsText: { } typeName }), ..])
        {
            var named = typeNames(typeName);
            if (!type.IsAssignableFrom(named))
                throw Error(token, $"Type specified in JSON '{named}' is not compatible with '{type}'.");
            type = named;
        }

        if (type.GetCustomAttribute<JsonConverterAttribute>() is { } converter)
            return ReadThrough(token, type, converter.ConverterType);
        if (type == typeof(string))
            return ReadString(token);
        if (type == typeof(DateTime))
            return token.Value is string text && DateIn(text) is { } date ? date : ReadScalar(token, type);
        if (type == typeof(TimeSpan) && token.Value is string span)
            return TimeSpan.TryParse(span, CultureInfo.InvariantCulture, out var time) ? time : throw Error(token, $"Error converting value \"{span}\" to type '{type}'.");
        if (token.Value is string written && !type.IsPrimitive && !type.IsEnum && type != typeof(decimal))
            return FromText(token, written, type);
        if (type.IsPrimitive || type == typeof(decimal) || type.IsEnum)
            return ReadScalar(token, type);
        if (type == typeof(object))
            throw new NotSupportedException($"{nameof(PlainJsonReader)} reads no untyped values ('{token.Path}').");
        if (type.IsArray)
            return ReadArray(token, type.GetElementType()!);
        if (DictionaryTypes(type) is var (key, value))
            return ReadDictionary(token, type, key, value, existing);
        if (CollectionItem(type) is { } item)
            return ReadCollection(token, type, item, existing);
        return ReadRecord(token, type, existing, fill: true);
    }

    // What a converter the record names reads, read by its plain reader (or the read's own in its place).
    private static object? ReadThrough(Entry token, Type type, Type converter) =>
        ReaderOf(converter) is { } reader
            ? reader(token, type, converter, (kind, fill, skip) => ReadRecord(token, kind, null, fill, skip)!)
            : throw new NotSupportedException($"{nameof(PlainJsonReader)} has no reader for the converter {converter.Name} that {type} names.");

    // A converter reads plain entries through its static method "ReadPlain" of the reader's signature.
    private static KindReader? ReaderOf(Type converter)
    {
        if (overrides?.Converters.TryGetValue(converter, out var changed) == true)
            return changed;
        return converterReaders.GetOrAdd(converter, static type =>
            type.GetMethod(PlainReadMethod, BindingFlags.Public | BindingFlags.Static, [typeof(Entry), typeof(Type), typeof(Type), typeof(KindRead)]) is { } method
            && method.ReturnType == typeof(object)
                ? method.CreateDelegate<KindReader>()
                : null);
    }

    // A text read into a record: through the record's conversion from a date, when the library reads a date in the
    // text, or from the text itself.
    private static object FromText(Entry token, string text, Type type)
    {
        if (DateIn(text) is { } date && Conversion(type, typeof(DateTime)) is { } fromDate)
            return fromDate.Invoke(null, [date])!;
        if (Conversion(type, typeof(string)) is { } fromText)
            return fromText.Invoke(null, [text])!;
        throw Error(token, $"Error converting value \"{text}\" to type '{type}'.");
    }

    private static MethodInfo? Conversion(Type type, Type from) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static).FirstOrDefault(m =>
            m.Name is "op_Implicit" or "op_Explicit" && m.ReturnType == type && m.GetParameters() is [{ } only] && only.ParameterType == from);

    // The date the library's reader finds in a text, where it reads dates (ISO 8601 and its own "/Date(...)/" form).
    private static DateTime? DateIn(string text)
    {
        using var reader = new JsonTextReader(new StringReader(JsonConvert.ToString(text))) { DateParseHandling = DateParseHandling.DateTime };
        return reader.Read() && reader.Value is DateTime date ? date : null;
    }

    private static string ReadString(Entry token) => token.Value switch
    {
        string or long or double or System.Numerics.BigInteger => Convert.ToString(token.Value, CultureInfo.InvariantCulture)!,
        bool flag => flag ? "true" : "false",
        _ => throw Error(token, $"Unexpected {token.Kind} while reading a string."),
    };

    private static object ReadScalar(Entry token, Type type)
    {
        if (token.Value is not { } value)
            throw Error(token, $"Unexpected {token.Kind} while reading a {type.Name}.");
        try
        {
            if (type.IsEnum)
            {
                return value is string name
                    ? Enum.Parse(type, name, ignoreCase: true)
                    : Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture));
            }

            if (type == typeof(bool))
                return value is string text ? bool.Parse(text) : Convert.ToBoolean(value, CultureInfo.InvariantCulture);
            // A whole number beyond a long's range (an unsigned long's top half) is read as a big integer.
            if (value is System.Numerics.BigInteger big)
                value = (decimal)big;
            if (value is double real && type != typeof(float) && type != typeof(double) && type != typeof(decimal) && real != Math.Floor(real))
                throw new FormatException($"{real.ToString(CultureInfo.InvariantCulture)} is not a whole number");
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            throw Error(token, $"Error converting value {(value is string ? JsonConvert.ToString((string)value) : Convert.ToString(value, CultureInfo.InvariantCulture))} to type '{type}': {e.Message}");
        }
    }

    private static Array ReadArray(Entry token, Type item)
    {
        var items = ReadItems(token, item);
        var array = Array.CreateInstance(item, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return array;
    }

    private static List<object?> ReadItems(Entry token, Type item)
    {
        if (token.Items is not { } entries)
            throw Error(token, $"Expected a list, found {token.Kind}.");
        var items = new List<object?>(entries.Count);
        foreach (var entry in entries)
            items.Add(ReadValue(entry, item, null));
        return items;
    }

    private static object ReadCollection(Entry token, Type type, Type item, object? existing)
    {
        var items = ReadItems(token, item);
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item), items.Count)!;
        var target = existing;
        if (target is null)
        {
            if (type.IsInterface)
            {
                // As the serializer makes them: a read-only list is a wrapper, the other interfaces a list.
                if (type.GetGenericTypeDefinition() is var shape && (shape == typeof(IReadOnlyList<>) || shape == typeof(IReadOnlyCollection<>)))
                {
                    foreach (var entry in items)
                        list.Add(entry);
                    return Activator.CreateInstance(typeof(ReadOnlyCollection<>).MakeGenericType(item), list)!;
                }

                target = list;
            }
            else
            {
                target = Create(type);
            }
        }

        if (target is IList plain)
        {
            foreach (var entry in items)
                plain.Add(entry);
            return target;
        }

        var add = typeof(ICollection<>).MakeGenericType(item).GetMethod(nameof(ICollection<int>.Add))!;
        foreach (var entry in items)
            add.Invoke(target, [entry]);
        return target;
    }

    private static object ReadDictionary(Entry token, Type type, Type key, Type value, object? existing)
    {
        if (token.Members is not { } entries)
            throw Error(token, $"Expected an object, found {token.Kind}.");
        bool readOnly = type.IsInterface && type.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>);
        var map = existing as IDictionary ?? (IDictionary)(type.IsInterface
            ? Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key, value))!
            : Create(type));
        foreach (var (name, entry) in entries)
            map[ReadKey(name, entry, key)] = ReadValue(entry, value, null);
        return readOnly && existing is null ? Activator.CreateInstance(typeof(ReadOnlyDictionary<,>).MakeGenericType(key, value), map)! : map;
    }

    private static object ReadKey(string name, Entry entry, Type key) =>
        key == typeof(string) ? name : ReadScalar(new Entry(JsonToken.String, name, entry.Path, entry.Line, entry.Position), key);

    private static object? ReadRecord(Entry token, Type type, object? existing, bool fill, string? skip = null)
    {
        if (token.Members is not { } entry)
            throw Error(token, $"Expected an object for {type.Name}, found {token.Kind}.");
        var plan = plans.GetOrAdd(existing?.GetType() ?? type, RecordPlan.Of);
        HashSet<string>? used = null;
        object record;
        if (existing is not null)
        {
            record = existing;
        }
        else if (plan.Constructor is { } constructor)
        {
            // Made through its one public constructor, its parameters matched by name; the members it took are not set
            // again. A parameter left out gets its type's default, as the library gives it (not the one declared).
            var parameters = constructor.GetParameters();
            object?[] arguments = new object?[parameters.Length];
            used = new HashSet<string>(StringComparer.Ordinal);
            for (int i = 0; i < parameters.Length; i++)
            {
                var parameter = parameters[i].ParameterType;
                string? name = token.NameOf(parameters[i].Name!);
                arguments[i] = name is not null
                    ? ReadValue(token.Member(name)!, parameter, null)
                    : parameter.IsValueType ? Activator.CreateInstance(parameter) : null;
                if (name is not null)
                    used.Add(name);
            }

            record = constructor.Invoke(arguments);
        }
        else
        {
            record = Create(type);
        }

        var context = default(StreamingContext);
        foreach (var callback in plan.Deserializing)
            callback.Invoke(record, [context]);
        foreach (var (name, value) in entry)
        {
            if (plan.Find(name) is { Needs: Required.Always or Required.DisallowNull } needed && value.IsNull)
                throw Error(value, $"Required property '{needed.Name}' expects a non-null value.");
            if (used?.Contains(name) == true || name == skip || plan.Find(name) is not { } member)
                continue;
            if (value.IsNull && (member.SkipNulls || overrides?.SkipNulls == true))
                continue;
            object? current = fill && member.Populates && (value.Members ?? (object?)value.Items) is not null ? member.Get(record) : null;
            if (current is not null && Member.CanFill(current))
            {
                var filled = member.Read(value, current);
                // A value type (a struct's copy) goes back to its member.
                if (member.Writable && !ReferenceEquals(filled, current))
                    member.Set(record, filled);
                member.Told(record, filled);
                continue;
            }

            if (member.Writable)
            {
                var read = member.Read(value, null);
                member.Set(record, read);
                member.Told(record, read);
            }
        }

        foreach (var required in plan.Needed)
        {
            if (token.NameOf(required.Name) is null)
                throw Error(token, $"Required property '{required.Name}' not found in JSON.");
        }

        foreach (var callback in plan.Deserialized)
            callback.Invoke(record, [context]);
        return record;
    }

    private static object Create(Type type)
    {
        if (type.IsAbstract || type.IsInterface)
            throw new NotSupportedException($"{nameof(PlainJsonReader)} cannot make the abstract type {type}.");
        if (type.IsValueType)
            return Activator.CreateInstance(type)!;
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new NotSupportedException($"{nameof(PlainJsonReader)} reads only types made without arguments, not {type}.");
        return constructor.Invoke(null);
    }

    private static (Type Key, Type Value)? DictionaryTypes(Type type)
    {
        foreach (var shape in type.IsInterface ? [type, .. type.GetInterfaces()] : type.GetInterfaces())
        {
            if (shape.IsGenericType && shape.GetGenericTypeDefinition() is var definition
                && (definition == typeof(IDictionary<,>) || definition == typeof(IReadOnlyDictionary<,>)))
            {
                var arguments = shape.GetGenericArguments();
                return (arguments[0], arguments[1]);
            }
        }

        return null;
    }

    private static Type? CollectionItem(Type type)
    {
        if (type.IsInterface && type.IsGenericType && type.GetGenericTypeDefinition() is var shape
            && (shape == typeof(IEnumerable<>) || shape == typeof(IReadOnlyList<>) || shape == typeof(IReadOnlyCollection<>)
                || shape == typeof(IList<>) || shape == typeof(ICollection<>)))
            return type.GetGenericArguments()[0];
        foreach (var face in type.GetInterfaces())
        {
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>))
                return face.GetGenericArguments()[0];
        }

        if (typeof(IEnumerable).IsAssignableFrom(type))
            throw new NotSupportedException($"{nameof(PlainJsonReader)} reads no collection of type {type}.");
        return null;
    }

    private static JsonSerializationException Error(Entry token, string message) =>
        new($"{message} Path '{token.Path}', line {token.Line}, position {token.Position}.");

    // A record's members as the serializer finds them.
    private sealed class RecordPlan
    {
        private readonly Dictionary<string, Member> exact = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Member> anyCase = new(StringComparer.OrdinalIgnoreCase);

        public List<MethodInfo> Deserializing { get; } = [];

        // The constructor with parameters the record is made through when it has no parameterless one.
        public ConstructorInfo? Constructor { get; private set; }

        public List<MethodInfo> Deserialized { get; } = [];

        // The members the text must hold.
        public List<Member> Needed { get; } = [];

        public Member? Find(string name) => exact.TryGetValue(name, out var member) || anyCase.TryGetValue(name, out member) ? member : null;

        public static RecordPlan Of(Type type)
        {
            var shape = type.GetCustomAttribute<JsonObjectAttribute>();
            if (typeof(ISerializable).IsAssignableFrom(type) || shape is { MemberSerialization: MemberSerialization.Fields } or { ItemRequired: not Required.Default })
                throw new NotSupportedException($"{nameof(PlainJsonReader)} does not read {type}, which asks the serializer for more.");
            bool optIn = shape?.MemberSerialization == MemberSerialization.OptIn;
            var plan = new RecordPlan();
            // The constructor marked for the library, else the one public constructor when there is none without parameters.
            plan.Constructor = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .FirstOrDefault(c => c.GetCustomAttribute<JsonConstructorAttribute>() is not null);
            if (plan.Constructor is null && !type.IsValueType && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes) is null
                && type.GetConstructors(BindingFlags.Instance | BindingFlags.Public) is [{ } only])
                plan.Constructor = only;
            // The base type's members first, as the serializer lists them.
            var chain = new List<Type>();
            for (var at = type; at is not null && at != typeof(object); at = at.BaseType)
                chain.Insert(0, at);
            const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var at in chain)
            {
                foreach (var member in at.GetMembers(declared))
                {
                    if (Member.Of(member, optIn) is { } read)
                    {
                        if (read.Needs is Required.Always or Required.AllowNull)
                            plan.Needed.Add(read);
                        plan.exact.TryAdd(read.Name, read);
                        plan.anyCase.TryAdd(read.Name, read);
                    }
                }

                foreach (var method in at.GetMethods(declared))
                {
                    if (method.GetCustomAttribute<OnDeserializingAttribute>() is not null)
                        plan.Deserializing.Add(method);
                    if (method.GetCustomAttribute<OnDeserializedAttribute>() is not null)
                        plan.Deserialized.Add(method);
                }
            }

            return plan;
        }
    }

    private sealed class Member
    {
        private readonly FieldInfo? field;
        private readonly PropertyInfo? property;

        private readonly Type? converter;
        private readonly Type? itemConverter;

        private Member(string name, Type type, FieldInfo? field, PropertyInfo? property, bool writable, JsonPropertyAttribute? options)
        {
            converter = ((MemberInfo?)field ?? property)!.GetCustomAttribute<JsonConverterAttribute>()?.ConverterType;
            itemConverter = options?.ItemConverterType;
            Name = name;
            Type = type;
            this.field = field;
            this.property = property;
            Writable = writable;
            Populates = (field is not null || property!.GetMethod is { } get && (get.IsPublic || options is not null))
                        && options?.ObjectCreationHandling != ObjectCreationHandling.Replace;
            SkipNulls = options?.NullValueHandling == NullValueHandling.Ignore;
            var declared = ((MemberInfo?)field ?? property)!;
            Needs = declared.GetCustomAttribute<JsonRequiredAttribute>() is not null ? Required.Always : options?.Required ?? Required.Default;
        }

        public string Name { get; }

        public Type Type { get; }

        public bool Writable { get; }

        // Whether a list, dictionary or record it already holds is filled in place.
        public bool Populates { get; }

        public bool SkipNulls { get; }

        // Whether the member must be written (Always, AllowNull) and may not be null (Always, DisallowNull).
        public Required Needs { get; }

        public static Member? Of(MemberInfo member, bool optIn)
        {
            if (member is not FieldInfo and not PropertyInfo)
                return null;
            if (member is PropertyInfo { } indexed && indexed.GetIndexParameters().Length > 0)
                return null;
            if (member.GetCustomAttribute<JsonIgnoreAttribute>() is not null || member.GetCustomAttribute<NonSerializedAttribute>() is not null)
                return null;
            var options = member.GetCustomAttribute<JsonPropertyAttribute>();
            if (optIn && options is null)
                return null;
            if (member.GetCustomAttribute<JsonExtensionDataAttribute>() is not null
                || options is { TypeNameHandling: not TypeNameHandling.Auto and not TypeNameHandling.None }
                    or { DefaultValueHandling: DefaultValueHandling.Populate or DefaultValueHandling.IgnoreAndPopulate }
                || (options?.ItemConverterType is not null && CollectionItem(member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType) is null))
                throw new NotSupportedException($"{nameof(PlainJsonReader)} does not read {member.DeclaringType}.{member.Name}, which asks the serializer for more.");
            string name = options?.PropertyName ?? member.Name;
            switch (member)
            {
                case FieldInfo field when !field.IsStatic && (field.IsPublic || options is not null) && !field.Name.Contains('<', StringComparison.Ordinal):
                    return new Member(name, field.FieldType, field, null, !field.IsLiteral && (!field.IsInitOnly || options is not null), options);
                case PropertyInfo property when !(property.GetMethod ?? property.SetMethod)!.IsStatic
                                                && (property.GetMethod?.IsPublic == true || property.SetMethod?.IsPublic == true || options is not null):
                    bool setter = property.SetMethod is { } set && (set.IsPublic || options is not null);
                    return new Member(name, property.PropertyType, null, property, setter, options);
                default:
                    return null;
            }
        }

        // The member's value read from its token: through its converter, or each item through its items' converter.
        public object? Read(Entry value, object? current)
        {
            if (converter is not null && !value.IsNull)
                return ReadThrough(value, Type, converter);
            if (itemConverter is null || value.Items is not { } entries)
                return ReadValue(value, Type, current);
            var item = CollectionItem(Type)!;
            var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
            foreach (var entry in entries)
                items.Add(entry.IsNull && !item.IsValueType ? null : ReadThrough(entry, item, itemConverter));
            if (current is IList list)
            {
                foreach (object? entry in items)
                    list.Add(entry);
                return current;
            }

            if (Type.IsArray)
            {
                var array = Array.CreateInstance(item, items.Count);
                items.CopyTo(array, 0);
                return array;
            }

            return Type.IsAssignableFrom(items.GetType()) ? items : throw new NotSupportedException($"{nameof(PlainJsonReader)} fills no {Type} through an item converter.");
        }

        // Tells the read's overrides of a member read through a converter.
        public void Told(object record, object? value)
        {
            if ((converter ?? itemConverter) is not null && overrides?.Assigned is { } assigned)
                assigned(record, set => Set(record, set), value);
        }

        public object? Get(object record) => field is not null ? field.GetValue(record) : property!.GetValue(record);

        public void Set(object record, object? value)
        {
            if (field is not null)
                field.SetValue(record, value);
            else
                property!.SetValue(record, value);
        }

        // A value the serializer would fill rather than replace: a list, dictionary or record that is not fixed in size.
        public static bool CanFill(object current) =>
            current is not Array && !current.GetType().IsValueType && !(current.GetType() is { IsGenericType: true } held
                && held.GetGenericTypeDefinition() is var shape && (shape == typeof(ReadOnlyCollection<>) || shape == typeof(ReadOnlyDictionary<,>)));
    }

    /// <summary>A value as written: an object's members in their order, a list's items, or a plain value, with where it stands.</summary>
    public sealed class Entry
    {
        internal Entry(JsonToken kind, object? value, string path, int line, int position)
        {
            Kind = kind;
            Value = value;
            Path = path;
            Line = line;
            Position = position;
        }

        /// <summary>Where the value stands in its file, as the library gives it ("worlds[0].enterRequirements").</summary>
        public string Path { get; }

        /// <summary>The value when it is a text; otherwise null.</summary>
        public string? AsText => Value as string;

        /// <summary>Whether the value is null.</summary>
        public bool IsNull => Kind is JsonToken.Null or JsonToken.Undefined;

        /// <summary>Whether the value is an object.</summary>
        public bool IsObject => Members is not null;

        internal JsonToken Kind { get; }

        internal object? Value { get; }

        internal int Line { get; }

        internal int Position { get; }

        internal List<(string Name, Entry Value)>? Members { get; private init; }

        internal List<Entry>? Items { get; private init; }


        /// <summary>The text of the object's member <paramref name="name"/>; null when it has none or it is no text.</summary>
        public string? Text(string name) => NameOf(name, exactOnly: true) is { } found && Member(found) is { Value: string text } ? text : null;

        /// <summary>The items when the value is a list; otherwise null.</summary>
        public IReadOnlyList<Entry>? List => Items;

        /// <summary>The object's member <paramref name="name"/> (the last of that name); null when it has none.</summary>
        public Entry? Member(string name) => Members?.LastOrDefault(m => m.Name == name).Value;

        /// <summary>
        /// The object's members in their order, as the library's objects hold them: a name written twice once, where it
        /// first stands, with its last value. Empty for anything but an object.
        /// </summary>
        public IEnumerable<(string Name, Entry Value)> Properties()
        {
            if (Members is null)
                return [];
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (name, _) in Members)
            {
                if (!seen.Add(name))
                    return Members.Select(m => m.Name).Distinct(StringComparer.Ordinal).Select(n => (n, Member(n)!));
            }

            return Members;
        }

        /// <summary>The value as compact JSON text, as the library writes it.</summary>
        public override string ToString() => ToString(Formatting.None);

        /// <summary>The value as JSON text in <paramref name="formatting"/>, as the library writes it.</summary>
        public string ToString(Formatting formatting)
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            using (var writer = new JsonTextWriter(text) { Formatting = formatting })
                Write(writer);
            return text.ToString();
        }

        /// <summary>An object of <paramref name="members"/>, standing where <paramref name="at"/> stands.</summary>
        internal static Entry Object(Entry at, params (string Name, Entry Value)[] members) =>
            new(JsonToken.StartObject, null, at.Path, at.Line, at.Position) { Members = [.. members] };

        /// <summary>A text, standing where <paramref name="at"/> stands.</summary>
        internal static Entry Of(Entry at, string text) => new(JsonToken.String, text, at.Path, at.Line, at.Position);

        private void Write(JsonWriter writer)
        {
            if (Members is not null)
            {
                writer.WriteStartObject();
                foreach (var (name, value) in Members)
                {
                    writer.WritePropertyName(name);
                    value.Write(writer);
                }

                writer.WriteEndObject();
            }
            else if (Items is not null)
            {
                writer.WriteStartArray();
                foreach (var item in Items)
                    item.Write(writer);
                writer.WriteEndArray();
            }
            else if (Kind == JsonToken.Undefined)
            {
                writer.WriteUndefined();
            }
            else
            {
                writer.WriteValue(Value);
            }
        }

        // The member's name as written: the same name, else one in another case.
        internal string? NameOf(string name, bool exactOnly = false)
        {
            if (Members is null)
                return null;
            foreach (var (written, _) in Members)
            {
                if (written == name)
                    return written;
            }

            return exactOnly ? null : Members.Select(m => m.Name).FirstOrDefault(written => string.Equals(written, name, StringComparison.OrdinalIgnoreCase));
        }

        // The value the reader stands on, and what it holds; the reader is left on its last token.
        internal static Entry Parse(JsonReader reader)
        {
            string path = reader.Path;
            var at = reader as IJsonLineInfo;
            int line = at?.LineNumber ?? 0, position = at?.LinePosition ?? 0;
            switch (reader.TokenType)
            {
                case JsonToken.StartObject:
                    var members = new List<(string, Entry)>();
                    while (Next(reader, "object") != JsonToken.EndObject)
                    {
                        string name = (string)reader.Value!;
                        Next(reader, "object");
                        members.Add((name, Parse(reader)));
                    }

                    return new Entry(JsonToken.StartObject, null, path, line, position) { Members = members };
                case JsonToken.StartArray:
                    var items = new List<Entry>();
                    while (Next(reader, "list") != JsonToken.EndArray)
                        items.Add(Parse(reader));
                    return new Entry(JsonToken.StartArray, null, path, line, position) { Items = items };
                default:
                    return new Entry(reader.TokenType, reader.Value, path, line, position);
            }
        }

        private static JsonToken Next(JsonReader reader, string what)
        {
            do
            {
                if (!reader.Read())
                    throw new JsonReaderException($"Unexpected end of the text while reading a {what}. Path '{reader.Path}'{(reader is IJsonLineInfo at ? $", line {at.LineNumber}, position {at.LinePosition}" : "")}.");
            }
            while (reader.TokenType == JsonToken.Comment);
            return reader.TokenType;
        }
    }
}
