using Engine.Scenes;
using SaveLoadSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Suspends saving under its own name until its world's save suspension reset resumes it.</summary>
public sealed class SuspendSavingWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => DataManager.SuspendSaving(this);

    /// <summary>Withdraws this worker's suspension.</summary>
    public void Resume() => DataManager.ResumeSaving(this);
}
