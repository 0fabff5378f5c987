/*
 * Execute starts or stops the configured particle system as the play flag says; with no system set
 * it does nothing.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Plays a particle system, or stops it.</summary>
public sealed class ParticleWorker : Component, IStateWorker
{
    public ParticleSystem? particles;
    public bool play = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (play)
            particles?.Play();
        else
            particles?.Stop();
    }
}
