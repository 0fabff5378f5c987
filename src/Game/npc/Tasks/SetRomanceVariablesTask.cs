using NPCBehaviorSystem.NPCInteractionActions.Actions;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Hands the romance action's outro the named variables of this graph, in order; a name the blackboard lacks gives an
/// empty entry, so the outro still sees the others.
/// </summary>
public sealed class SetRomanceVariablesTask : ActionTask
{
    public BBParameter<RomanceNPCAction?> RomanceAction { get; set; } = new(null);

    public BBParameter<List<string>> VariableNames { get; set; } = new([]);

    protected override void OnExecute()
    {
        if (RomanceAction.Value is not { } romance)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()} names no romance action; nothing is handed over.");
        }
        else
        {
            var blackboard = Blackboard;
            romance.SetOutroVariables([.. (VariableNames.Value ?? []).Select(name => blackboard?.GetVariable(name))]);
        }

        EndAction(true);
    }
}
