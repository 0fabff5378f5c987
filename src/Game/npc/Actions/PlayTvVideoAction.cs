/*
 * Turns on the assigned screen without using the controller or the agent, so neither is checked
 * for null.
 */
using util.NPCSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem.NPCActions;

/// <summary>Turns a television on (nothing when it plays already).</summary>
public sealed class PlayTvVideoAction : NpcStationAction
{
    public TvVideoScreen? screen;

    public override void Run(NpcController controller, NpcStationAgent agent)
    {
        // An unassigned screen is only logged, with the action's id.
        if (screen is null)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"The action '{id}' has no television to turn on.");
            return;
        }

        screen.TurnOn();
    }
}
