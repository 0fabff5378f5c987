namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>Another quest must have been generated and completed at least so often.</summary>
public sealed class QuestCountPrerequisite
{
    public string groupId = "";
    public string questId = "";
    public int minGenerated;
    public int minCompleted;
}
