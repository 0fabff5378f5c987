/*
 * Passes one agent name to HighlightController, to add or remove it depending on a flag, and ends
 * at once.
 */
using UI.Highlight;

namespace QuestSystem.Tasks;

/// <summary>Highlights the objects of an agent, or stops highlighting them.</summary>
public sealed class HighlightAgentTask : QuestActionTask
{
    public BBParameter<string> agentName = new("");
    public bool add = true;

    protected override string? OnValidate()
    {
        agentName ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        // A null name becomes an empty string and is still passed on; no check stops it here.
        string agent = agentName.Value ?? "";
        if (add)
            HighlightController.AddAgent(agent);
        else
            HighlightController.RemoveAgent(agent);
        EndAction(true);
    }
}
