namespace QuestSystem.Tasks;

/// <summary>Writes a line on the quest log channel in its first update, unless saved.</summary>
public sealed class QuestLogTask : QuestActionTask
{
    public const string Channel = "QuestSystem_Logs";

    public string channelSuffix = "";
    public string message = "";

    protected override void OnUpdate()
    {
        if (!IsSaved)
            LogChannel.Info(Channel + channelSuffix, message);
        EndAction(true);
    }
}
