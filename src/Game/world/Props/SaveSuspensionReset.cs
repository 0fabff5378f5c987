using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>When its world is left, withdraws the save suspensions that the world's workers asked for.</summary>
public sealed class SaveSuspensionReset : Component, IInGameWorldListener
{
    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        SuspendSavingWorker.ResumeAll(SceneObject.Scene);
    }
}
