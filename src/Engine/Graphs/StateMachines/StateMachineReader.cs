/*
 * Turns the parsed JSON of a state-machine file into a StateMachineGraph, in two passes over the
 * same "states" array. Read first builds each state and files it by uid; ReadTransitions then
 * links them, so a transition may lead to a state that stands later in the file, or back to its
 * own. The uid map is what the passes share, and "start" is looked up in it last. The first broken
 * rule throws, so no half-built graph is returned.
 */
using Entry = Engine.Resources.PlainJsonReader.Entry;

namespace Engine.Graphs.StateMachines;

/// <summary>
/// Reads "StateMachine" graph files: "states", an array of nodes each with "uid", "kind", settings and "transitions"
/// (<c>{"to": uid, "condition": …}</c>), and optionally "start", the uid of the first state.
/// </summary>
public static class StateMachineReader
{
    /// <summary>The graph type named in the files.</summary>
    public const string GraphType = "StateMachine";

    private static readonly string[] transitionKeys = ["to", "condition"];

    /// <summary>Builds the state machine of <paramref name="root"/>.</summary>
    /// <exception cref="GraphLoadException">The file is not a valid state machine.</exception>
    public static Graph Read(GraphReader reader, Entry root, string name)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(root);
        reader.CheckRootKeys(root, "states", "start");
        if (root.Member("states")?.List is not { Count: > 0 } entries)
            throw reader.Fail("a state machine needs \"states\", a non-empty array of states.");

        var fsm = new StateMachineGraph(name);
        // Uids compare by exact characters: "Idle" and "idle" are two states.
        var byUid = new Dictionary<string, FsmState>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (!entry.IsObject)
                throw reader.Fail($"every state is an object; found {GraphReader.TypeOf(entry)}.");
            var state = reader.ReadNode<FsmState>(entry, "transitions");
            if (!byUid.TryAdd(state.Uid, state))
                throw reader.Fail("the uid is used by another state.");
            // File order matters: without "start", StartState stays null and the machine begins in
            // the first state added.
            fsm.AddState(state);
        }

        foreach (var entry in entries)
            ReadTransitions(reader, entry, byUid);

        // "start" belongs to the root, so the state read last must no longer be the reader's
        // current node.
        reader.CurrentNode = null;
        if (reader.Text(root, "start") is { } start)
        {
            fsm.StartState = byUid.GetValueOrDefault(start)
                ?? throw reader.Fail($"\"start\" names the state '{start}', which the file does not have.");
        }

        return fsm;
    }

    private static void ReadTransitions(GraphReader reader, Entry data, Dictionary<string, FsmState> byUid)
    {
        var state = byUid[reader.Text(data, "uid")!]; // every entry was read with its uid above
        reader.CurrentNode = state.Uid;
        // Without "transitions" the state has no way out; once finished, it ends the graph with
        // its result.
        if (data.Member("transitions") is not { } token)
            return;
        if (token.List is not { } transitions)
            throw reader.Fail("\"transitions\" must be an array of {\"to\": uid, \"condition\": …}.");
        for (int i = 0; i < transitions.Count; i++)
        {
            string where = $"transitions[{i}]";
            var transition = transitions[i];
            if (!transition.IsObject)
                throw reader.Fail($"{where}: expected {{\"to\": uid, \"condition\": …}}.");
            // When all keys are known, FirstOrDefault gives a default entry whose Name is null, so
            // the pattern does not match and nothing is thrown.
            if (transition.Properties().FirstOrDefault(p => !transitionKeys.Contains(p.Name)).Name is { } unknown)
                throw reader.Fail($"{where}: unknown key '{unknown}'; a transition has \"to\" and \"condition\".");
            string? to = reader.Text(transition, "to");
            // The null test comes first because a dictionary lookup throws on a null key.
            if (to is null || !byUid.TryGetValue(to, out var target))
                throw reader.Fail($"{where}: \"to\" names the state '{to}', which the file does not have.");
            // Without "condition" this stays null, and the transition waits for the state to
            // finish.
            var condition = transition.Member("condition") is { } c ? reader.ReadValue(typeof(ConditionTask), c, $"{where}.condition") as ConditionTask : null;
            state.AddTransition(target, condition);
        }
    }
}
