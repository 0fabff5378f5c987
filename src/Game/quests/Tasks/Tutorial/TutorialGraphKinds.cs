namespace QuestSystem.Tasks.Tutorial;

/// <summary>The tutorial tasks that quest graphs may name, each under its type's name.</summary>
public static class TutorialGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<StartTutorialTask>(nameof(StartTutorialTask));
        GraphKinds.RegisterAction<TutorialSignalTask>(nameof(TutorialSignalTask));
    }
}
