using Engine.Loop;
using Engine.Scenes;
using SaveLoadSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Suspends saving under its own name until its world's save suspension reset resumes it.</summary>
public sealed class SuspendSavingWorker : Component, IStateWorker
{
    private static readonly HashSet<SuspendSavingWorker> suspending = [];

    static SuspendSavingWorker() => ProcessStatics.OnReset(suspending.Clear);

    /// <summary>Withdraws the suspensions of every worker of <paramref name="scene"/>.</summary>
    public static void ResumeAll(Scene scene)
    {
        foreach (var worker in suspending.Where(w => w.IsDestroyed || w.SceneObject.Scene == scene).ToArray())
            worker.Resume();
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        // One suspension per worker however often its station runs it, as one resume withdraws it.
        if (suspending.Add(this))
            DataManager.SuspendSaving(this);
    }

    /// <summary>Withdraws this worker's suspension.</summary>
    public void Resume()
    {
        if (suspending.Remove(this))
            DataManager.ResumeSaving(this);
    }
}
