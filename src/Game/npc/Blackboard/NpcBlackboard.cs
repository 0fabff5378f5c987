using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace NPCBehaviorSystem;

/// <summary>
/// A blackboard that sits inside authored data (a brain state's defaults, a graph action) and is copied into the graph
/// it runs. Its variables are kept as JSON text, whole and one per variable; the per-variable texts win when both are read.
/// </summary>
public sealed class NpcBlackboard
{
    /// <summary>The object the blackboard's graph runs for; not saved.</summary>
    [JsonIgnore]
    public object? contextObject;

    /// <summary>The variables the graph reads and writes.</summary>
    [JsonIgnore]
    public Blackboard source = new();

    public string serializedSource = "";

    /// <summary>The scene objects and assets the texts refer to: always empty, since the text form keeps no references.</summary>
    [JsonIgnore]
    public List<object> serializedReferences = [];

    public List<NpcBlackboardVariableText>? serializedVariables;

    /// <summary>While set, serializing leaves the stored texts as they are.</summary>
    [JsonIgnore]
    public bool haltSerialization;

    /// <summary>The blackboard's name.</summary>
    public string identifier = "";

    /// <summary>Told of each variable added through <see cref="SetVariableValue"/>.</summary>
    [JsonIgnore]
    public Action<Variable>? onVariableAdded;

    /// <summary>Told of each variable removed through <see cref="RemoveVariable"/>.</summary>
    [JsonIgnore]
    public Action<Variable>? onVariableRemoved;

    /// <summary>Always none: an NPC blackboard stands alone.</summary>
    [JsonIgnore]
    public Blackboard? Parent => null;

    [JsonIgnore]
    public IReadOnlyList<Variable> Variables => source.Variables;

    /// <summary>Sets the variable, adding it with the value's type when it is missing, as the graph runtime does.</summary>
    public bool SetVariableValue(string name, object? value)
    {
        bool added = !source.Has(name);
        bool set = source.SetValue(name, value);
        if (set && added && source.GetVariable(name) is { } variable)
            OnVariableAdded(variable);
        return set;
    }

    public bool RemoveVariable(string name)
    {
        if (source.GetVariable(name) is not { } variable || !source.RemoveVariable(name))
            return false;
        OnVariableRemoved(variable);
        return true;
    }

    public void OnVariableAdded(Variable variable) => onVariableAdded?.Invoke(variable);

    public void OnVariableRemoved(Variable variable) => onVariableRemoved?.Invoke(variable);

    /// <summary>Writes the variables into the texts; texts that still say the same are left byte for byte.</summary>
    public void OnBeforeSerialize()
    {
        if (haltSerialization)
            return;
        string text = BlackboardJson.Serialize(source);
        if (text == serializedSource && serializedReferences.Count == 0 && serializedVariables?.Count == source.Variables.Count)
            return;
        serializedVariables = [.. source.Variables.Select(NpcBlackboardVariableText.Of)];
        serializedSource = text;
        serializedReferences = [];
    }

    /// <summary>Reads the variables back: the whole text first, then the per-variable texts over it, a later one of a name winning.</summary>
    public void OnAfterDeserialize()
    {
        source = new Blackboard();
        if (!string.IsNullOrEmpty(serializedSource))
            BlackboardJson.Deserialize(source, serializedSource);
        if (serializedVariables is not { Count: > 0 } pairs)
            return;
        foreach (var variable in source.Variables.ToList())
            source.RemoveVariable(variable.Name);
        foreach (var read in pairs.Select(p => p?.Read()))
        {
            if (read is null)
                continue;
            source.RemoveVariable(read.Name);
            source.AddVariable(read.Name, read.Type, read.Value);
        }
    }

    [OnSerializing]
    private void OnSerializing(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => OnAfterDeserialize();
}
