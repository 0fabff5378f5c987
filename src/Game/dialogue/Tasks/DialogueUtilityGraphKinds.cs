namespace util.DialogSystem.Tasks;

/// <summary>The log task that dialogue trees and quest graphs may name, under its type's name.</summary>
public static class DialogueUtilityGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<LogMessageTask>(nameof(LogMessageTask));
    }
}
