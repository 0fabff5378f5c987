using Newtonsoft.Json;
using util.DialogSystem;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// An authored brain of an NPC or a station: an id ("Default", "Action", "Sign Me" or any other) and the NPC states
/// it may enter, by id. Authored in lists by its "kind"; the brain built from it chooses the next state.
/// </summary>
[JsonConverter(typeof(KindJsonConverter<NPCBrainDefinition>))]
public abstract class NPCBrainDefinition
{
    public string id = "";

    public List<string> states = [];

    /// <summary>A new brain of this definition, with its own copy of the states.</summary>
    public abstract NPCBrainState Build();
}
