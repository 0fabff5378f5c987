using Newtonsoft.Json;

namespace QuestSystem.Signals;

/// <summary>The quest signals known when quests are authored, in groups and sections; a pair not listed still works.</summary>
public sealed class QuestSignalCatalog
{
    public List<QuestSignalGroup> groups = [];
    public List<QuestSignalSection> sections = [];

    /// <summary>Appends the groups of every section to <see cref="groups"/> and gives every signal its group's id.</summary>
    public void Build()
    {
        groups ??= [];
        foreach (var section in sections ?? [])
            groups.AddRange((section?.groups ?? []).Where(g => g is not null));
        groups.RemoveAll(g => g is null);
        foreach (var group in groups)
            group.ApplyGroupId();
    }
}

/// <summary>A named heading over signal groups, for the authoring view.</summary>
public sealed class QuestSignalSection
{
    public string name = "";
    public List<QuestSignalGroup> groups = [];
}

/// <summary>The signals of one group id.</summary>
public sealed class QuestSignalGroup
{
    public string groupId = "";

    [JsonProperty(ItemConverterType = typeof(QuestSignalJsonConverter))]
    public List<QuestSignal> signals = [];

    public void ApplyGroupId()
    {
        (signals ??= []).RemoveAll(s => s is null);
        foreach (var signal in signals)
            signal.groupId = groupId ?? "";
    }
}
