/*
 * Snapshots a graph's objects as shallow, field-by-field copies and later writes them back into
 * the same live instances, so references held between them stay valid. The constructor calls Take,
 * which walks the graph, its nodes and nested child graphs; TakeSettings and Visit call each other
 * to follow settings down through tasks, lists and maps. Add and Visit file what they meet in the
 * record lists, with one shared set stopping an instance from being captured twice. Restore then
 * replays those lists: object fields first, then collection contents, and finally each graph's
 * ClearRunState.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Engine.Graphs.StateMachines;

namespace Engine.Graphs;

/// <summary>
/// The just-built image of a graph: every field of the graph, its blackboard and variables, its nodes, their tasks and
/// parameters (private run state included) as they stood before the first run, and the lists and maps of their
/// settings. <see cref="Restore"/> puts them all back without making an object, so a stopped graph runs again as new.
/// </summary>
internal sealed class GraphReset
{
    /// <summary>
    /// Shared by all instances, so the cost of emitting a copier is normally paid once per type
    /// rather than once per graph.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Action<object, object>> copiers = new();
    private readonly List<(object Live, object Image, Action<object, object> Copy)> objects = [];
    private readonly List<(IList Live, object?[] Items)> lists = [];
    private readonly List<(IDictionary Live, DictionaryEntry[] Entries)> maps = [];
    private readonly List<(Array Live, Array Items)> arrays = [];
    private readonly List<(Graph Graph, int Variables)> graphs = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Takes the image of <paramref name="graph"/>, which must not have run yet.</summary>
    public GraphReset(Graph graph)
    {
        Take(graph);
        // The set only guards the capture walk; Restore works from the record lists alone.
        seen.Clear();
    }

    /// <summary>Brings the stopped graph back to its image.</summary>
    public void Restore()
    {
        // The delegate that filled the image now runs the other way, image to live. Reference
        // fields point at their first collections again, whose contents the next loops repair.
        foreach (var (live, image, copy) in objects)
            copy(image, live);
        foreach (var (live, items) in lists)
            RestoreList(live, items);
        foreach (var (live, items) in arrays)
            Array.Copy(items, live, items.Length);
        foreach (var (live, entries) in maps)
            RestoreMap(live, entries);
        foreach (var (graph, variables) in graphs)
            graph.ClearRunState(variables);
    }

    private void Take(Graph graph)
    {
        Add(graph);
        Add(graph.Blackboard);
        foreach (var variable in graph.Blackboard.Variables)
            Add(variable);
        // The variable collection itself is not recorded, only its size before the run, which
        // Restore hands to ClearRunState.
        graphs.Add((graph, graph.Blackboard.Variables.Count));
        foreach (var node in graph.Nodes)
        {
            Add(node);
            TakeSettings(node);
            if (node is FsmState state)
            {
                // Only the condition of a transition is captured, not the transition object.
                foreach (var transition in state.Transitions)
                    Visit(transition.Condition);
            }

            if (node is SubGraphState { Child: { } child })
                Take(child);
        }
    }

    private void TakeSettings(object owner)
    {
        foreach (var member in GraphMember.Of(owner.GetType()))
            Visit(member.Get(owner));
    }

    /// <summary>
    /// Null, strings and plain values match no case, because the field copy of their owner already
    /// covers them.
    /// </summary>
    private void Visit(object? value)
    {
        switch (value)
        {
            case BBParameter parameter:
                Add(parameter);
                break;
            case GraphTask task:
                // A task reached by a second path returns false here, which also ends the
                // recursion on cycles.
                if (Add(task))
                    TakeSettings(task);
                break;
            case IDictionary map when seen.Add(map):
                var entries = new DictionaryEntry[map.Count];
                map.CopyTo(entries, 0);
                maps.Add((map, entries));
                foreach (var entry in entries)
                    Visit(entry.Value);
                break;
            case IList list when seen.Add(list):
                var items = new object?[list.Count];
                list.CopyTo(items, 0);
                lists.Add((list, items));
                foreach (object? item in items)
                    Visit(item);
                break;
        }
    }

    private bool Add(object live)
    {
        if (!seen.Add(live))
            return false;
        var copy = Copier(live.GetType());
        // No constructor runs, so making the image has no side effects; the copier then fills its
        // fields.
        object image = RuntimeHelpers.GetUninitializedObject(live.GetType());
        copy(live, image);
        objects.Add((live, image, copy));
        // An array of the object's own (a task's flags) keeps its items too; its size is its own.
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection does not return private fields of base classes from a derived type, so each
        // level is asked for its own.
        for (var type = live.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(declared))
            {
                if (field.FieldType.IsArray && field.GetValue(live) is Array { Length: > 0 } array && seen.Add(array))
                    arrays.Add((array, (Array)array.Clone()));
            }
        }

        return true;
    }

    /// <summary>
    /// Leaves an unchanged list untouched. Equals is needed beside the reference test because value
    /// items are boxed anew on each read. A list captured as [1, 2] that grew to [1, 2, 3] fails
    /// the count test and is refilled.
    /// </summary>
    private static void RestoreList(IList live, object?[] items)
    {
        bool same = live.Count == items.Length;
        for (int i = 0; same && i < items.Length; i++)
            same = ReferenceEquals(live[i], items[i]) || Equals(live[i], items[i]);
        if (same)
            return;
        live.Clear();
        foreach (object? item in items)
            live.Add(item);
    }

    /// <summary>
    /// Values are compared by reference only, so a non-empty map of value types is refilled each
    /// time, with the same result.
    /// </summary>
    private static void RestoreMap(IDictionary live, DictionaryEntry[] entries)
    {
        bool same = live.Count == entries.Length;
        for (int i = 0; same && i < entries.Length; i++)
            same = live.Contains(entries[i].Key) && ReferenceEquals(live[entries[i].Key], entries[i].Value);
        if (same)
            return;
        live.Clear();
        foreach (var entry in entries)
            live[entry.Key] = entry.Value;
    }

    // Copies every instance field, the type's and its bases', from the first object to the second.
    private static Action<object, object> Copier(Type type) => copiers.GetOrAdd(type, static t =>
    {
        // Skipping visibility checks lets the emitted code reach private fields.
        var method = new DynamicMethod($"Reset{t.Name}", null, [typeof(object), typeof(object)], typeof(GraphReset).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var from = il.DeclareLocal(t);
        var to = il.DeclareLocal(t);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, t);
        il.Emit(OpCodes.Stloc, from);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, t);
        il.Emit(OpCodes.Stloc, to);
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = t; type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(declared))
            {
                // The target is pushed before the source because stfld expects the object beneath
                // the value being stored.
                il.Emit(OpCodes.Ldloc, to);
                il.Emit(OpCodes.Ldloc, from);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    });
}
