namespace QuestSystem.QuestsPools;

/// <summary>The definition of one quest: its ids, the state-machine graph that runs it and the tags it holds while it runs.</summary>
public abstract class QuestPool
{
    public string groupId = "";
    public string questId = "";

    /// <summary>The resource path of the quest's state-machine graph ("Graphs/Quests/…").</summary>
    public string stateMachine = "";

    public string[] tags = [];

    public override string ToString() => groupId + "/" + questId;
}
