/*
 * Ties task types to the keys graph files use; the keys come from nameof, so renaming a task class
 * changes its key and files holding the old name no longer match.
 */
namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>The date tasks that graph files may name, each under its type's name.</summary>
public static class DateGraphKinds
{
    /// <summary>
    /// A new task needs its own line; nothing here scans for types.
    /// </summary>
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<ExitCurrentInteractionTask>(nameof(ExitCurrentInteractionTask));
        GraphKinds.RegisterAction<RemoveEffectTask>(nameof(RemoveEffectTask));
        GraphKinds.RegisterAction<ApplyEffectTask>(nameof(ApplyEffectTask));
        GraphKinds.RegisterAction<SaveDateDataTask>(nameof(SaveDateDataTask));
        GraphKinds.RegisterAction<ResetPlayerCameraTask>(nameof(ResetPlayerCameraTask));
        GraphKinds.RegisterAction<ClearStationTask>(nameof(ClearStationTask));
        GraphKinds.RegisterAction<SetNpcControllerStateTask>(nameof(SetNpcControllerStateTask));
    }
}
