using Managers;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>The training-area zone handler that takes the player to the free-training pitch.</summary>
public sealed class FreeTrainingGate : Component, ITrainingAreaEnterHandler
{
    public string WorldId = TrainingWorldIds.FreeTraining;

    public void OnEntered(SceneObject obj) =>
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(WorldId, false).Forget("going to free training");
}
