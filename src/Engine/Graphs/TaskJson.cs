using System.Collections;
using Newtonsoft.Json.Linq;

namespace Engine.Graphs;

/// <summary>
/// The saved form of a task: <c>{"kind": …, settings…}</c> as in graph files, bindings kept as <c>{"var": name}</c>, so a
/// saved task can be read back and bound to another graph. Live references are not part of it.
/// </summary>
public static class TaskJson
{
    /// <summary>The settings of <paramref name="task"/> and the tasks it holds.</summary>
    /// <exception cref="InvalidOperationException">The task's type, or a nested one, is not registered in <see cref="GraphKinds"/>.</exception>
    public static JObject Write(GraphTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        string kind = GraphKinds.KindOf(task.GetType())
            ?? throw new InvalidOperationException($"{task.GetType().Name} is not registered; register it with {nameof(GraphKinds)} before saving it.");
        var data = new JObject { ["kind"] = kind };
        foreach (var member in GraphMember.Of(task.GetType()))
        {
            if (member.Get(task) is { } value)
                data[Camel(member.Name)] = WriteValue(value);
        }

        return data;
    }

    /// <summary>The task saved in <paramref name="data"/>, not bound to any graph; <paramref name="source"/> names it in errors.</summary>
    /// <exception cref="GraphLoadException">The data names an unknown kind or setting.</exception>
    public static GraphTask Read(JToken data, string source)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var reader = data.CreateReader();
        return GraphReader.ReadStandaloneTask(PlainJsonReader.Parse(reader)!, source);
    }

    /// <inheritdoc cref="Read(JToken, string)"/>
    public static GraphTask Read(PlainJsonReader.Entry data, string source) => GraphReader.ReadStandaloneTask(data, source);

    /// <summary>The condition list written as the bare array <paramref name="conditions"/>, all of which must hold.</summary>
    /// <exception cref="GraphLoadException">An item names an unknown kind or setting.</exception>
    public static GraphTask ReadAllOf(PlainJsonReader.Entry conditions, string source) => GraphReader.ReadStandaloneConditions(conditions, source);

    private static JToken WriteValue(object? value) => value switch
    {
        null => JValue.CreateNull(),
        BBParameter { VariableName: { } name } => new JObject { ["var"] = name },
        BBParameter parameter => WriteValue(parameter.Literal),
        GraphTask task => Write(task),
        IDictionary map => new JObject(map.Keys.Cast<object>().Select(k => new JProperty(k.ToString()!, WriteValue(map[k])))), // keys are the strings of Dictionary<string, T>
        IList list => new JArray(list.Cast<object?>().Select(WriteValue)),
        _ => JToken.FromObject(value, BlackboardJson.Serializer),
    };

    private static string Camel(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
