/*
 * Execute overwrites the engine-wide time scale with the set value and does not put the old one
 * back.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sets the engine's time scale.</summary>
public sealed class TimeScaleWorker : Component, IStateWorker
{
    public float scale = 1f;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => Engine.Loop.Time.Scale = scale;
}
