using Managers;
using UI.Audio;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Plays a clip at its own place, at most once per cooldown of real time.</summary>
public sealed class SoundCueWorker : Component, IStateWorker
{
    public string clipName = "";
    public float cooldown = 3f;

    private double nextAllowed = double.NegativeInfinity;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        double now = Engine.Loop.Time.UnscaledSinceStart;
        if (now < nextAllowed)
            return;
        nextAllowed = now + cooldown;
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(clipName, Transform);
    }
}
