using Engine.Graphs;

namespace util.DialogSystem.Tasks;

/// <summary>The clock and log tasks that dialogue trees and quest graphs may name, each under its type's name.</summary>
public static class DialogueUtilityGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<TimeControlTask>(nameof(TimeControlTask));
        GraphKinds.RegisterAction<LogMessageTask>(nameof(LogMessageTask));
    }
}
