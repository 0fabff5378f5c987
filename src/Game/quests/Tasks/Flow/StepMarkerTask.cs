namespace QuestSystem.Tasks;

/// <summary>No effect; with persistent set its key in the save table tells that the quest got this far.</summary>
public sealed class StepMarkerTask : QuestActionTask
{
    protected override void OnExecute() => EndAction(true);
}
