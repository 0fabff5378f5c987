using Newtonsoft.Json;

namespace NPCBehaviorSystem;

/// <summary>One variable of an <see cref="NpcBlackboard"/> as text, with the scene objects and assets it refers to (none: the text keeps no references).</summary>
public sealed class NpcBlackboardVariableText
{
    public string json = "";

    [JsonIgnore]
    public List<object> references = [];

    public static NpcBlackboardVariableText Of(Variable variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        var single = new Blackboard();
        single.AddVariable(variable.Name, variable.Type, variable.Value);
        return new NpcBlackboardVariableText { json = BlackboardJson.Serialize(single) };
    }

    /// <summary>The variable the text holds; null (logged by the reader) when it does not read.</summary>
    public Variable? Read()
    {
        var single = new Blackboard();
        return BlackboardJson.Deserialize(single, json) ? single.Variables.FirstOrDefault() : null;
    }
}
