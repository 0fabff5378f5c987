using NPCWorldGeneratorSystem;
using util.NPCSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>Finds the station agents of an NPC (its template's, then its station's) by id.</summary>
public sealed class NpcAgentLocator : Component
{
    public Dictionary<string, NpcStationAgent> agentsById = new(StringComparer.Ordinal);

    public NpcController? Controller { get; private set; }

    /// <summary>Binds and maps the template's agents, then the station's; a second agent of one id is logged and left out.</summary>
    public void Bind(NpcController controller, NpcStationMarker? station)
    {
        ArgumentNullException.ThrowIfNull(controller);
        Controller = controller;
        agentsById.Clear();
        IEnumerable<NpcStationAgent> agents = controller.templateSetup?.agents ?? [];
        foreach (var agent in agents.Concat(station?.setup?.agents ?? []))
        {
            agent.Bind(controller);
            if (!agentsById.TryAdd(agent.id, agent))
                LogChannel.Error(NPCRecord.LogChannelName, $"The agent id '{agent.id}' is at the NPC and its station twice; only the first runs.");
        }
    }

    /// <summary>Only objects tagged for interaction are met by the player's interaction ray.</summary>
    public void SetInteractable(bool isInteractable)
    {
        if (Controller is not null)
            Controller.SceneObject.Tag = isInteractable ? InteractObject.InteractTag : InteractObject.UntaggedTag;
    }

    public void RunAction(NpcStationAgent stationAgent, NpcStationAction action)
    {
        ArgumentNullException.ThrowIfNull(stationAgent);
        ArgumentNullException.ThrowIfNull(action);
        if (Controller is not null)
            action.Run(Controller, stationAgent);
    }

    public void RunAction(string agentID, string actionID)
    {
        if (agentsById.TryGetValue(agentID, out var agent))
            agent.RunAction(actionID);
        else
            LogChannel.Warning(NPCRecord.LogChannelName, "Agent with ID " + agentID + " could not found!");
    }
}
