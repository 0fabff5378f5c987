using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace SaveLoadSystem;

/// <summary>
/// Deep copies of save data, taken on the loop so that they can be serialized on another thread while the loop
/// goes on changing the originals. Record types (as the binder knows them), the standard collections and arrays
/// are copied, every field of them, with shared references and cycles kept as they are; strings, plain values
/// and objects of any other type (a service, a scene object: nothing a file can name) are shared.
/// </summary>
/// <remarks>
/// The serializer then reads only the copy, so a saved member must be the record's own state: a getter that
/// reads a service or a scene object would read it from the other thread.
/// </remarks>
internal sealed class SaveSnapshot
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>(); // object.MemberwiseClone always exists

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> valueFields = new();

    // What is built from a type alone is shared by every snapshot of the process (each serializer has its own plans).
    private static readonly ConcurrentDictionary<Type, Filler> fillers = new();
    private static readonly ConcurrentDictionary<Type, Plan?> rebuilds = new();

    private static readonly MethodInfo copyMethod = typeof(SaveSnapshot).GetMethod(nameof(Copy), BindingFlags.Instance | BindingFlags.NonPublic)!; // declared below

    private readonly Func<Type, bool> isRecordType;
    private readonly IContractResolver contracts;
    private readonly ConcurrentDictionary<Type, Plan?> plans = new();
    private Plan? lastPlan; // items of one collection are mostly of one type

    // Kept from one snapshot to the next: a map of a whole career is large, and a large array is collected only with the oldest generation.
    private Dictionary<object, object>? spareCopies;

    public SaveSnapshot(Func<Type, bool> isRecordType, IContractResolver contracts)
    {
        this.isRecordType = isRecordType;
        this.contracts = contracts;
    }

    private delegate void Filler(object source, object copy, SaveSnapshot snapshot, Dictionary<object, object> copies);

    public T Take<T>(T value)
    {
        var copies = Interlocked.Exchange(ref spareCopies, null) ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        try
        {
            return CopyItem(value, copies);
        }
        finally
        {
            copies.Clear();
            spareCopies = copies;
        }
    }

    /// <summary>
    /// Builds ahead what the first snapshots holding <paramref name="types"/> would build: their plans and contracts,
    /// then those of the types their fields and items are declared as, one type a step.
    /// </summary>
    public Preparation Prepare(IEnumerable<Type> types) => new(this, types);

    // An object with every field at its default, or an array or standard collection of one default item (a null
    // reference, an empty key): its copy code runs through, items included, without reaching a record, so no record's
    // constructor or contract is built off the loop.
    private static object Blank(Type type)
    {
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, Enumerable.Repeat(1, type.GetArrayRank()).ToArray()); // an array type has an element type
        if (!type.IsGenericType || type.Assembly != typeof(List<>).Assembly)
            return RuntimeHelpers.GetUninitializedObject(type);

        var collection = Activator.CreateInstance(type)!; // the standard collections have parameterless constructors
        var items = type.GetGenericArguments();
        if (collection is IDictionary map)
        {
            if (BlankKey(items[0]) is { } key)
                map.Add(key, DefaultOf(items[1]));
        }
        else if (collection is IList list)
        {
            list.Add(DefaultOf(items[0]));
        }
        else
        {
            type.GetMethod("Add", items)?.Invoke(collection, [DefaultOf(items[0])]); // a set
        }

        return collection;
    }

    private static object? BlankKey(Type type) => type == typeof(string) ? "" : type.IsValueType ? DefaultOf(type) : null;

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private object? Copy(object? source, Dictionary<object, object> copies)
    {
        if (source is null || PlanOf(source.GetType()) is not { } plan)
            return source;
        if (plan.Fill is null)
            return plan.Create(source); // holds nothing to copy, so it can neither be part of a cycle nor need its sharing kept

        // Registered before its content is copied, so that a cycle back to it ends at the copy.
        ref object? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, source, out bool copied);
        if (copied)
            return slot;
        object copy = plan.Create(source);
        slot = copy;
        plan.Fill(source, copy, this, copies);
        return copy;
    }

    private T CopyItem<T>(T item, Dictionary<object, object> copies)
    {
        if (!ItemKind<T>.MayHoldCopies)
            return item; // a string or a plain value, never boxed
        return (T)Copy(item, copies)!; // a copy has the type of its source
    }

    private Plan? PlanOf(Type type)
    {
        var last = lastPlan;
        if (last?.Type == type)
            return last;
        var plan = plans.TryGetValue(type, out var known) ? known : plans.GetOrAdd(type, CreatePlan(type));
        if (plan != null)
            lastPlan = plan;
        return plan;
    }

    private Plan? CreatePlan(Type type)
    {
        if (type.IsArray)
        {
            var element = type.GetElementType()!; // an array type has an element type
            if (!MayHoldCopies(element))
                return new Plan(type, static a => ((Array)a).Clone(), null);
            return new Plan(type, static a => ((Array)a).Clone(), type.IsSZArray && element.IsValueType ? fillers.GetOrAdd(type, static t => CompileStructArrayFiller(t, t.GetElementType()!)) : FillArray);
        }

        if (typeof(JToken).IsAssignableFrom(type))
            return new Plan(type, static t => ((JToken)t).DeepClone(), null);
        if (type.IsGenericType && !isRecordType(type) && rebuilds.GetOrAdd(type, RebuildOf) is { } rebuild)
            return rebuild;
        if (type.IsValueType || isRecordType(type) || IsCoreCollection(type))
        {
            if (!type.IsValueType)
                contracts.ResolveContract(type); // here, on the loop: building a contract can run the record's constructor
            return new Plan(type, shallowCopy, FieldsOf(type).Length > 0 ? fillers.GetOrAdd(type, CompileFieldFiller) : null);
        }

        return null;
    }

    // The standard collections are built anew from their items, through their own methods.
    private static Plan? RebuildOf(Type type)
    {
        var definition = type.GetGenericTypeDefinition();
        string? rebuild = definition == typeof(List<>) ? nameof(ListPlan)
            : definition == typeof(Dictionary<,>) ? nameof(DictionaryPlan)
            : definition == typeof(HashSet<>) ? nameof(SetPlan)
            : null;
        if (rebuild is null)
            return null;
        var method = typeof(SaveSnapshot).GetMethod(rebuild, BindingFlags.Static | BindingFlags.NonPublic)!; // the three plan methods exist with these names
        return (Plan)method.MakeGenericMethod(type.GetGenericArguments()).Invoke(null, null)!; // they return a plan
    }

    private static bool IsCoreCollection(Type type) =>
        type.Assembly == typeof(List<>).Assembly && typeof(IEnumerable).IsAssignableFrom(type)
        && type.Namespace is "System.Collections.Generic" or "System.Collections.ObjectModel" or "System.Collections";

    // Arrays of references; a multi-dimensional array is refused (the serializer writes none of the save types).
    private static void FillArray(object source, object copy, SaveSnapshot snapshot, Dictionary<object, object> copies)
    {
        var array = (Array)copy;
        var element = array.GetType().GetElementType()!; // an array type has an element type
        if (array.Rank > 1 || element.IsValueType)
            throw new NotSupportedException($"A multi-dimensional array of {element.Name} cannot be copied for saving.");
        var items = (object?[])array; // an array of references reads as object[]
        for (int i = 0; i < items.Length; i++)
            items[i] = snapshot.Copy(items[i], copies);
    }

    // The fillers below are compiled once per type: they replace, in a fresh shallow copy (an object or a boxed struct),
    // every reference that needs a copy of its own, reading and writing the fields directly (a struct in its place,
    // through its address), as reflection over each field would, without boxing or looking the fields up per object.
    private static Filler CompileFieldFiller(Type type)
    {
        var (method, il) = NewFiller(type);
        if (type.IsValueType)
        {
            var address = il.DeclareLocal(type.MakeByRefType());
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Unbox, type); // the boxed copy's own value, filled where it lies
            il.Emit(OpCodes.Stloc, address);
            EmitFill(il, type, address);
        }
        else
        {
            var target = il.DeclareLocal(type);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Stloc, target);
            EmitFill(il, type, target);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Filler>();
    }

    private static Filler CompileStructArrayFiller(Type arrayType, Type element)
    {
        var (method, il) = NewFiller(arrayType);
        var array = il.DeclareLocal(arrayType);
        var index = il.DeclareLocal(typeof(int));
        var address = il.DeclareLocal(element.MakeByRefType());
        var next = il.DefineLabel();
        var test = il.DefineLabel();
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, arrayType);
        il.Emit(OpCodes.Stloc, array);
        il.Emit(OpCodes.Ldc_I4_0);
        il.Emit(OpCodes.Stloc, index);
        il.Emit(OpCodes.Br, test);
        il.MarkLabel(next);
        il.Emit(OpCodes.Ldloc, array);
        il.Emit(OpCodes.Ldloc, index);
        il.Emit(OpCodes.Ldelema, element);
        il.Emit(OpCodes.Stloc, address);
        EmitFill(il, element, address);
        il.Emit(OpCodes.Ldloc, index);
        il.Emit(OpCodes.Ldc_I4_1);
        il.Emit(OpCodes.Add);
        il.Emit(OpCodes.Stloc, index);
        il.MarkLabel(test);
        il.Emit(OpCodes.Ldloc, index);
        il.Emit(OpCodes.Ldloc, array);
        il.Emit(OpCodes.Ldlen);
        il.Emit(OpCodes.Conv_I4);
        il.Emit(OpCodes.Blt, next);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Filler>();
    }

    // Private and read-only fields of record types are written as reflection writes them: the method skips visibility checks.
    private static (DynamicMethod Method, ILGenerator IL) NewFiller(Type type)
    {
        var method = new DynamicMethod(
            "Fill" + type.Name,
            typeof(void),
            [typeof(object), typeof(object), typeof(SaveSnapshot), typeof(Dictionary<object, object>)],
            typeof(SaveSnapshot),
            skipVisibility: true);
        return (method, method.GetILGenerator());
    }

    // For each field of the value in the local (an object, or the address of a struct): target.field = Copy(target.field),
    // and a struct field's own fields in its place.
    private static void EmitFill(ILGenerator il, Type type, LocalBuilder target)
    {
        foreach (var field in FieldsOf(type))
        {
            if (field.FieldType.IsValueType)
            {
                var inner = il.DeclareLocal(field.FieldType.MakeByRefType());
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldflda, field);
                il.Emit(OpCodes.Stloc, inner);
                EmitFill(il, field.FieldType, inner);
                continue;
            }

            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Ldarg_3);
            il.Emit(OpCodes.Call, copyMethod);
            il.Emit(OpCodes.Castclass, field.FieldType); // a copy has the type of its source, so this never fails
            il.Emit(OpCodes.Stfld, field);
        }
    }

    private static Plan ListPlan<T>() => new(
        typeof(List<T>),
        static s => ItemKind<T>.MayHoldCopies ? new List<T>(((List<T>)s).Count) : new List<T>((List<T>)s),
        ItemKind<T>.MayHoldCopies ? static (s, c, snapshot, copies) =>
        {
            var copy = (List<T>)c;
            foreach (var item in (List<T>)s)
                copy.Add(snapshot.CopyItem(item, copies));
        }
        : null);

    // Entries are added in the order the source lists them, which is then the copy's order too.
    private static Plan DictionaryPlan<TKey, TValue>() where TKey : notnull => new(
        typeof(Dictionary<TKey, TValue>),
        static s => ItemKind<TKey>.MayHoldCopies || ItemKind<TValue>.MayHoldCopies
            ? new Dictionary<TKey, TValue>(((Dictionary<TKey, TValue>)s).Count, ((Dictionary<TKey, TValue>)s).Comparer)
            : new Dictionary<TKey, TValue>((Dictionary<TKey, TValue>)s, ((Dictionary<TKey, TValue>)s).Comparer),
        ItemKind<TKey>.MayHoldCopies || ItemKind<TValue>.MayHoldCopies ? static (s, c, snapshot, copies) =>
        {
            var copy = (Dictionary<TKey, TValue>)c;
            foreach (var (key, value) in (Dictionary<TKey, TValue>)s)
                copy.Add(snapshot.CopyItem(key, copies), snapshot.CopyItem(value, copies));
        }
        : null);

    private static Plan SetPlan<T>() => new(
        typeof(HashSet<T>),
        static s => ItemKind<T>.MayHoldCopies
            ? new HashSet<T>(((HashSet<T>)s).Count, ((HashSet<T>)s).Comparer)
            : new HashSet<T>((HashSet<T>)s, ((HashSet<T>)s).Comparer),
        ItemKind<T>.MayHoldCopies ? static (s, c, snapshot, copies) =>
        {
            var copy = (HashSet<T>)c;
            foreach (var item in (HashSet<T>)s)
                copy.Add(snapshot.CopyItem(item, copies));
        }
        : null);

    // The fields of a type that can lead to something the snapshot copies: not strings, plain values or delegates.
    private static FieldInfo[] FieldsOf(Type type) => valueFields.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(object); current = current.BaseType)
            fields.AddRange(current.GetFields(InstanceFields).Where(f => MayHoldCopies(f.FieldType)));
        return [.. fields];
    });

    private static bool MayHoldCopies(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || typeof(Delegate).IsAssignableFrom(type))
            return false;
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return MayHoldCopies(inner);
        return !type.IsValueType || FieldsOf(type).Length > 0;
    }

    /// <summary>
    /// Plans and contracts built ahead, a type a <see cref="Step"/> on the loop (a record's contract runs its
    /// constructor), then their copy code compiled by <see cref="CompileBuilt"/> on any thread.
    /// </summary>
    public sealed class Preparation
    {
        private readonly SaveSnapshot snapshot;
        private readonly Queue<Type> pending;
        private readonly List<Plan> built = [];

        internal Preparation(SaveSnapshot snapshot, IEnumerable<Type> types)
        {
            ArgumentNullException.ThrowIfNull(types);
            this.snapshot = snapshot;
            pending = new Queue<Type>(types);
        }

        /// <summary>Prepares the next type that needs it; false once none is left.</summary>
        public bool Step()
        {
            while (pending.TryDequeue(out var type))
            {
                type = Nullable.GetUnderlyingType(type) ?? type; // boxed, a nullable value is its inner value
                if (type.IsInterface || type.IsAbstract || type.ContainsGenericParameters || snapshot.plans.ContainsKey(type) || !MayHoldCopies(type))
                    continue;
                if (snapshot.PlanOf(type) is not { } plan)
                    continue; // shared, never copied: nothing it holds is reached through it
                built.Add(plan);
                foreach (var held in Held(type))
                    pending.Enqueue(held);
                return true;
            }

            return false;
        }

        /// <summary>
        /// Runs the copy code of every plan built so far once, over blank values, so that it is compiled before a save
        /// needs it. It touches nothing but those blanks.
        /// </summary>
        public void CompileBuilt()
        {
            var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            foreach (var plan in built)
            {
                if ((plan.Type.IsArray && plan.Type.GetArrayRank() > 1) || HasFinalizer(plan.Type))
                    continue; // never copied (see FillArray), or a blank whose finalizer would run on fields never set
                try
                {
                    var blank = Blank(plan.Type);
                    plan.Fill?.Invoke(blank, plan.Create(blank), snapshot, copies);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // A key or value a blank cannot take (a hash of fields never set) leaves this code to its first save.
                }
                finally
                {
                    copies.Clear();
                }
            }
        }

        private static bool HasFinalizer(Type type) =>
            type.GetMethod("Finalize", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType is { } declaring && declaring != typeof(object);

        // An array holds its elements; a standard collection, rebuilt from its items, its type arguments; anything else its fields.
        private IEnumerable<Type> Held(Type type)
        {
            if (type.IsArray)
                return [type.GetElementType()!]; // an array type has an element type
            if (type.IsGenericType && !snapshot.isRecordType(type))
                return type.GetGenericArguments();
            return FieldsOf(type).Select(f => f.FieldType);
        }
    }

    /// <summary>How to copy objects of one type: make the copy, then (unless it holds nothing to copy) copy what it holds.</summary>
    private sealed record Plan(Type Type, Func<object, object> Create, Filler? Fill);

    private static class ItemKind<T>
    {
        public static readonly bool MayHoldCopies = SaveSnapshot.MayHoldCopies(typeof(T));
    }
}
