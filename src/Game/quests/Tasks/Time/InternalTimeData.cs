using Newtonsoft.Json;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>When a timed action fires: at once, after an offset, at the next change of a unit, on a pattern or at an exact time.</summary>
public sealed class InternalTimeData
{
    public InternalTimeMode mode = InternalTimeMode.Add;

    [JsonConverter(typeof(ParameterJsonConverter<QuestTimeSpec?>))]
    public BBParameter<QuestTimeSpec?> timeSpec = new();

    public TimeOffset offset = new();
    public TimeChangeTypes listenUnit;
    public TimePattern pattern = new();

    [JsonConverter(typeof(ParameterJsonConverter<DateTime>))]
    public BBParameter<DateTime> exactTime = new();

    /// <summary>Binds the parameters held inside to <paramref name="graph"/>'s blackboard; the problems.</summary>
    public IEnumerable<string> Validate(Graph graph)
    {
        ArgumentNullException.ThrowIfNull(graph);
        var problems = new List<string>();
        if (timeSpec?.Bind(graph.Blackboard) is { } specError)
            problems.Add("timeSpec " + specError);
        if (exactTime?.Bind(graph.Blackboard) is { } exactError)
            problems.Add("exactTime " + exactError);
        if (timeSpec is { } steps && (!steps.IsBound || steps.Variable is not null))
            problems.AddRange(steps.Value?.Validate(graph) ?? []);
        return problems;
    }
}
