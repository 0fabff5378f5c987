using Newtonsoft.Json;
using NPCBehaviorSystem.NPCInteractionActions;
using util.DialogSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// The action templates every known NPC offers after its own, unless its record refuses the defaults. Read once from
/// "npc/Actions.json"; an empty library (logged) when it cannot be read, and then NPCs offer only their own actions.
/// </summary>
public sealed class NpcActionLibrary
{
    public const string ResourceName = "npc/Actions";

    private static NpcActionLibrary? current;

    static NpcActionLibrary() => ProcessStatics.OnReset(() => current = null);

    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<INPCInteractionAction>))]
    public List<INPCInteractionAction> actions = [];

    /// <summary>The library read from content, kept for the process.</summary>
    public static NpcActionLibrary Current => current ??= Load();

    private static NpcActionLibrary Load()
    {
        if (Resources.Load<NpcActionLibrary>(ResourceName) is { } library)
        {
            (library.actions ??= []).RemoveAll(a => a is null);
            return library;
        }

        LogChannel.Error(NPCRecord.LogChannelName, $"The NPC action library ({ResourceName}) could not be read; NPCs offer only their own actions.");
        return new NpcActionLibrary();
    }
}
