using util.NPCSystem;

namespace NPCBehaviorSystem;

/// <summary>A named group of scripted actions of a station or an NPC template, run by id.</summary>
public sealed class NpcStationAgent : Component
{
    public string id = "";

    public List<NpcStationAction> actions = [];

    public NpcController? Controller { get; private set; }

    public Dictionary<string, NpcStationAction> ActionsById { get; } = new(StringComparer.Ordinal);

    /// <summary>Maps the actions by id; a second action of one id is an authoring error, logged and left out.</summary>
    public void Bind(NpcController controller)
    {
        Controller = controller;
        ActionsById.Clear();
        foreach (var action in actions)
        {
            if (!ActionsById.TryAdd(action.id, action))
                LogChannel.Error(NPCRecord.LogChannelName, $"The station agent '{id}' has the action id '{action.id}' twice; only the first runs.");
        }
    }

    public void RunAction(string actionId)
    {
        if (Controller is not null && ActionsById.TryGetValue(actionId, out var action))
            action.Run(Controller, this);
        else
            LogChannel.Error(NPCRecord.LogChannelName, "No action found with the ID " + actionId);
    }
}
