using System.Diagnostics.CodeAnalysis;
using Engine.Graphs.Dialogue;
using Engine.Graphs.StateMachines;
using Engine.Graphs.Tasks;

namespace Engine.Graphs;

/// <summary>
/// The allow-list of what graph files may name: node, action and condition kinds and graph types, each registered by
/// name by the engine or by game code. A file naming anything else does not load.
/// </summary>
public static class GraphKinds
{
    private static readonly Dictionary<string, (Type Type, Func<object> Create)> kinds = new(StringComparer.Ordinal);
    private static readonly Dictionary<Type, string> names = [];
    private static readonly Dictionary<string, GraphTypeReader> graphTypes = new(StringComparer.Ordinal);
    private static readonly List<Action> atFirstUse = [];
    private static volatile bool pending;

    static GraphKinds()
    {
        RegisterBuiltIns();
        ProcessStatics.OnReset(() =>
        {
            lock (atFirstUse)
            {
                atFirstUse.Clear();
                pending = false;
            }

            kinds.Clear();
            names.Clear();
            graphTypes.Clear();
            RegisterBuiltIns();
        });
    }

    /// <summary>
    /// Runs <paramref name="register"/> at the first look-up of a kind or a graph type instead of now: the game's many
    /// kinds cost start-up nothing before its first screen, which reads no graph.
    /// </summary>
    public static void RegisterAtFirstUse(Action register)
    {
        ArgumentNullException.ThrowIfNull(register);
        lock (atFirstUse)
        {
            atFirstUse.Add(register);
            pending = true;
        }
    }

    /// <summary>Allows the action <typeparamref name="T"/> under <paramref name="kind"/>.</summary>
    /// <exception cref="ArgumentException">The kind already stands for another type.</exception>
    public static void RegisterAction<T>(string kind) where T : ActionTask, new() => Register(kind, typeof(T), static () => new T());

    /// <summary>Allows the condition <typeparamref name="T"/> under <paramref name="kind"/>.</summary>
    /// <exception cref="ArgumentException">The kind already stands for another type.</exception>
    public static void RegisterCondition<T>(string kind) where T : ConditionTask, new() => Register(kind, typeof(T), static () => new T());

    /// <summary>Allows the node (a state, later a dialogue or behaviour node) <typeparamref name="T"/> under <paramref name="kind"/>.</summary>
    /// <exception cref="ArgumentException">The kind already stands for another type.</exception>
    public static void RegisterNode<T>(string kind) where T : GraphNode, new() => Register(kind, typeof(T), static () => new T());

    /// <summary>Allows graph files of <paramref name="graphType"/> ("StateMachine", …), built by <paramref name="read"/>.</summary>
    public static void RegisterGraphType(string graphType, GraphTypeReader read)
    {
        ArgumentException.ThrowIfNullOrEmpty(graphType);
        ArgumentNullException.ThrowIfNull(read);
        graphTypes[graphType] = read;
    }

    /// <summary>Whether <paramref name="kind"/> is registered.</summary>
    public static bool IsRegistered(string kind)
    {
        RunFirstUseRegistrations();
        return kinds.ContainsKey(kind);
    }

    /// <summary>The kind <paramref name="type"/> is registered under, or null.</summary>
    public static string? KindOf(Type type)
    {
        RunFirstUseRegistrations();
        return names.GetValueOrDefault(type);
    }

    /// <summary>The registered kinds whose type derives from <typeparamref name="T"/>, for messages and editors.</summary>
    public static IEnumerable<string> KindsOf<T>()
    {
        RunFirstUseRegistrations();
        return kinds.Where(k => typeof(T).IsAssignableFrom(k.Value.Type)).Select(k => k.Key);
    }

    /// <summary>The type registered under <paramref name="kind"/>.</summary>
    public static bool TryGetType(string kind, [NotNullWhen(true)] out Type? type)
    {
        RunFirstUseRegistrations();
        bool found = kinds.TryGetValue(kind, out var entry);
        type = found ? entry.Type : null;
        return found;
    }

    internal static object Create(string kind)
    {
        RunFirstUseRegistrations();
        return kinds[kind].Create();
    }

    internal static bool TryGetGraphType(string graphType, [NotNullWhen(true)] out GraphTypeReader? read)
    {
        RunFirstUseRegistrations();
        return graphTypes.TryGetValue(graphType, out read);
    }

    internal static IEnumerable<string> GraphTypes
    {
        get
        {
            RunFirstUseRegistrations();
            return graphTypes.Keys;
        }
    }

    // What waits for the first look-up is registered before it; a look-up from another thread meanwhile waits.
    private static void RunFirstUseRegistrations()
    {
        if (pending)
        {
            lock (atFirstUse)
            {
                // Each is taken off before it runs: one that throws is not run again, and what it registers itself may look up.
                while (atFirstUse.Count > 0)
                {
                    var register = atFirstUse[0];
                    atFirstUse.RemoveAt(0);
                    register();
                }

                pending = false;
            }
        }
    }

    private static void Register(string kind, Type type, Func<object> create)
    {
        ArgumentException.ThrowIfNullOrEmpty(kind);
        if (kinds.TryGetValue(kind, out var existing) && existing.Type != type)
            throw new ArgumentException($"The graph kind '{kind}' already stands for {existing.Type.FullName}; choose another name for {type.FullName}.", nameof(kind));
        kinds[kind] = (type, create);
        names.TryAdd(type, kind);
    }

    private static void RegisterBuiltIns()
    {
        RegisterGraphType(StateMachineReader.GraphType, StateMachineReader.Read);
        RegisterNode<ActionState>("Action");
        RegisterNode<FinishState>("Finish");
        RegisterNode<SubGraphState>("SubGraph");
        RegisterGraphType(DialogueTreeReader.GraphType, DialogueTreeReader.Read);
        RegisterNode<StartNode>("Start");
        RegisterNode<StatementNode>("Statement");
        RegisterNode<MultipleChoiceNode>("MultipleChoice");
        RegisterNode<ActionNode>("ActionNode");
        RegisterNode<ConditionNode>("ConditionNode");
        RegisterNode<FinishNode>("FinishNode");
        RegisterAction<ActionList>("ActionList");
        RegisterAction<WaitSeconds>("WaitSeconds");
        RegisterAction<SetBool>("SetBool");
        RegisterAction<SetInt>("SetInt");
        RegisterAction<SetFloat>("SetFloat");
        RegisterAction<SetString>("SetString");
        RegisterAction<SendEvent>("SendEvent");
        RegisterCondition<ConditionList>("ConditionList");
        RegisterCondition<CheckBool>("CheckBool");
        RegisterCondition<CheckInt>("CheckInt");
        RegisterCondition<CheckFloat>("CheckFloat");
        RegisterCondition<CheckString>("CheckString");
        RegisterCondition<CheckEvent>("CheckEvent");
    }
}
