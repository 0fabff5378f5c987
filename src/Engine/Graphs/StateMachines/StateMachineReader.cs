using Newtonsoft.Json.Linq;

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
    public static Graph Read(GraphReader reader, JObject root, string name)
    {
        ArgumentNullException.ThrowIfNull(reader);
        ArgumentNullException.ThrowIfNull(root);
        reader.CheckRootKeys(root, "states", "start");
        if (root["states"] is not JArray { Count: > 0 } entries)
            throw reader.Fail("a state machine needs \"states\", a non-empty array of states.");

        var fsm = new StateMachineGraph(name);
        var byUid = new Dictionary<string, FsmState>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (entry is not JObject data)
                throw reader.Fail($"every state is an object; found {entry.Type}.");
            var state = reader.ReadNode<FsmState>(data, "transitions");
            if (!byUid.TryAdd(state.Uid, state))
                throw reader.Fail("the uid is used by another state.");
            fsm.AddState(state);
        }

        foreach (var entry in entries.Cast<JObject>())
            ReadTransitions(reader, entry, byUid);

        reader.CurrentNode = null;
        if (root.Value<string>("start") is { } start)
        {
            fsm.StartState = byUid.GetValueOrDefault(start)
                ?? throw reader.Fail($"\"start\" names the state '{start}', which the file does not have.");
        }

        return fsm;
    }

    private static void ReadTransitions(GraphReader reader, JObject data, Dictionary<string, FsmState> byUid)
    {
        var state = byUid[data.Value<string>("uid")!]; // every entry was read with its uid above
        reader.CurrentNode = state.Uid;
        if (data["transitions"] is not { } token)
            return;
        if (token is not JArray transitions)
            throw reader.Fail("\"transitions\" must be an array of {\"to\": uid, \"condition\": …}.");
        for (int i = 0; i < transitions.Count; i++)
        {
            string where = $"transitions[{i}]";
            if (transitions[i] is not JObject transition)
                throw reader.Fail($"{where}: expected {{\"to\": uid, \"condition\": …}}.");
            if (transition.Properties().FirstOrDefault(p => !transitionKeys.Contains(p.Name)) is { } unknown)
                throw reader.Fail($"{where}: unknown key '{unknown.Name}'; a transition has \"to\" and \"condition\".");
            string? to = transition.Value<string>("to");
            if (to is null || !byUid.TryGetValue(to, out var target))
                throw reader.Fail($"{where}: \"to\" names the state '{to}', which the file does not have.");
            var condition = transition["condition"] is { } c ? reader.ReadValue(typeof(ConditionTask), c, $"{where}.condition") as ConditionTask : null;
            state.AddTransition(target, condition);
        }
    }
}
